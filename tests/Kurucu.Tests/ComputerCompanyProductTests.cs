/*
 * Covers the product tab of the company app: the names it shows, the form that changes them and
 * the version upgrade. Urun opens the tab with a chosen progress and language, and Kaydet fills in
 * and saves the form. Results are read from the widgets, from the store and from the static fields
 * of pcNews, where an empty title means that nothing was published.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The product tab: its names, the renaming form with its news, and the version upgrade.</summary>
[Collection("Game")]
public class ComputerCompanyProductTests
{
    /// <summary>
    /// The progress has to be in the store before the computer starts, since the version panel is
    /// set from it then. A progress of 0 leaves the upgrade locked, which suits the tests about
    /// names.
    /// </summary>
    static HeadlessRun Urun(float ilerleme = 0f, int dil = 1)
    {
        var run = SirketimBaslat.Ac(dil, s => { s.SetFloat("KayitliVersiyonDurumu", ilerleme); s.SetString("KayitliProjeSecilmisAlanAdi", "Games"); });
        // The area is also set in the live field, after the start and before the tab is opened,
        // because the tab fills in its texts on opening.
        pcSector.oyuncuProjeAlani = "Games";
        run.Tap("urunPaneliniAc");
        return run;
    }

    /// <summary>
    /// Types into all three fields even if a name stays the same, so each test states the full
    /// content of the form. It does not check whether the save was accepted; that is left to the
    /// caller.
    /// </summary>
    static void Kaydet(HeadlessRun run, string sirket, string ceo, string urun)
    {
        run.Tap("sirketBilgileriniDuzenlePanelAc");
        run.Type("sirketAdiInput", sirket);
        run.Type("ceoAdiInput", ceo);
        run.Type("urunAdiInput", urun);
        run.Tap("sirketBilgileriniDuzenleKaydet");
    }

    [Fact]
    public void The_tab_shows_the_names_and_an_unchanged_save_publishes_nothing()
    {
        using var run = Urun();
        Assert.Equal("Bulut", run.Text("urunBilgisiUrunAdiText"));
        Assert.Equal("Kurucu Soft", run.Text("urunBilgisiSirketinAdiText"));
        Assert.Equal("Ada Yılmaz", run.Text("urunBilgisiSirketinCEOsuText"));
        Assert.Equal("Games", run.Text("urunBilgisiUrunAlaniText"));

        Kaydet(run, SirketimBaslat.Sirket, SirketimBaslat.Ceo, SirketimBaslat.Urun);
        Assert.False(run.IsShown("sirketBilgileriniDuzenleObj"));
        Assert.True(run.IsShown("urunGenelObj"));
        Assert.Equal("", pcNews.eklenecekHaberinBasligi);
    }

    /// <summary>
    /// Each row changes one name, so the headline shows which change was noticed. The second row
    /// differs only in upper and lower case and still counts as a new name; its headline gives the
    /// old name first and then the new one.
    /// </summary>
    [Theory]
    [InlineData("Kurucu Soft", "Can Demir", "Bulut", "Kurucu Soft's new CEO has been announced! ")]
    [InlineData("kurucu soft", "Ada Yılmaz", "Bulut", "Kurucu Soft's new name: kurucu soft")]
    [InlineData("Kurucu Soft", "Ada Yılmaz", "Yağmur", "Kurucu Soft has changed the name of its project! ")]
    public void Each_changed_name_is_stored_and_makes_the_news(string sirket, string ceo, string urun, string haber)
    {
        using var run = Urun();
        Kaydet(run, sirket, ceo, urun);
        Assert.Equal(haber, pcNews.eklenecekHaberinBasligi);
        Assert.Equal(sirket, run.Store.GetString("KayitliSirketAdi"));
        Assert.Equal(ceo, run.Store.GetString("KayitliCEOAdSoyad"));
        Assert.Equal(urun, run.Store.GetString("KayitliUrunAdi"));
        Assert.Equal(urun, pcMyCompany.urunAdi);
        Assert.Equal(sirket, run.Text("urunBilgisiSirketinAdiText"));
    }

    [Fact]
    public void The_ceo_news_names_the_unchanged_company_and_both_ceos()
    {
        using var run = Urun(dil: 0);
        Kaydet(run, SirketimBaslat.Sirket, "Can Demir", SirketimBaslat.Urun);
        Assert.Equal("Kurucu Soft şirketinin yeni CEO'su belli oldu!", pcNews.eklenecekHaberinBasligi);
        Assert.Contains("Eski CEO Ada Yılmaz yerine yeni CEO Can Demir göreve başladı.Can Demir'(e)(a)", pcNews.eklenecekHaberinIcerigi);
    }

    /// <summary>
    /// The form is stored as a whole or not at all: the new company name is valid, but the empty
    /// CEO name keeps it from being stored too. The form stays open with its error, so the player
    /// can correct it.
    /// </summary>
    [Fact]
    public void An_empty_name_is_refused_and_nothing_is_stored()
    {
        using var run = Urun();
        Kaydet(run, "Yeni Ad", "", "Bulut");
        Assert.True(run.IsShown("sirketBilgileriniDuzenleHataObj"));
        Assert.True(run.IsShown("sirketBilgileriniDuzenleObj"));
        Assert.Equal(SirketimBaslat.Sirket, run.Store.GetString("KayitliSirketAdi"));
        Assert.Equal("", pcNews.eklenecekHaberinBasligi);
    }

    /// <summary>
    /// The upgrade opens at a progress of exactly 1; 0.99 is not rounded up. A stored 1.4 counts as
    /// ready, but the slider stops at 1. The two hints exclude each other, so one of them is shown
    /// in each case.
    /// </summary>
    [Theory]
    [InlineData(0.99f, false, 0.99f)]
    [InlineData(1f, true, 1f)]
    [InlineData(1.4f, true, 1f)]
    public void The_version_panel_follows_the_progress_found_at_the_start(float ilerleme, bool hazir, float slider)
    {
        using var run = Urun(ilerleme);
        Assert.Equal(hazir, run.CanTap("versiyonYukseltButton"));
        Assert.Equal(slider, run.Find<Slider>("versiyonDurumuSlider").value, 3);
        Assert.Equal(hazir, run.IsShown("versiyonYukseltmeyeHazirObj"));
        Assert.Equal(!hazir, run.IsShown("isAtamayaDevamEdinObj"));
        Assert.Equal("Version information: V1", run.Text("pcSirketimVersiyonlamaVersiyonBilgisiText"));
    }

    /// <summary>
    /// The upgrade uses up the progress: the version goes from 1 to 2, while the stored progress
    /// and the slider fall to 0 and the button locks. A second upgrade therefore needs the progress
    /// to be filled again.
    /// </summary>
    [Fact]
    public void An_upgrade_raises_the_version_once_stores_it_for_the_office_and_makes_the_news()
    {
        using var run = Urun(1f);
        run.Tap("versiyonYukseltButton");
        Assert.Equal(2, pcMyCompany.urunVersiyonu);
        Assert.Equal("Version information: V2", run.Text("pcSirketimVersiyonlamaVersiyonBilgisiText"));
        Assert.Equal(2, run.Store.GetInt("KayitliUrunVersiyonu"));
        Assert.Equal(0f, run.Store.GetFloat("KayitliVersiyonDurumu"));
        Assert.False(run.CanTap("versiyonYukseltButton"));
        Assert.Equal(0f, run.Find<Slider>("versiyonDurumuSlider").value);
        Assert.Equal("Kurucu Soft has released a new version of its Bulut product! ", pcNews.eklenecekHaberinBasligi);
        Assert.Equal(1, run.Store.GetInt("KayitliBasari38Tamamlandimi"));
    }
}
