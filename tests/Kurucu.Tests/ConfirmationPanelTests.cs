/*
 * Checks the office's confirmation panels: that they start hidden, show the right amounts and
 * wording, and close with their cancel. Most tests start an office with Ofis, set the fields an
 * opener reads, call that opener on KullaniciOnaylari and compare the labels by name. The fields
 * must be set before the call, because the texts are checked straight after it with no frame run
 * between. Much of that state is static, so the class sits in the "Game" collection, whose tests
 * do not run in parallel with one another.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// The office's confirmation panels: every one is built hidden and closes with its cancel; their
/// openers fill them from the owners' fields. Screens that open most of them are still to come, so
/// those openers are called directly.
/// </summary>
[Collection("Game")]
public class ConfirmationPanelTests
{
    /// <summary>
    /// Constants, so that the InlineData rows and the default argument of Ofis can use them.
    /// </summary>
    const int Tr = 0, En = 1;

    static HeadlessRun Ofis(int dil = En)
    {
        var run = OfisBaslat.Mevcut(dil);
        run.GirisiBekle();
        return run;
    }

    [Fact]
    public void Every_panel_is_built_hidden_on_the_shade_and_its_cancel_closes_it()
    {
        using var run = Ofis();
        var paneller = run.Find("KullaniciOnayPanelleri").Children;
        Assert.Equal(134, paneller.Count);
        // Find and Tap go by name, so two panels sharing a name could not be told apart.
        Assert.Equal(paneller.Count, paneller.Select(p => p.name).Distinct().Count());
        foreach (var panel in paneller)
        {
            Assert.False(panel.activeSelf, panel.name);
            panel.SetActive(true);
            // Single makes two demands: each button in the panel has exactly one direct label, and
            // just one of those labels is the cross. Anything else throws before the tap.
            var iptal = panel.Descendants().OfType<Button>().Single(b => b.Children.OfType<Label>().Single().text == "✕");
            run.Tap(iptal.name);
            Assert.False(panel.activeSelf, panel.name + " stayed open after " + iptal.name);
        }
    }

    /// <summary>
    /// A quarter of the rent, raised by the inflation percentage: 10000 gives 2500, and 7% of that
    /// adds 175, so $2675. Fractions are dropped, not rounded up: 10002 at 3% comes to 2575.515 and
    /// shows $2575.
    /// </summary>
    [Theory]
    [InlineData(10000, 7, "$2675")]
    [InlineData(10002, 3, "$2575")]
    [InlineData(0, 7, "$0")] // an empty server slot
    public void The_maintenance_panel_shows_a_quarter_of_the_rent_and_its_inflation_share(int kira, int enflasyon, string maaliyet)
    {
        using var run = Ofis();
        ServerYonetimi.server_aylikkira[5] = kira;
        GelirGider.enflasyonYuzdesi = enflasyon;
        run.Component<KullaniciOnaylari>().ServerBakimOnayPanelAc(5);
        Assert.True(run.IsShown("ServerBakimOnayPanel5"));
        Assert.Equal(maaliyet, run.Text("ServerBakimOnayMaaliyet5"));
        Assert.Equal("Do you want to maintenance this server by paying maintenance fee?", run.Text("ServerBakimOnayAciklamaText5"));
    }

    [Fact]
    public void Market_openers_write_their_prices_and_lock_only_their_own_button_until_cancelled()
    {
        using var run = Ofis(Tr);
        var onay = run.Component<KullaniciOnaylari>();
        // The range takes indices 1, 2 and 3, so server 2's button is the middle one and the
        // expected pattern below is true, false, true.
        var dugmeler = run.Component<MarketSatinAlimlari>().sunucukiralaButton[1..4];
        MarketSayfasiTextleri.sunucu_fiyat[2] = 4200;

        onay.SunucuKiralamaOnayPanelAc(2);
        Assert.Equal("$4200", run.Text("Sunucu2KiralamaFiyatiText"));
        Assert.Equal("Dolar karşılığında bu sunucuyu kiralamak istiyor musunuz?", run.Text("ServerOnayPanelText2"));
        Assert.Equal(new[] { true, false, true }, dugmeler.Select(b => b.interactable));
        run.Tap("Sunucu2KiralamaOnayPanelKapa");
        Assert.All(dugmeler, b => Assert.True(b.interactable));

        onay.ElmasUrunuOnayPaneliAc(1);
        Assert.Equal("150", run.Text("ElmasUrunu1FiyatiText"));
        onay.ElmasUrunuOnayPaneliAc(10);
        Assert.Equal("300", run.Text("ElmasUrunu10FiyatiText"));
    }

    [Fact]
    public void The_exchange_shows_the_typed_diamonds_and_its_cancel_also_hides_the_banks_refusal()
    {
        using var run = Ofis();
        var red = run.Find("BankaElmasYetersizInfo");
        // The refusal is shown by hand, so the test can see the cancel hide it together with the
        // panel.
        red.SetActive(true);
        Banka.GirilenElmas = 7;
        run.Component<KullaniciOnaylari>().DonusturmeOnayPaneliniAc();
        Assert.Equal("7", run.Text("DonusturulecekElmasText"));
        // The fixed question is a label-set row: built in Turkish, written in English at load.
        Assert.Equal("Diamonds to be exchanging. Do you approve?", run.Text("ElmasDonusturmOnayText"));
        run.Tap("DonusturmeOnayPaneliniKapa");
        Assert.False(red.activeSelf);
        Assert.False(run.IsShown("donusturOnayPaneli"));
    }

    /// <summary>The test gives the page stand-ins for the raise controls, to set them at will.</summary>
    [Theory]
    [InlineData(Tr, true, 4, 12.9f, "Seçilen Departman: Tüm Departmanlar", "Zam Yüzdesi: %12")]
    [InlineData(En, false, 4, 30f, "Selected Department: Database Department", "Raise percentage: %30")]
    [InlineData(En, false, 2, 10f, "Selected Department: R&D Department", "Raise percentage: %10")]
    [InlineData(En, false, 6, 10f, "önce", "önce")] // an index outside the list names nothing
    [InlineData(2, true, 0, 10f, "önce", "önce")]   // nor does an unknown language
    public void The_raise_panel_names_the_department_and_the_percent(int dil, bool tum, int secim, float yuzde, string departman, string oran)
    {
        // With the toggle on, the chosen department is ignored: the first row selects 4 yet names
        // all departments. The percentage loses its fraction, so 12.9 reads %12.
        using var run = Ofis(dil);
        var idari = run.Component<IdariSayfasiTextleri>();
        idari.zammiTumDepartmanlaraUygulaCheck = new Toggle { isOn = tum };
        idari.maasYapilacakDepartmanDropdown = new Dropdown();
        // Seven options let the dropdown hold index 6, which the page has no department name for.
        idari.maasYapilacakDepartmanDropdown.AddOptions(Enumerable.Range(0, 7).Select(i => i.ToString()));
        idari.maasYapilacakDepartmanDropdown.value = secim;
        // The maximum is set before the value, so a slider that limits its value to its range
        // accepts 30.
        idari.maasZammiYuzdesi = new Slider { maxValue = 100, value = yuzde };
        // A marker text: if it is still there after the opener runs, the opener left the label
        // untouched, as the last two rows expect.
        run.Find<Label>("idariMaasZammiSecilenDepartmanText").text = "önce";
        run.Find<Label>("idariMaasZammiYuzdeText").text = "önce";

        run.Component<KullaniciOnaylari>().idariMaasZammiOnayPanelAc();
        Assert.True(run.IsShown("idariMaasZammiOnayPanel"));
        Assert.Equal((departman, oran), (run.Text("idariMaasZammiSecilenDepartmanText"), run.Text("idariMaasZammiYuzdeText")));
    }

    [Fact]
    public void The_page_as_it_starts_names_the_first_department_and_no_raise()
    {
        // Nothing is replaced here, so the page's own controls supply the starting state: first
        // department, single-department mode and a raise of zero.
        using var run = Ofis();
        run.Component<KullaniciOnaylari>().idariMaasZammiOnayPanelAc();
        Assert.True(run.IsShown("idariMaasZammiOnayPanel"));
        Assert.Equal(("Selected Department: Software Department", "Raise percentage: %0"),
            (run.Text("idariMaasZammiSecilenDepartmanText"), run.Text("idariMaasZammiYuzdeText")));
        Assert.StartsWith("If the department is not vacant", run.Text("idariMaasZammiAciklamaText"));
    }

    [Fact]
    public void Research_budget_repayment_and_seat_dismissal_state_their_amounts()
    {
        using var run = Ofis();
        var onay = run.Component<KullaniciOnaylari>();

        onay.ArgeButceAyirOnayPanelAc();
        Assert.Equal("Do you approve that $0 will be allocated for use in R&D job assignments? (You can get your budget back at any time.)", run.Text("ArgeButceAyirAciklamaText"));

        (Banka.kayitliAylikOdemesi, Banka.kayitliKalanAy) = (5200, 3);
        onay.bankaKrediOdeOnayPanelAc();
        // The opener also stores the total it shows: 5200 a month for 3 remaining months is 15600.
        Assert.Equal(15600, Banka.krediTekSeferdeOdenecekTutar);
        Assert.Equal("All your remaining $15600  in debt will be paid to the bank at once. Do you approve?", run.Text("bankaKrediOdeText"));

        (argeSayfasi.SunucuArgeCalisaniCalisilanGun, argeSayfasi.SunucuCalisaniMaas) = (39, 3000);
        onay.ArgeIstenCikarPaneliniAc(onay.SunucuKoltugu);
        // The amount is pinned at exactly 3899, while 3000 / 30 * 39 in whole numbers would be
        // 3900, so any change to the order or rounding of the calculation shows up here.
        Assert.Equal(3899f, argeSayfasi.SunucuArgeCalisaniTazminatMiktari);
        Assert.Equal("$3899", run.Text("SunucuArgeTazminatMiktari"));
        Assert.Equal("This employee has been working for  39 days. Are you sure you want to fire this employee by paying the specified amount of compensation?",
            run.Text("SunucuArgeTazminatAciklamaText"));

        onay.ArgeGeriGonderOnayPaneliniAc(onay.SunucuKoltugu);
        Assert.Contains("in the Database Department", run.Text("SunucuArgeCalisaniniGeriGonderOnayText"));
    }

    [Fact]
    public void A_fully_trained_employees_research_button_opens_the_transfer_panel()
    {
        var p = SayfaTesti.Sunucu;
        // The employee sits in seat 2, which is why the button, panel, text and cancel names below
        // all carry a 2.
        using var run = Kadro.Ofis(p, Tr, (2, new Calisan(Seviye: 5, IsGucu: 10)));
        // The department's page has to be open before the seat's research button can be tapped.
        // This test reaches its panel through the page, not by calling the opener.
        run.Tap(Kadro.SayfaAc[p.Ad]);
        run.Tap("sunucuArgeButton2");
        Assert.True(run.IsShown("sunucuArgeOnayPaneli2"));
        Assert.Equal("Bu çalışanı AR-GE için görevlendirmek istiyor musunuz?", run.Text("sunucuArgeOnayText2"));
        run.Tap("sunucuArgeOnayPanel2Kapa");
        Assert.False(run.IsShown("sunucuArgeOnayPaneli2"));
        // Cancelling must change nothing: seat 2's entry is still 1 afterwards.
        Assert.Equal(1, p.AcikmiDizisi()[2]);
    }
}
