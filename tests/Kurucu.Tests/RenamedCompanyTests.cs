using Kurucu.Platform;
using static Kurucu.Tests.SektorTesti;

namespace Kurucu.Tests;

/// <summary>
/// The player's company renamed in the company app, then the rest of the same visit: whatever finds or leaves
/// out the player goes by the company's row of the sector, so the old name is nobody and a rival's name stays the rival's.
/// </summary>
[Collection("Game")]
public class RenamedCompanyTests
{
    const string YeniAd = "Nova Labs", YeniCeo = "Can Demir";

    /// <summary>
    /// Rivals R1 Tech … R24 Tech worth 1 to 24 million and the player worth 30 million: row 0 is the player's,
    /// row r (1 to 24) rival 25 − r.
    /// </summary>
    static HeadlessRun EnDegerliOyuncu(Action<KeyValueStore> hazirla = null) =>
        Baslat(hazirla: s =>
        {
            s.SetInt("OyunIciPara", 30_000_000);
            s.SetString("KayitliUrunAdi", "Bulut");
            hazirla?.Invoke(s);
        });

    /// <summary>The product tab's form, as the player fills it: the company and its CEO renamed, then the app closed.</summary>
    static void YenidenAdlandir(HeadlessRun run, string sirket, string ceo = "Ada Kaya")
    {
        run.UygulamaAc("SirketimPaneliniAc");
        run.Tap("urunPaneliniAc");
        run.Tap("sirketBilgileriniDuzenlePanelAc");
        run.Type("sirketAdiInput", sirket);
        run.Type("ceoAdiInput", ceo);
        run.Tap("sirketBilgileriniDuzenleKaydet");
        Assert.Equal(sirket, run.Text("urunBilgisiSirketinAdiText"));
        run.Tap("SirketPaneliniKapa");
    }

    static readonly string[] Rakipler = Enumerable.Range(1, pcSector.RakipSayisi).Select(k => "R" + k + " Tech").ToArray();

    [Theory]
    [InlineData(YeniAd, false)]
    // A rival's name taken by the player leaves that rival a target; so after a midnight has rebuilt the list.
    [InlineData("R5 Tech", false)]
    [InlineData("R5 Tech", true)]
    public void After_a_rename_the_dark_web_lists_the_24_rivals_and_never_the_player(string ad, bool geceYarisi)
    {
        using var run = EnDegerliOyuncu();
        YenidenAdlandir(run, ad);
        if (geceYarisi)
        {
            var p = run.Sektor();
            p.SektorVerileriniGetter();
            p.MesaiSonundaSirketVerileriniYenidenHesapla();
        }
        DarkWebHackTests.HackerBul(run, 5, 50, 4, 0);
        run.Tap("konusmaBaslatButton");
        var hedefler = run.Find<Dropdown>("sirketSecDropdown").options.Select(o => o.text).ToList();
        Assert.Equal(Rakipler.Order(), hedefler.Order());
        Assert.DoesNotContain("Kurucu Soft", hedefler);
    }

    [Fact]
    public void A_troubled_rival_whose_name_the_player_took_still_gives_its_bonus()
    {
        using var run = EnDegerliOyuncu(s => s.SetInt("KayitliSirketGuvenlikSorunlariYasiyormu6", 1));
        YenidenAdlandir(run, "R6 Tech");
        // A midnight rebuilds the list: the player's record now carries the name too, and comes first.
        var p = run.Sektor();
        p.SektorVerileriniGetter();
        p.MesaiSonundaSirketVerileriniYenidenHesapla();
        Assert.Equal("R6 Tech", p.SirketListesi[0].SirketAdi);
        DarkWebHackTests.HackerBul(run, 5, 50, 4, 0);
        DarkWebHackTests.HedefSec(run, "R6 Tech");
        Assert.Equal(10 + pcSector.GuvenlikBonusu, pcDWHackers.tempBasariSansi);
    }

    [Theory]
    // new name, drawn row of the sector list, the rival attacked
    [InlineData(YeniAd, 0, 1)]
    [InlineData("R5 Tech", 0, 1)]
    [InlineData("R5 Tech", 20, 5)]
    public void After_a_rename_the_sectors_cyber_attack_hits_a_rival_never_the_player(string ad, int satir, int rakip)
    {
        using var run = EnDegerliOyuncu(s => s.SetInt("KayitliRandomSiberSaldiriyaUgrayacakSirketIcinHaftaKontrol", 2));
        YenidenAdlandir(run, ad);
        var p = run.Sektor();
        int once = p.sirketToplamDegeri[rakip], oyuncu = pcUI.pcOyunIciPara;
        Rng.Source = new SiraliCekilis(R(1, 11, 5), R(0, 25, satir), R(0, 28, 0));
        p.ucHaftadaBirRandomBirSirketeSiberSaldiriGerceklestir();
        Assert.Equal("R" + rakip + " Tech", p.randomSiberSaldiriyaUgrayanSirketAdi);
        Assert.Equal(once - 50000, p.sirketToplamDegeri[rakip]);
        Assert.Equal(1_000_000L * 24 * 25 / 2 - 50000, Enumerable.Range(1, 24).Sum(k => (long)p.sirketToplamDegeri[k]));
        Assert.Equal(oyuncu, pcUI.pcOyunIciPara);
        Assert.Equal("R" + rakip + " Tech has been cyber-attacked! ", pcNews.eklenecekHaberinBasligi);
    }

    [Fact]
    public void After_a_rename_the_sector_shows_the_new_names_and_the_company_of_the_week_is_the_player_by_them()
    {
        using var run = EnDegerliOyuncu();
        YenidenAdlandir(run, YeniAd, YeniCeo);
        run.UygulamaAc(nameof(pcSector.SektorPaneliniAc));
        Assert.Equal(YeniAd, run.Text("KayitliVeriSirketAdlariTextleri0"));
        Assert.Equal(YeniCeo, run.Text("KayitliVeriCEOAdiTextleri0"));
        Assert.Equal("R24 Tech", run.Text("KayitliVeriSirketAdlariTextleri1"));

        run.Store.SetInt("KayitliHaftalikSirketiHaberYap", 1);
        run.Haberler().haftalikSirketHaberiniOlustur();
        Assert.Equal(YeniAd + " is the biggest technology company in our city! ", pcNews.eklenecekHaberinBasligi);
        Assert.EndsWith("Congratulations to all employees, especially CEO " + YeniCeo, pcNews.eklenecekHaberinIcerigi);
    }

    [Fact]
    public void After_a_rename_the_share_list_holds_the_rivals_only_and_a_full_holding_names_the_new_company()
    {
        using var run = EnDegerliOyuncu();
        YenidenAdlandir(run, YeniAd, YeniCeo);
        var p = ShareTradingTests.PaneliAc(run, 3);
        Assert.Equal(Rakipler, p.YatirimSirketAdlariTextDizisi.Select(l => l.text));
        run.SetSlider("hisseSenediSatinAlYuzdeSecmeSlider", 100);
        run.Tap("hisseSenediSatinAlButton");
        run.Tap("hisseSenediSatinAlOnayPanelButton");
        Assert.Equal(YeniAd + " has acquired %100 of R3 Tech'(s) shares!", pcNews.eklenecekHaberinBasligi);
        Assert.Contains("especially " + YeniCeo + "  CEO of " + YeniAd + ",", pcNews.eklenecekHaberinIcerigi);
    }

    [Fact]
    public void After_a_rename_a_data_buyer_drawn_from_the_players_row_is_rival_1()
    {
        using var run = EnDegerliOyuncu();
        YenidenAdlandir(run, YeniAd);
        run.UygulamaAc("SirketimPaneliniAc");
        run.Tap("urunPaneliniAc");
        run.Tap("sozlesmeAramakIcinDokununButtonFonk");
        run.Tap("sozlesmeAra");
        // The offer's share of a user's data, then its buyer from row 0.
        Rng.Source = new SiraliCekilis(R(0, pcMyCompany.kullanicidanAlinacakVeriYuzdesi.Length, 0), R(0, 25, 0));
        Assert.True(run.StepUntil(() => run.IsShown("sozlesmePaneli"), 80));
        Assert.Equal("R1 Tech", run.Sirketim().randomSatinAlacakSirket);
        Assert.Equal("Parties: " + YeniAd + " - R1 Tech", run.Text("sozlesmeTaraflarText"));
    }

    [Fact]
    public void After_a_rename_the_players_row_backs_no_project()
    {
        using var run = EnDegerliOyuncu();
        YenidenAdlandir(run, YeniAd);
        var app = run.Sirketim();
        // The title, one backer, from row 0; then one from row 1 (rival 24).
        Rng.Source = new SiraliCekilis(R(0, pcMyCompany.turkceSosyalSorumluluklar.Length, 0), R(1, 5, 2), R(0, 24, 0), R(0, 24, 1), R(0, 9, 0));
        app.sosyalSorumlulukOlustur();
        Assert.Equal("\n -R24 Tech $100000 \n", app.kayitliSosyalSorumlulugunDestekVerenleri[1]);
    }
}
