/*
 * Checks the accounts statement of the administrative page in a headless run of the office: its
 * table or warning, the sums in its rows, and how it opens and closes. Acik seeds the save, starts
 * the office and taps through to the statement; Sifirla then clears the figures, so that a test's
 * own numbers alone make up the totals. Tests write the game's static fields directly, call Step
 * and read the labels back. Those fields are shared by the whole process, so the class belongs to
 * the Game collection, whose tests xUnit does not run in parallel with one another.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The administrative page's accounts statement, opened and read as a player does.</summary>
[Collection("Game")]
public class AccountsStatementTests
{
    /// <summary>The office with <paramref name="muhasebeci"/> accountants, the statement opened through the page.</summary>
    static HeadlessRun Acik(int muhasebeci = 1, int dil = 0, Action<KeyValueStore> hazirla = null)
    {
        // Keys have to be in the save before the office loads, because the statics are filled from
        // it at that point. The caller owns the returned run and disposes it.
        var run = OfisBaslat.Mevcut(dil, hazirla: s =>
        {
            s.SetInt("IdaridekiMuhasebeCalisani", muhasebeci);
            // Runs after the accountant count is set, so a test's own keys win over it.
            hazirla?.Invoke(s);
        });
        run.GirisiBekle();
        run.EkonomiBildirimleriniKapat();
        run.Tap("idariPanelAc");
        run.Tap("idariEkHizmetlerPaneliniAc");
        run.Tap("idariGelirlerVeGiderlerPanelAc");
        Assert.True(run.IsShown("idariGelirlerVeGiderlerPanel"));
        return run;
    }

    /// <summary>Nothing but what the test sets: no staff, salaries, rents, instalment, inflation or income.</summary>
    static void Sifirla()
    {
        // Has to follow Acik, whose load writes this count from the save. A recount happens only
        // when toplamCalisaniKontrolEt is raised, so the value written here holds over the next
        // Step.
        genel.toplamCalisanSayisi = 0;
        GelirGider.enflasyonYuzdesi = 0;
        YazilimSayfasiText.yazilimdakiToplamMaas = SunucuSayfasiTextleri.SunucudakiToplamMaas = PazarlamaSayfasiText.pazarlamadakiToplamMaas = 0;
        IdariSayfasiTextleri.IdariToplamMaas = OptimizasyonSayfasiTextleri.OptimizasyonToplamMaas = argeSayfasi.argeDepartmaniToplamMaas = 0;
        ServerYonetimi.ayliktoplamkira = Banka.kayitliAylikOdemesi = 0;
        IdariSayfasiTextleri.dlcMiningSunucularininAylikKirasi = IdariSayfasiTextleri.dlcMiningIcinKiralananSunucularinToplamElektrikBedeli = 0;
        IdariSayfasiTextleri.urunIciSatinAlimKazanci = PazarlamaSayfasiText.aboneSayisi = SosyalMedyaScript.qvbTubeReklamGeliri = 0;
        GelirGider.reklamAlimdanGelenKazanc = GelirGider.veriSatisKazanci = 0;
        IdariSayfasiTextleri.vergiMuafiyetiVarmi = 0;
    }

    [Theory]
    [InlineData(0, 0, "Şirketinizin gelirlerini ve giderlerini içeren tabloyu görüntüleyebilmeniz için en az bir muhasebe çalışanı gerekmektedir.")]
    [InlineData(0, 1, "At least one accounting employee is required to view the table containing your company's revenues and expenses.")]
    [InlineData(1, 0, null)]
    [InlineData(3, 1, null)]
    public void The_table_needs_an_accountant_and_its_figures_are_computed_either_way(int muhasebeci, int dil, string uyari)
    {
        using var run = Acik(muhasebeci, dil);
        genel.para = 12_345;
        run.Step();
        Assert.Equal(muhasebeci > 0, run.IsShown("idariGelirGiderTabloPanel"));
        Assert.Equal(muhasebeci == 0, run.IsShown("idariGelirGiderUyariPanel"));
        if (uyari != null) Assert.Equal(uyari, run.Text("idariGelirGiderUyariText"));
        // Checked in every case, even with no accountant: the cash label is written while the
        // table that holds the figures gives way to the warning.
        Assert.Equal("$12345", run.Text("sirketKasasindakiToplamParaText"));
    }

    /// <summary>
    /// Total expense is 36,000 salaries + 4,000 rent and bills + 10,000 taxes + 5,000 instalment =
    /// 55,000, and 40,000 less that is -15,000. The research row's 6,000 is already inside the
    /// 36,000, and the mining rent of 700 turns 4,000 into 4,700 in its own row without entering
    /// the total.
    /// </summary>
    [Fact]
    public void The_net_result_is_money_less_every_expense_red_below_zero_and_green_with_a_plus_otherwise()
    {
        using var run = Acik();
        Sifirla();
        genel.para = 40_000;
        YazilimSayfasiText.yazilimdakiToplamMaas = 30_000;
        argeSayfasi.argeDepartmaniToplamMaas = 6_000;
        ServerYonetimi.ayliktoplamkira = 4_000;
        IdariSayfasiTextleri.dlcMiningSunucularininAylikKirasi = 700; // only the server-rent row counts it
        Banka.kayitliAylikOdemesi = 5_000;
        // With no staff, office rent and utility bills are zero, which leaves the server rent
        // alone in the $4000 row.
        genel.toplamCalisanSayisi = 0;
        IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani = 10; // 4,000
        IdariSayfasiTextleri.rastgeleSirketVergisiOrani = 15;       // 6,000
        run.Step();
        Assert.Equal("$36000", run.Text("toplamOdenenMaasText"));
        Assert.Equal("$6000", run.Text("argeDepartmaniToplamMaasText"));
        Assert.Equal("$4000", run.Text("ToplamKiraFaturaUcretiText"));
        Assert.Equal("$4700", run.Text("ToplamSunucuKirasiText"));
        Assert.Equal("$10000", run.Text("aylikSirketVergisiText"));
        Assert.Equal("$55000", run.Text("toplamGiderText"));
        var net = run.Find<Label>("netVarlikText");
        Assert.Equal(("$-15000", Ui.Bad), (net.text, net.color));

        // Zero counts as no loss.
        genel.para = 55_000;
        IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani = IdariSayfasiTextleri.rastgeleSirketVergisiOrani = 0;
        // The extra 10,000 of instalment replaces the taxes just removed, so expenses stay at
        // 55,000 and match the money exactly.
        Banka.kayitliAylikOdemesi = 15_000;
        run.Step();
        Assert.Equal(("+ $0", Ui.Good), (net.text, net.color));
    }

    /// <summary>
    /// The last row guards range and rounding: 10% of 2,147,483,647 is cut to 214,748,364 for each
    /// tax, and the total adds the two cut figures. Taking 20% at once would end in 729 instead of
    /// 728, and money times the rate no longer fits an int.
    /// </summary>
    [Theory]
    // money, personal rate, company rate, exemption: personal, company, total
    [InlineData(10_000, 5, 10, 0, "$500", "$1000", "$1500")]
    [InlineData(-10_000, 5, 10, 0, "$0", "$0", "$0")]
    [InlineData(0, 5, 10, 0, "$0", "$0", "$0")]
    [InlineData(10_000, 5, 10, 1, "$0", "$0", "$0")]
    [InlineData(2_147_483_647, 10, 10, 0, "$214748364", "$214748364", "$429496728")]
    public void Taxes_are_shown_as_the_bill_charges_them_never_below_zero(int para, int kisisel, int sirket, int muafiyet, string kisiselText, string sirketText, string toplam)
    {
        using var run = Acik();
        // Comes before the case's own values, since it also resets the tax exemption.
        Sifirla();
        genel.para = para;
        IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani = kisisel;
        IdariSayfasiTextleri.rastgeleSirketVergisiOrani = sirket;
        IdariSayfasiTextleri.vergiMuafiyetiVarmi = muafiyet;
        run.Step();
        Assert.Equal((kisiselText, sirketText, toplam), (run.Text("kisiselGelirVergisiText"), run.Text("sirketVeMarkaVergisiText"), run.Text("toplamVergiText")));
    }

    /// <summary>
    /// Inflation is cut to whole dollars per employee before multiplying: 7% of 150 is 10.5, taken
    /// as 10, so four employees pay 4 x 160 = 640, not 642. Electricity is 4 x 214 = 856 plus 350
    /// for mining. Sifirla is not called here, as it would wipe the mining sums read at opening.
    /// </summary>
    [Fact]
    public void Utility_bills_and_office_rent_follow_staff_and_inflation_with_the_mining_electricity_read_at_opening()
    {
        using var run = Acik(hazirla: s =>
        {
            s.SetInt("KayitliMiningSunucusuElektrikTuketimBedeli1", 300);
            s.SetInt("KayitliMiningSunucusuElektrikTuketimBedeli3", 50);
            s.SetInt("KayitliSunucuAylikKirasi2", 900);
        });
        Assert.Equal((350, 900), (IdariSayfasiTextleri.dlcMiningIcinKiralananSunucularinToplamElektrikBedeli, IdariSayfasiTextleri.dlcMiningSunucularininAylikKirasi));
        genel.toplamCalisanSayisi = 4;
        GelirGider.enflasyonYuzdesi = 7;
        run.Step();
        // 150 + 10, 200 + 14, 75 + 5 per employee; rent the whole part of 26,750.
        Assert.Equal(("$640", "$1206", "$320", "$2166"), (run.Text("internetKullanimUcretiText"), run.Text("elektrikKullanimUcretiText"), run.Text("suKullanimUcretiText"), run.Text("toplamFaturaText")));
        Assert.Equal("$107000", run.Text("ofisKirasiText"));
        // Office rent of 107,000 plus bills of 2,166; the mining rent of 900 stays out.
        Assert.Equal("$109166", run.Text("SirketKirasiVeFaturalarıText"));
    }

    [Fact]
    public void Income_rows_add_up_without_money_and_in_product_income_drops_to_zero_without_users()
    {
        using var run = Acik();
        Sifirla();
        genel.para = 1_000_000;
        // Some users are needed, or the first Step would already clear the in-product income.
        genel.ToplamKullaniciSayisi = 10;
        IdariSayfasiTextleri.urunIciSatinAlimKazanci = 40;
        PazarlamaSayfasiText.aboneSayisi = 30;
        PazarlamaSayfasiText.urunFiyati = 5;
        SosyalMedyaScript.qvbTubeReklamGeliri = 7;
        GelirGider.reklamAlimdanGelenKazanc = 300;
        GelirGider.veriSatisKazanci = 2_000;
        run.Step();
        // Subscriptions give 30 x 5 = 150, and the five rows add up to 2,497; the million in cash
        // is no part of it.
        Assert.Equal(("$40", "$150", "$7", "$300", "$2000", "$2497"), (run.Text("urunIciSatinAlimKazanciText"), run.Text("abonelerinHaftalikOdedigiTutarText"),
            run.Text("qvbTubeReklamGeliriText"), run.Text("urunIciAlinanReklamGeliriText"), run.Text("haftalikVeriPazarlamaKazanciText"), run.Text("toplamGelirText")));

        genel.ToplamKullaniciSayisi = 0;
        run.Step();
        Assert.Equal(("$0", "$2457"), (run.Text("urunIciSatinAlimKazanciText"), run.Text("toplamGelirText")));
        // The stored income itself is cleared, not just its label, while the subscribers' 150
        // still counts.
        Assert.Equal(0, IdariSayfasiTextleri.urunIciSatinAlimKazanci);
    }

    [Fact]
    public void Closing_stops_the_rewrites_and_another_tab_takes_the_statement_s_place()
    {
        using var run = Acik();
        run.Tap("idariGelirlerVeGiderlerPanelKapa");
        Assert.False(run.IsShown("idariGelirlerVeGiderlerPanel"));
        Assert.True(run.IsShown("IdariCalisanlariGoster"));
        genel.para = 777;
        run.Step();
        // The label keeps its earlier text because a closed statement is no longer rewritten.
        Assert.NotEqual("$777", run.Text("sirketKasasindakiToplamParaText"));

        foreach (var sekme in new[] { "IdariCalisanlariniGoster", "idariEkHizmetlerPaneliniAc" })
        {
            run.Tap("idariEkHizmetlerPaneliniAc");
            run.Tap("idariGelirlerVeGiderlerPanelAc");
            Assert.False(run.IsShown("idariEkHizmetler"));
            run.Tap(sekme);
            Assert.False(run.IsShown("idariGelirlerVeGiderlerPanel"));
            // A hidden panel alone would not show that the rewriting has stopped, so the flag is
            // checked too.
            Assert.False(run.Idari().gelirGiderVerileriniYaz);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Nothing_lies_on_a_caption_or_figure_of_the_table(int dil)
    {
        using var run = Acik(dil: dil);
        // A ten-digit amount makes the figures about as wide as an int allows.
        genel.para = 2_000_000_000;
        run.Step();
        var tablo = run.Find("idariGelirGiderTabloPanel");
        // Only visible labels count, which is why the run needs its default accountant: without
        // one the table is hidden and the list would be empty.
        var etiketler = tablo.Descendants().OfType<Label>().Where(l => l.activeInHierarchy).ToList();
        var ustte = etiketler.SelectMany(l => DrawOrder.DrawnOver(run, l)).ToList();
        Assert.True(ustte.Count == 0, string.Join("\n", ustte));
        // Moving the columns out of the button's way must not push the last rows off the panel.
        var panel = Placement.Of(tablo);
        // Compares bottom edges; the 0.01 leaves room for float rounding.
        Assert.All(etiketler, l => Assert.True(Placement.Of(l).Y + l.H <= panel.Y + tablo.H + 0.01f, l.name + " runs off the panel"));
    }
}
