/*
 * Plays the achievement market of the office as a player would: each test seeds a key-value store,
 * starts a headless run, opens the tab by tapping, and then checks money, flags, stored keys,
 * panels and buttons. Ofis does the seeding and opening, and SatinAl does the two taps of a
 * purchase that asks for approval. A purchase changes values at once, while the "bought" panels
 * are read only after a further run.Step(). Money and department data sit in static fields, so the
 * class joins the "Game" collection, whose tests xUnit does not run in parallel with each other.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

[Collection("Game")]
public class AchievementMarketTests
{
    /// <summary>
    /// These must stay constants because the InlineData attributes below use them as the language
    /// argument.
    /// </summary>
    const int Tr = 0, En = 1;

    /// <summary>
    /// The default of 45 is the lowest count that opens the tab, so tests about purchases need not
    /// mention it. hazirla may be null, and it runs after the count is written, so it can override
    /// that too.
    /// </summary>
    static HeadlessRun Ofis(int dil, Action<KeyValueStore> hazirla, int basari = 45)
    {
        var run = OfisBaslat.Mevcut(dil, hazirla: s => { s.SetInt("KazanilanToplamBasariSayisi", basari); hazirla?.Invoke(s); });
        run.GirisiBekle();
        run.Tap("MarketPanelAc");
        run.Tap("BasariMarketiIcınTextler");
        run.Step();
        return run;
    }

    /// <summary>
    /// n picks the product name inside the buy button's name, and onay is the part after the dot in
    /// the name of the second tap. Use it only for products with an approval step; the tax
    /// exemption has none.
    /// </summary>
    static void SatinAl(HeadlessRun run, int n, string onay)
    {
        run.Tap($"basariMarketi{MarketSatinAlimlari.BasariUrunAdlari[n]}SatinAlButton");
        run.Tap("MarketSatinAlimlari." + onay);
    }

    // claimed rewards, items shown
    [Theory]
    [InlineData(44, false)]
    [InlineData(45, true)]
    public void The_tab_opens_at_45_claimed_rewards(int basari, bool acik)
    {
        using var run = Ofis(En, null, basari);
        // Exactly one of the two shows: at 44 the warning, at 45 the items.
        Assert.Equal(!acik, run.IsShown("BasariMarketiUyarisi"));
        Assert.Equal(acik, run.IsShown("basariMarketiUrunleri"));
        Assert.Equal(basari.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Text("ToplamBasariSayisiText"));
        // The warning never shows over another tab.
        run.Tap("ElmasIcınTextler");
        run.Step();
        Assert.False(run.IsShown("BasariMarketiUyarisi"));
    }

    // money, bought
    [Theory]
    [InlineData(75000, true)]
    [InlineData(74999, false)]
    public void Social_media_costs_75000_and_shows_bought_on_both_tabs(int para, bool alinir)
    {
        using var run = Ofis(Tr, s => s.SetInt("OyunIciPara", para));
        SatinAl(run, 1, "basariMarketiSosyalMedyaSatinAl");
        // 75000 is the exact price, so a purchase leaves 0, while one unit less is refused and
        // leaves all 74999.
        Assert.Equal(alinir ? 0 : para, genel.para);
        Assert.Equal(alinir ? 1 : 0, run.Market().BoolPazarlamaIcinSosyalMedyaUrunu);
        // A refusal keeps the approval panel open and adds the info panel; a purchase leaves
        // neither showing.
        Assert.Equal(!alinir, run.IsShown("basariMarketiUrun1OnayPanel"));
        Assert.Equal(!alinir, run.IsShown("basariMarketiInfoPanel"));
        if (alinir) Assert.Equal(1, run.Store.GetInt("PazarlamaIcınSosyalMedya"));
        else Assert.Equal(MarketSatinAlimlari.DolarYetersizTr, run.Text("basariMarketiInfoPanelText"));
        run.Step();
        Assert.Equal(alinir, run.IsShown("basariMarketiSosyalMedyaSatinAlindiPanel"));
        // After a refusal the approval panel is still open, so it is closed before changing tabs.
        if (!alinir) run.Tap("basariMarketiUrun1OnayPanelKapa");
        run.Tap("ElmasIcınTextler");
        run.Step();
        // Both tabs sell the same product, so buying it here must also lock item 4 on the diamond
        // tab.
        Assert.Equal(alinir, run.IsShown("ElmasUrun4SatinAlindi"));
        Assert.Equal(!alinir, run.Find<Button>("ElmasUrunu4SatinAlButton").interactable);
    }

    [Fact]
    public void Social_media_bought_with_diamonds_shows_bought_here_too()
    {
        // This is the key that a purchase on the achievement tab writes as well; sharing it is
        // what keeps the two tabs in agreement.
        using var run = Ofis(Tr, s => s.SetInt("PazarlamaIcınSosyalMedya", 1));
        Assert.True(run.IsShown("basariMarketiSosyalMedyaSatinAlindiPanel"));
        Assert.False(run.Find<Button>("basariMarketiSosyalMedyaSatinAlButton").interactable);
    }

    [Fact]
    public void The_tax_exemption_is_free_with_one_tap_and_its_news_key_is_stored_at_once()
    {
        using var run = Ofis(En, s => s.SetInt("OyunIciPara", 1234));
        // A single tap completes this purchase, so SatinAl with its second tap would not fit.
        run.Tap("basariMarketiVergiMuafiyetiSatinAlButton");
        Assert.Equal(1234, genel.para);
        Assert.Equal(1, IdariSayfasiTextleri.vergiMuafiyetiVarmi);
        // The store is read before any step or save call, so the purchase itself has to write
        // these keys.
        Assert.Equal(1, run.Store.GetInt("KayitliVergiMuafiyetiHaberiYapilacakmi"));
        Assert.Equal((1, 1), (run.Store.GetInt("VergiMuafiyetiOzelligi"), run.Store.GetInt("KayitliVergiMuafiyetiVarmi")));
        Assert.Contains("money", Audio.Log);
        run.Step();
        Assert.True(run.IsShown("basariMarketiVergiMuafiyetiSatinAlindiPanel"));
        Assert.False(run.Find<Button>("basariMarketiVergiMuafiyetiSatinAlButton").interactable);

        // The next bill charges neither tax, whatever the rates.
        IdariSayfasiTextleri.KisiselGelirVergisiKey.Set(20);
        IdariSayfasiTextleri.SirketVergisiKey.Set(15);
        var gelirGider = run.Component<GelirGider>();
        gelirGider.faturaOlustur();
        // Entries 3 and 4 hold the two taxes. The rates of 20 and 15 are above zero, so zero
        // amounts can come only from the exemption.
        Assert.Equal((0, 0), (gelirGider.faturaTutari[3], gelirGider.faturaTutari[4]));
    }

    [Fact]
    public void Employee_plus_for_marketing_is_bought_once_and_shows_on_the_diamond_tab()
    {
        using var run = Ofis(Tr, s => s.SetInt("OyunIciPara", 125000));
        // In this dropdown row 2 is marketing and row 3 the server department. The rare employee
        // dropdown numbers its rows differently: there 1 is server and 2 administrative.
        run.SetDropdown("basariMarketiCalisanPlusDepartmanSecDropdown", 2);
        SatinAl(run, 4, "basariMarketiCalisanPlusSatinAl");
        Assert.Equal(0, genel.para);
        // Two flags are set: one says marketing owns the product, the other that this market's
        // item is used up, which then disables its button.
        Assert.Equal((1, 1), (run.Market().BoolPazarlamaIcinCalisanPlusUrunu, run.Market().basariMarketiCalisanPlusSatinAlindi));
        Assert.Equal(1, run.Store.GetInt("PazarlamaIcınCalisanPlus"));
        Assert.True(PazarlamaSayfasiText.PazarlamaVerileriHesaplansin);
        run.Step();
        Assert.False(run.Find<Button>("basariMarketiCalisanPlusSatinAlButton").interactable);
        run.Tap("ElmasIcınTextler");
        run.Step();
        Assert.True(run.IsShown("ElmasUrun3SatinAlindi"));
    }

    // language, refusal text
    [Theory]
    [InlineData(Tr, MarketSatinAlimlari.ZatenSahipsinizTr)]
    [InlineData(En, MarketSatinAlimlari.ZatenSahipsinizEn)]
    public void Employee_plus_a_department_has_already_is_refused_without_a_charge(int dil, string mesaj)
    {
        // 200000 is more than the 125000 price, so the refusal can only be due to the department
        // owning the product already.
        using var run = Ofis(dil, s => { s.SetInt("OyunIciPara", 200000); s.SetInt("SunucuIcinCalisanPlus", 1); });
        run.SetDropdown("basariMarketiCalisanPlusDepartmanSecDropdown", 3);
        // Sounds from opening the tab are dropped here, so the check at the end sees only those of
        // the attempted purchase.
        Audio.Log.Clear();
        SatinAl(run, 4, "basariMarketiCalisanPlusSatinAl");
        Assert.Equal(200000, genel.para);
        Assert.Equal(0, run.Market().basariMarketiCalisanPlusSatinAlindi);
        Assert.Equal(mesaj, run.Text("basariMarketiInfoPanelText"));
        Assert.True(run.IsShown("basariMarketiUrun4OnayPanel"));
        Assert.Equal(new[] { "error" }, Audio.Log.Where(c => c is "error" or "money").ToArray());
    }

    // administrative Employee Plus, rare slot bought, refusal (null when bought)
    [Theory]
    [InlineData(1, true, null)]
    [InlineData(0, false, "This position is locked. First of all, you need Employee Plus for Administrative to assign employees to this position.")]
    public void A_rare_administrative_employee_in_slot_7_keeps_its_title(int plus, bool alinir, string mesaj)
    {
        var p = SayfaTesti.Idari;
        using var run = Ofis(En, s =>
        {
            // Slot 7 is one of the positions that need Employee Plus, which is why the case
            // without it is refused although somebody sits there.
            Kadro.Yaz(s, p, (1, new Calisan(Tur: 2)), (7, new Calisan(Tur: 1, Unvan: "Uzman")));
            s.SetInt("IdariIcinCalisanPlus", plus);
            s.SetInt("OyunIciPara", 250000);
        });
        string unvan = IdariSayfasiTextleri.VeriIdariPersonelTamSeviye[7];
        // ToArray takes a copy, so the later comparison is with the counts from before the
        // purchase.
        var turler = DepartmanSayfasi<IdariSayfasiTextleri>.TurSayilari.ToArray();
        run.SetDropdown("basariMarketiNadirCalisanDepartmanSecDropdown", 2);
        // The dropdown counts from zero and the slots from one, so row 6 means slot 7.
        run.SetDropdown("basariMarketiNadirCalisanPozisyonSecDropdown", 6);
        SatinAl(run, 3, "basariMarketiNadirCalisanSatinAl");
        Assert.Equal(alinir ? 0 : 250000, genel.para);
        Assert.Equal(alinir ? 1 : 0, IdariSayfasiTextleri.Panel_Nadirmi[7]);
        Assert.Equal(alinir ? 1 : 0, IdariSayfasiTextleri.IdariNadirEleman);
        Assert.Equal(alinir ? 1 : 0, run.Market().BoolIdariNadirCalisanUrunu);
        // Becoming rare must change neither the full title nor the department's counts by employee
        // type.
        Assert.Equal(unvan, IdariSayfasiTextleri.VeriIdariPersonelTamSeviye[7]);
        Assert.Equal(turler, DepartmanSayfasi<IdariSayfasiTextleri>.TurSayilari);
        if (mesaj != null) Assert.Equal(mesaj, run.Text("basariMarketiInfoPanelText"));
        else Assert.Equal(1, run.Store.GetInt("BasariIleAlinanNadirCalisan"));
    }

    [Fact]
    public void A_rare_employee_after_the_diamond_one_makes_a_second_slot_rare_and_keeps_the_count()
    {
        var p = SayfaTesti.Sunucu;
        using var run = Ofis(Tr, s =>
        {
            // Slot 1 is already rare and the diamond purchase is recorded, so this purchase goes
            // to slot 2, picked by row 1.
            Kadro.Yaz(s, p, (1, new Calisan(Nadir: 1)), (2, new Calisan()));
            s.SetInt("SunucuNadirCalisan", 1);
            s.SetInt("OyunIciPara", 300000);
        });
        run.SetDropdown("basariMarketiNadirCalisanDepartmanSecDropdown", 1);
        run.SetDropdown("basariMarketiNadirCalisanPozisyonSecDropdown", 1);
        SatinAl(run, 3, "basariMarketiNadirCalisanSatinAl");
        Assert.Equal(50000, genel.para);
        Assert.Equal((1, 1), (SunucuSayfasiTextleri.panel_Nadirmi[1], SunucuSayfasiTextleri.panel_Nadirmi[2]));
        // The value stays 1 with two rare slots, so it tells that the department has a rare
        // employee, not how many.
        Assert.Equal(1, SunucuSayfasiTextleri.SunucuNadirEleman);
    }
}
