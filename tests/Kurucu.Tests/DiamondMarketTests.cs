/*
 * Drives the diamond tab of the market through a headless game, from the tap on a product to what
 * the purchase leaves behind. Each test seeds the store with diamonds, flags and staff, lets Ofis
 * open the tab, and buys through SatinAl or the same two taps written out. Results are then read
 * in up to three places: the static game fields, the stored keys and the panels on screen. Rows 1
 * to 7 are one-off upgrades covered by a shared table; rows 8 and 10 make the employee in a chosen
 * position rare.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// The checks read static state such as genel.elmas and Audio.Log, and xUnit does not run tests of
/// one collection in parallel with each other.
/// </summary>
[Collection("Game")]
public class DiamondMarketTests
{
    /// <summary>
    /// Constants rather than variables, so that InlineData can take them as well.
    /// </summary>
    const int Tr = 0, En = 1;

    /// <summary>
    /// Returns a run standing on the diamond tab; the caller disposes it. The entry has to be over
    /// before the market is tapped, and the tab can only be chosen once the panel is open.
    /// </summary>
    static HeadlessRun Ofis(int dil, Action<KeyValueStore> hazirla)
    {
        var run = OfisBaslat.Mevcut(dil, hazirla: hazirla);
        run.GirisiBekle();
        run.Tap("MarketPanelAc");
        run.Tap("ElmasIcınTextler");
        run.Step();
        return run;
    }

    /// <summary>
    /// Opens the confirmation of row k, then presses its confirm button, named by the method it
    /// calls. It takes no Step itself, so a caller can check what the purchase did before the next
    /// frame.
    /// </summary>
    static void SatinAl(HeadlessRun run, int k, string onay)
    {
        run.Tap($"ElmasUrunu{k}SatinAlButton");
        run.Tap("MarketSatinAlimlari." + onay);
    }

    // item, confirm, price, stored flag key
    public static readonly TheoryData<int, string, int, string> Yukseltmeler = new()
    {
        { 1, "ElmasYazilimCalisanPlusSatinAl", 150, "YazilimIcınCalisanPlus" },
        { 2, "ElmasOptimizasyonCalisanPlusSatinAl", 180, "OptimizasyonIcınCalisanPlus" },
        { 3, "ElmasPazarlamaCalisanPlusSatinAl", 150, "PazarlamaIcınCalisanPlus" },
        { 4, "ElmasPazarlamSosyalMedyaSatinAl", 250, "PazarlamaIcınSosyalMedya" },
        { 5, "ElmaSunucuCalisanPlusSatinAl", 150, "SunucuIcinCalisanPlus" },
        { 6, "ElmaSunucuServerPlusSatinAl", 200, "SunucuIcinServerPlus" },
        { 7, "ElmasIdariCalisanPlusSatinAl", 225, "IdariIcinCalisanPlus" },
    };

    [Theory]
    [MemberData(nameof(Yukseltmeler))]
    public void Exactly_the_price_buys_an_upgrade_and_the_purchase_is_stored_at_once(int k, string onay, int fiyat, string key)
    {
        // The seed is the lower edge of what is enough: for row 1, 150 diamonds against a price of
        // 150 leave 0.
        using var run = Ofis(Tr, s => s.SetInt("elmas", fiyat));
        Assert.Equal(fiyat.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Text($"elmasUrunu{k}UcretText"));
        SatinAl(run, k, onay);
        Assert.Equal(0, genel.elmas);
        Assert.Equal(1, run.Store.GetInt(key));
        Assert.Equal(0, run.Store.GetInt("elmas"));
        Assert.False(run.IsShown($"ElmasUrunu{k}OnayPaneli"));
        Assert.Contains("money", Audio.Log);
        // The sold mark and the disabled button are checked one frame later, unlike the balance
        // and the stored keys above.
        run.Step();
        Assert.True(run.IsShown($"ElmasUrun{k}SatinAlindi"));
        Assert.False(run.Find<Button>($"ElmasUrunu{k}SatinAlButton").interactable);
    }

    [Theory]
    [MemberData(nameof(Yukseltmeler))]
    public void One_diamond_short_is_refused_and_the_confirmation_stays_open(int k, string onay, int fiyat, string key)
    {
        // Together with the exact-price test this pins the limit: 149 diamonds do not buy row 1,
        // 150 do.
        using var run = Ofis(En, s => s.SetInt("elmas", fiyat - 1));
        SatinAl(run, k, onay);
        Assert.Equal(fiyat - 1, genel.elmas);
        Assert.Equal(0, run.Store.GetInt(key));
        Assert.True(run.IsShown($"ElmasUrunu{k}OnayPaneli"));
        Assert.True(run.IsShown("ElmasYetersizInfo"));
        Assert.Equal(MarketSatinAlimlari.ElmasYetersizEn, run.Text("ElmasYetersizInfoText"));
        Assert.Contains("error", Audio.Log);
        // Another tab puts the refusal away.
        run.Tap($"ElmasUrunu{k}OnayPaneliKapa");
        run.Tap("DolarIcınTextler");
        Assert.False(run.IsShown("ElmasYetersizInfo"));
    }

    [Fact]
    public void Employee_plus_for_software_opens_its_slots_six_to_ten()
    {
        using var run = Ofis(Tr, s => s.SetInt("elmas", 500));
        SatinAl(run, 1, "ElmasYazilimCalisanPlusSatinAl");
        run.Step();
        // The flag is read from the software page's own component, so the purchase has to reach
        // beyond the market.
        Assert.True(run.Component<YazilimSayfasiText>().CalisanPlusVarmi);
    }

    [Fact]
    public void A_rare_marketing_employee_goes_to_the_chosen_ninth_position()
    {
        var p = SayfaTesti.Pazarlama;
        using var run = Ofis(En, s =>
        {
            // Slot 1 is filled too, so a purchase that took the first employee instead of the
            // chosen one would show up below.
            Kadro.Yaz(s, p, (1, new Calisan()), (9, new Calisan()));
            s.SetInt("PazarlamaIcınCalisanPlus", 1);
            s.SetInt("elmas", 250);
        });
        // The dropdown counts from 0 and the slots from 1: index 8 is slot 9.
        run.SetDropdown("pazarlamaNadirCalisanPozisyonSec", 8);
        Assert.Equal("9th Position", run.Text("pazarlamaNadirCalisanPozisyonSec"));
        // The two taps are written out here because the confirmation text, which names the
        // position, is read between them.
        run.Tap("ElmasUrunu8SatinAlButton");
        Assert.Contains("9th position", run.Text("SecilenPozisyonText"));
        run.Tap("MarketSatinAlimlari.PazarlamaNadirCalisanSatinAl");
        Assert.Equal(0, genel.elmas);
        Assert.Equal(1, PazarlamaSayfasiText.panel_Nadirmi[9]);
        Assert.Equal(0, PazarlamaSayfasiText.panel_Nadirmi[1]);
        Assert.Equal(1, PazarlamaSayfasiText.PazarlamaNadirEleman);
        Assert.Equal(1, run.Store.GetInt("PazarlamaNadirCalisan"));
        Assert.Equal(1, run.Store.GetInt("PPanel9Nadirmi"));
        run.Step();
        Assert.True(run.IsShown("ElmasUrun8SatinAlindi"));
        Assert.False(run.Find<Dropdown>("pazarlamaNadirCalisanPozisyonSec").interactable);
    }

    [Fact]
    public void A_second_rare_purchase_makes_another_slot_rare_and_keeps_the_count_at_one()
    {
        var p = SayfaTesti.Pazarlama;
        using var run = Ofis(Tr, s =>
        {
            Kadro.Yaz(s, p, (2, new Calisan(Nadir: 1)), (4, new Calisan()));
            s.SetInt("elmas", 300);
        });
        // Slot 2 was seeded as rare, so the count is already 1 before anything is bought.
        Assert.Equal(1, PazarlamaSayfasiText.PazarlamaNadirEleman);
        run.SetDropdown("pazarlamaNadirCalisanPozisyonSec", 3);
        SatinAl(run, 8, "PazarlamaNadirCalisanSatinAl");
        // Index 3 is slot 4. Both slots are now rare while the count below stays 1, so it tells
        // whether there is a rare employee, not how many; 300 - 250 leaves 50.
        Assert.Equal((1, 1), (PazarlamaSayfasiText.panel_Nadirmi[2], PazarlamaSayfasiText.panel_Nadirmi[4]));
        Assert.Equal(1, PazarlamaSayfasiText.PazarlamaNadirEleman);
        Assert.Equal(50, genel.elmas);
    }

    // position index, administrative Employee Plus, expected refusal
    [Theory]
    [InlineData(2, 0, MarketSatinAlimlari.PozisyonBosTr)]
    [InlineData(5, 1, MarketSatinAlimlari.PozisyonBosTr)]
    [InlineData(6, 0, "Bu pozisyon kilitli. Öncelikle bu pozisyona çalışan atayabilmek için İdari Çalışan Plus özelliğini almalısınız.")]
    public void A_rare_administrative_employee_on_an_empty_or_locked_position_takes_nothing(int pozisyon, int plus, string mesaj)
    {
        var p = SayfaTesti.Idari;
        using var run = Ofis(Tr, s =>
        {
            // Slot 7 is filled even without Plus: a locked position refuses before its occupant counts.
            Kadro.Yaz(s, p, (1, new Calisan(Tur: 2)), (7, new Calisan(Tur: 1)));
            s.SetInt("IdariIcinCalisanPlus", plus);
            // Far more than the 300 this row costs, so only the position can be the reason for the
            // refusal.
            s.SetInt("elmas", 1000);
        });
        // Both snapshots are copied with ToArray before the attempt; holding the live array would
        // compare it with itself and hide a change.
        var unvanlar = Enumerable.Range(1, 10).Select(n => DepartmanSayfasi<IdariSayfasiTextleri>.TamSeviye[n]).ToArray();
        var turler = DepartmanSayfasi<IdariSayfasiTextleri>.TurSayilari.ToArray();
        run.SetDropdown("idariNadirCalisanPozisyonSec", pozisyon);
        // Emptied just before the attempt, so the single "error" and the missing "money" below
        // belong to this purchase alone.
        Audio.Log.Clear();
        SatinAl(run, 10, "IdariNadirCalisanSatinAl");
        Assert.Equal(1000, genel.elmas);
        Assert.Equal(mesaj, run.Text("ElmasYetersizInfoText"));
        Assert.Equal(1, Audio.Log.Count(c => c == "error"));
        Assert.DoesNotContain("money", Audio.Log);
        Assert.Equal(0, IdariSayfasiTextleri.IdariNadirEleman);
        Assert.Equal(0, run.Market().BoolIdariNadirCalisanUrunu);
        Assert.Equal(unvanlar, Enumerable.Range(1, 10).Select(n => DepartmanSayfasi<IdariSayfasiTextleri>.TamSeviye[n]).ToArray());
        Assert.Equal(turler, DepartmanSayfasi<IdariSayfasiTextleri>.TurSayilari);
        Assert.True(run.IsShown("ElmasUrunu10OnayPaneli"));
    }

    // language, title
    [Theory]
    [InlineData(Tr, "Proje Koordinatörü")]
    [InlineData(En, "Project Coordinator")]
    public void A_rare_administrative_employee_is_titled_project_coordinator(int dil, string unvan)
    {
        var p = SayfaTesti.Idari;
        using var run = Ofis(dil, s =>
        {
            // Two employees of type 2 are seeded. Index 2 makes slot 3 rare, which takes it out of
            // the tally of its type, so one is left in TurSayilari[2].
            Kadro.Yaz(s, p, (1, new Calisan(Tur: 2)), (3, new Calisan(Tur: 2)));
            s.SetInt("elmas", 300);
        });
        run.SetDropdown("idariNadirCalisanPozisyonSec", 2);
        SatinAl(run, 10, "IdariNadirCalisanSatinAl");
        Assert.Equal(0, genel.elmas);
        Assert.Equal(1, IdariSayfasiTextleri.Panel_Nadirmi[3]);
        Assert.Equal(unvan, IdariSayfasiTextleri.VeriIdariPersonelTamSeviye[3]);
        // The title is stored as text in the language of the run, not as a key to be translated
        // later.
        Assert.Equal(unvan, run.Store.GetString("IdariPersonel3TamSeviyeText"));
        Assert.Equal(1, DepartmanSayfasi<IdariSayfasiTextleri>.TurSayilari[2]);
        Assert.Equal(1, run.Store.GetInt("IdariNadirCalisan"));
    }
}
