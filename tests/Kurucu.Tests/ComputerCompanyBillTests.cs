/*
 * Checks the monthly bill cycle on the computer's company screen: a set of bills is created or
 * seeded as open, paid through ticked items, or taken automatically when its days run out. Amounts
 * and paid flags are parallel arrays in a fixed order: salaries, office rent, server rents,
 * personal tax, company tax, internet, electricity, water, loan instalment. A set closes once no
 * payable item is left, and only then can the next one be created. Money, inflation and connection
 * are static fields shared with the other screens, so the tests share the "Game" collection and
 * run one after another.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The month's bills at the computer: creation, the bills tab, payment and the seven-day deadline.</summary>
[Collection("Game")]
public class ComputerCompanyBillTests
{
    /// <summary>
    /// Index of the loan instalment, the last item. It follows rules of its own, being payable only
    /// while an instalment is marked as due.
    /// </summary>
    const int Kredi = GelirGider.KrediKalemi;
    /// <summary>
    /// Nothing paid yet: one 0 per item. The array is shared by the tests as a default, so it must
    /// not be written to.
    /// </summary>
    static readonly int[] HicOdenmedi = new int[GelirGider.FaturaKalemSayisi];

    /// <summary>
    /// Opens the company screen on a bill set that is already running, without going through
    /// faturaOlustur. The extra setup runs last, so it can add to or override the seeded keys. With
    /// ac false the company window is left closed, and its opening does not touch the paid flags.
    /// </summary>
    static HeadlessRun Fatura(int[] tutar, int para = 35000, int kalanGun = 7, int[] odendi = null, Action<KeyValueStore> ek = null, bool ac = true)
    {
        var run = SirketimBaslat.Ac(1, s =>
        {
            s.SetInt("OyunIciPara", para);
            SirketimBaslat.AcikFatura(s, kalanGun, tutar, odendi ?? HicOdenmedi);
            ek?.Invoke(s);
        }, ac);
        return run;
    }

    [Fact]
    public void A_month_at_the_computer_bills_salaries_rents_taxes_and_fees_and_opens_seven_days()
    {
        using var run = SirketimBaslat.Ac(1, s =>
        {
            // The six payrolls add up to 10750, the first item. The head count of 10 multiplies
            // the office, internet, electricity and water charges.
            s.SetInt("ToplamCalisan", 10);
            foreach (var (k, v) in new[] { ("YazilimToplamMaas", 4000), ("PazarlamaToplamMaas", 3000), ("OptimizasyonToplamMaas", 2000),
                ("SunucuToplamMaas", 1000), ("IdariToplamMaas", 500), ("KayitliArgeToplamMaasi", 250) }) s.SetInt(k, v);
            s.SetInt("AylikToplamKira", 700);
            s.SetInt("KayitliRastgeleKisiselGelirVergisi", 5);
            s.SetInt("KayitliRastgeleSirketVergisi", 3);
        });
        // These are set on the static fields after the run has opened. The 12% lifts the office
        // rent from 25000 to 28000 a head, the 300 joins the stored 700 as server rent, and the 80
        // goes into electricity.
        pcUI.enflasyonYuzdesi = 12;
        pcInvestment.sunucuAylikKirasi[2] = 300;
        pcInvestment.miningSunucusuElektrikTuketimBedeli[1] = 80;
        var app = run.Sirketim();

        app.faturaOlustur();

        // Office rent 10 × 28000; internet 10 × (9 + 150); electricity 80 + 10 × 212; water 10 × (6 + 75); taxes on $35000.
        Assert.Equal(new[] { 10750, 280000, 1000, 1750, 1050, 1590, 2200, 810, 0 }, app.faturaTutari);
        Assert.Equal(1, run.Store.GetInt("KayitliFaturaAylikFaturaDonemiBasladimi"));
        Assert.Equal(7, run.Store.GetInt("KayitliFaturaOdemekIcinKalanGun"));
        Assert.Equal(280000, run.Store.GetInt("KayitliFaturaOfisKirasi"));
        Assert.Equal(4000, run.Store.GetInt("KayitliFaturaYazilimDepartmaniMaasi"));
        Assert.Equal("VADOROVIRURA", pcNotificationSystem.YerlesicekBaslik);
        Assert.Equal("You have monthly bills. Please visit our page to view it. ", pcNotificationSystem.YerlesicekAciklama);

        // A set that is open is never replaced.
        run.Store.SetInt("ToplamCalisan", 20);
        // Were the set rebuilt, 20 employees would double the office rent to 560000, so the
        // unchanged 280000 proves the second call did nothing.
        app.faturaOlustur();
        Assert.Equal(280000, app.faturaTutari[1]);

        run.Tap("faturalarPaneliniAc");
        Assert.True(run.IsShown("faturalarGenelObj"));
        Assert.False(run.IsShown("faturaBulunmuyorObj"));
        Assert.Equal("$280000", run.Text("faturaOdemeOfisKirasiOdenecekTutarText"));
        Assert.Equal("%5 personal income tax", run.Text("faturaOdemeKisiselGelirVerigisiText"));
        Assert.False(run.IsShown("faturaKrediAylikOdemesi"));
        Assert.Equal("The remaining day to pay the bills: 7", run.Text("faturaOdemeFaturalariOdemekIcinKalanGunText"));
    }

    /// <summary>
    /// Tax is worked out from the money in hand, so an empty or negative balance gives 0 rather
    /// than a negative bill. The third row has 35000, where 9% would be 3150, and only the
    /// exemption brings it to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-500, 0)]
    [InlineData(35000, 1)]
    public void No_money_or_the_exemption_leaves_both_taxes_at_zero_and_not_payable(int para, int muafiyet)
    {
        using var run = SirketimBaslat.Ac(1, s =>
        {
            s.SetInt("OyunIciPara", para);
            s.SetInt("KayitliVergiMuafiyetiVarmi", muafiyet);
            s.SetInt("ToplamCalisan", 1);
            s.SetInt("KayitliRastgeleKisiselGelirVergisi", 9);
            s.SetInt("KayitliRastgeleSirketVergisi", 9);
        });
        var app = run.Sirketim();
        app.faturaOlustur();
        Assert.Equal(0, app.faturaTutari[3]);
        Assert.Equal(0, app.faturaTutari[4]);

        run.Tap("faturalarPaneliniAc");
        Assert.True(run.IsShown("kisiselGelirVergisiOdenemezImage"));
        Assert.False(run.Find<Toggle>("sirketVeMarkaVergisiOdemeCheck").interactable);
        // A paid flag of 1 also marks an item with nothing to pay. The flag is set when the tab is
        // drawn, and it keeps zero items from holding the period open.
        Assert.Equal(1, app.faturaOdendimi[3]);
        Assert.Equal(1, app.faturaOdendimi[4]);
    }

    [Fact]
    public void Every_unpaid_item_starts_selected_and_paying_takes_only_the_ticked_ones()
    {
        // Five items have an amount and start ticked: 1000 + 2000 + 300 + 400 + 500 = 4200. The
        // zero ones cannot be selected.
        using var run = Fatura(new[] { 1000, 2000, 0, 0, 0, 300, 400, 500, 0 });
        var app = run.Sirketim();
        Assert.Equal("Total amount to be paid : $4200", run.Text("faturaOdemeOdenecekToplamTutarText"));

        run.SetToggle("ofisKirasiOdemeCheck", false);
        Assert.Equal("Total amount to be paid : $2200", run.Text("faturaOdemeOdenecekToplamTutarText"));
        run.Tap("oyuncuFaturaOde");
        Assert.Equal(32800, pcUI.pcOyunIciPara);
        Assert.Equal("32800", run.Text("oyunIciParaText"));
        Assert.True(run.IsShown("maasOdendiImage"));
        Assert.False(run.Find<Toggle>("maasOdemeCheck").interactable);
        // The office rent was left out, so the period stays open although the other four items are
        // settled.
        Assert.Equal(1, run.Store.GetInt("KayitliFaturaAylikFaturaDonemiBasladimi"));

        run.SetToggle("ofisKirasiOdemeCheck", true);
        run.Tap("oyuncuFaturaOde");
        // Only the 2000 now ticked is taken; items paid before are not charged a second time. With
        // nothing left, the notice of no bills replaces the list.
        Assert.Equal(30800, pcUI.pcOyunIciPara);
        Assert.True(run.IsShown("faturaBulunmuyorObj"));
        Assert.False(run.IsShown("faturalarGenelObj"));
        // The payment ends with the computer's full save.
        Assert.Equal(0, run.Store.GetInt("KayitliFaturaAylikFaturaDonemiBasladimi"));
        Assert.Equal(1, run.Store.GetInt("KayitliFaturaAylikOfisKirasiOdendimi"));
        Assert.Equal(0, app.aylikFaturaDonemiBasladimi);
        // Achievement 18 is completed when the player settles the whole set.
        Assert.Equal(1, run.Store.GetInt("KayitliBasari18Tamamlandimi"));
    }

    /// <summary>
    /// The selection is 4200. One dollar less refuses the whole payment, with no partial
    /// settlement, while the exact sum passes and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(4199, false)]
    [InlineData(4200, true)]
    public void The_money_must_cover_the_whole_selection_and_equal_money_is_enough(int para, bool odendi)
    {
        using var run = Fatura(new[] { 1000, 2000, 0, 0, 0, 300, 400, 500, 0 }, para);
        run.Tap("oyuncuFaturaOde");
        Assert.Equal(odendi ? 0 : para, pcUI.pcOyunIciPara);
        Assert.Equal(!odendi, run.IsShown("faturaOdemeUyariPanel"));
        if (!odendi) Assert.Equal("You don't have enough money to pay the bills you choose.", run.Text("faturaOdemeUyariPanelText"));
    }

    [Fact]
    public void A_total_past_the_money_range_is_shown_whole_and_its_payment_refused_with_nothing_taken()
    {
        // Eight items of 2147483647 make 17179869176. A 32-bit sum would wrap round to -8 and look
        // affordable, so the total has to be kept in a wider type.
        var tutar = Enumerable.Repeat(int.MaxValue, GelirGider.FaturaKalemSayisi).ToArray();
        tutar[Kredi] = 0;
        using var run = Fatura(tutar, int.MaxValue);
        Assert.Equal("Total amount to be paid : $17179869176", run.Text("faturaOdemeOdenecekToplamTutarText"));

        run.Tap("oyuncuFaturaOde");
        Assert.Equal(int.MaxValue, pcUI.pcOyunIciPara);
        // The loan item is left out of the comparison because its amount is 0, and zero items get
        // flag 1 without any payment.
        Assert.Equal(HicOdenmedi.Take(Kredi), run.Sirketim().faturaOdendimi.Take(Kredi));
        Assert.Equal("You don't have enough money to pay the bills you choose.", run.Text("faturaOdemeUyariPanelText"));

        // Seven of the eight still pass the money; one alone is paid in full.
        foreach (var check in new[] { "ofisKirasiOdemeCheck", "sunucuKiralariOdemeCheck", "kisiselGelirVergisiOdemeCheck", "sirketVeMarkaVergisiOdemeCheck",
            "internetKullanimUcretiOdemeCheck", "elektrikKullanimUcretiOdemeCheck", "suKullanimUcretiOdemeCheck" }) run.SetToggle(check, false);
        Assert.Equal("Total amount to be paid : $2147483647", run.Text("faturaOdemeOdenecekToplamTutarText"));
        // Only the salaries are still ticked, and they equal the money in hand exactly, so the
        // payment passes and the balance ends at 0.
        run.Tap("oyuncuFaturaOde");
        Assert.Equal((0, 1), (pcUI.pcOyunIciPara, run.Sirketim().faturaOdendimi[0]));
    }

    /// <summary>
    /// An empty selection totals 0, which any positive balance would cover, so it needs its own
    /// check and its own message, different from the one for too little money.
    /// </summary>
    [Fact]
    public void A_press_with_nothing_selected_pays_nothing_and_says_so()
    {
        using var run = Fatura(new[] { 1000, 0, 0, 0, 0, 0, 0, 0, 0 });
        run.SetToggle("maasOdemeCheck", false);
        run.Tap("oyuncuFaturaOde");
        Assert.Equal(35000, pcUI.pcOyunIciPara);
        Assert.True(run.IsShown("faturaOdemeUyariPanel"));
        Assert.Equal("Select a valid bill to pay. ", run.Text("faturaOdemeUyariPanelText"));
    }

    /// <summary>
    /// Select-all ticks the item that was unticked before and locks it. Turning it off only
    /// releases the lock and does not bring back the earlier choice, so the total stays 1000 + 2000
    /// + 300 = 3300.
    /// </summary>
    [Fact]
    public void Select_all_locks_every_unpaid_item_selected_and_turning_it_off_unlocks_them_with_the_same_total()
    {
        using var run = Fatura(new[] { 1000, 2000, 0, 0, 0, 300, 0, 0, 0 });
        run.SetToggle("ofisKirasiOdemeCheck", false);
        run.SetToggle("tumFaturalariIsaretleToggle", true);
        Assert.True(run.Find<Toggle>("ofisKirasiOdemeCheck").isOn);
        Assert.False(run.Find<Toggle>("ofisKirasiOdemeCheck").interactable);
        Assert.Equal("Total amount to be paid : $3300", run.Text("faturaOdemeOdenecekToplamTutarText"));

        run.SetToggle("tumFaturalariIsaretleToggle", false);
        Assert.True(run.Find<Toggle>("ofisKirasiOdemeCheck").isOn);
        Assert.True(run.Find<Toggle>("ofisKirasiOdemeCheck").interactable);
        Assert.Equal("Total amount to be paid : $3300", run.Text("faturaOdemeOdenecekToplamTutarText"));
    }

    /// <summary>
    /// 1001 × 1.25 is 1251.25. The new balance is what gets truncated: 10000 - 1251.25 = 8748.75
    /// becomes 8748, and -5000 - 1251.25 = -6251.25 becomes -6251. The amount reported is truncated
    /// by itself to 1251, so it can differ by 1 from the drop in money. The second row shows that a
    /// negative balance does not stop the deduction.
    /// </summary>
    [Theory]
    [InlineData(10000, 8748)]
    [InlineData(-5000, -6251)]
    public void At_the_deadline_an_unpaid_item_is_taken_at_125_percent_truncated_toward_zero(int para, int kalan)
    {
        // With one day left, a single call of the daily check reaches the deadline.
        using var run = Fatura(new[] { 1001, 0, 0, 0, 0, 0, 0, 0, 0 }, para, kalanGun: 1, ac: false);
        var app = run.Sirketim();
        app.faturaKesimdenItibarenOdemeyiKontrolEt();
        Assert.Equal(kalan, pcUI.pcOyunIciPara);
        Assert.Equal(1251, run.Store.GetInt("KayitliFaturaToplamMaasKesilenTutar"));
        Assert.Equal(1251, pcMailSystem.toplamMaasKesilenTutar);
        // The deducted-bills mail goes out at once, listing what was taken.
        Assert.Equal("Interest amounts paid automatically on your unpaid bill(s).", pcMailSystem.gelecekMailinBasligi);
        Assert.Contains("1251", pcMailSystem.gelecekMailinIcerigi);
        Assert.Equal(0, run.Store.GetInt("KayitliFaturaAylikFaturaDonemiBasladimi"));
    }

    /// <summary>
    /// A new set starts at 7 and each midnight takes one day off: after six calls 1 is left and
    /// nothing has been taken. The seventh call finds the last day and collects.
    /// </summary>
    [Fact]
    public void A_new_set_reaches_its_last_day_at_the_sixth_midnight_and_is_taken_at_the_seventh()
    {
        using var run = SirketimBaslat.Ac(1, s => s.SetInt("ToplamCalisan", 2));
        var app = run.Sirketim();
        app.faturaOlustur();
        for (int gece = 1; gece <= 6; gece++) app.faturaKesimdenItibarenOdemeyiKontrolEt();
        Assert.Equal(1, app.faturayiOdemekIcinKalanGun);
        Assert.Equal(1, app.aylikFaturaDonemiBasladimi);
        Assert.Equal("The remaining day to pay the bills: 1", run.Text("faturaOdemeFaturalariOdemekIcinKalanGunText"));
        // Read just before the seventh call, so the drop below it can come only from the
        // deduction.
        int para = pcUI.pcOyunIciPara;

        app.faturaKesimdenItibarenOdemeyiKontrolEt();
        Assert.Equal(0, app.aylikFaturaDonemiBasladimi);
        Assert.True(pcUI.pcOyunIciPara < para);
        Assert.True(run.IsShown("faturaBulunmuyorObj"));
    }

    /// <summary>
    /// Stores a running loan whose instalment of 900 is due now. The bill amount is separate, so
    /// callers also put 900 into the last item of the set. The underscore keeps the name apart from
    /// the constant, as a class cannot hold both under one name.
    /// </summary>
    static void Kredi_(KeyValueStore s, int kalanAy)
    {
        s.SetInt("KayitliKrediOdemesiGeldimi", 1);
        s.SetInt("kayitliDevamEdenKrediVarmi", 1);
        s.SetInt("kayitliKrediAylikOdeme", 900);
        s.SetInt("kayitliKrediKalanAy", kalanAy);
        s.SetInt("KayitliKrediOdemeGunu", 4);
    }

    [Fact]
    public void A_due_instalment_left_unpaid_keeps_the_period_open_and_alone_is_taken_at_the_deadline()
    {
        using var run = Fatura(new[] { 1000, 0, 0, 0, 0, 0, 0, 0, 900 }, kalanGun: 1, ek: s => Kredi_(s, 3));
        Assert.True(run.IsShown("faturaKrediAylikOdemesi"));
        run.SetToggle("krediAylikOdemesiOdemeCheck", false);
        run.Tap("oyuncuFaturaOde");
        var app = run.Sirketim();
        Assert.Equal(1, app.aylikFaturaDonemiBasladimi);
        // Only the 1000 for salaries is paid. The unticked instalment keeps the period open and
        // holds achievement 18 back.
        Assert.Equal(34000, pcUI.pcOyunIciPara);
        Assert.Equal(0, run.Store.GetInt("KayitliBasari18Tamamlandimi"));

        app.faturaKesimdenItibarenOdemeyiKontrolEt();
        // 900 × 1.25 is 1125. The salaries were already paid by hand, so they are neither taken
        // again nor reported as deducted.
        Assert.Equal(34000 - 1125, pcUI.pcOyunIciPara);
        Assert.Equal(1125, run.Store.GetInt("KayitliFaturaKrediAylikOdemesiKesilenTutar"));
        Assert.Equal(0, pcMailSystem.toplamMaasOtomatikKesildi);
        // A forced payment counts like an ordinary one: the months left go from 3 to 2, the loan
        // goes on, and the due mark is cleared until the next instalment.
        Assert.Equal(2, run.Store.GetInt("kayitliKrediKalanAy"));
        Assert.Equal(1, run.Store.GetInt("kayitliDevamEdenKrediVarmi"));
        Assert.Equal(0, app.odenecekAylikBankaKredisiGeldimi);
    }

    /// <summary>
    /// With one month left, paying must clear the loan in memory as well as in the store. The
    /// payment ends with a full save, which would otherwise write the old loan values back over the
    /// cleared keys.
    /// </summary>
    [Fact]
    public void Paying_the_last_instalment_ends_the_loan_even_after_the_full_save()
    {
        using var run = Fatura(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 900 }, ek: s => Kredi_(s, 1));
        run.Tap("oyuncuFaturaOde");
        Assert.Equal(34100, pcUI.pcOyunIciPara);
        foreach (var k in new[] { "kayitliDevamEdenKrediVarmi", "kayitliKrediAylikOdeme", "KayitliKrediOdemeGunu", "kayitliKrediKalanAy", "KayitliKrediOdemesiGeldimi" })
            Assert.Equal(0, run.Store.GetInt(k));
        Assert.True(run.IsShown("faturaBulunmuyorObj"));
    }

    /// <summary>
    /// The set carries 900 for the loan, but no instalment is marked as due. The row is hidden, the
    /// total is 1000 without it, and the period closes even though that amount was never paid.
    /// </summary>
    [Fact]
    public void An_instalment_of_an_earlier_set_that_is_not_due_now_is_neither_payable_nor_counted()
    {
        using var run = Fatura(new[] { 1000, 0, 0, 0, 0, 0, 0, 0, 900 });
        Assert.False(run.IsShown("faturaKrediAylikOdemesi"));
        Assert.Equal("Total amount to be paid : $1000", run.Text("faturaOdemeOdenecekToplamTutarText"));
        run.Tap("oyuncuFaturaOde");
        Assert.Equal(34000, pcUI.pcOyunIciPara);
        Assert.Equal(0, run.Sirketim().aylikFaturaDonemiBasladimi);
    }

    /// <summary>
    /// With no item left to collect, the deadline still has to close the period. If it stayed open,
    /// faturaOlustur would refuse to replace the set and no later month would be billed.
    /// </summary>
    [Fact]
    public void A_deadline_with_nothing_left_to_take_ends_the_period_and_the_next_month_is_billed()
    {
        // Every item is 0, so the drawing at the window's opening marks them all not payable.
        using var run = Fatura(new int[GelirGider.FaturaKalemSayisi], kalanGun: 1);
        var app = run.Sirketim();
        Assert.All(app.faturaOdendimi, f => Assert.Equal(1, f));
        app.faturaKesimdenItibarenOdemeyiKontrolEt();
        Assert.Equal(0, app.aylikFaturaDonemiBasladimi);
        Assert.Equal(0, run.Store.GetInt("KayitliFaturaAylikFaturaDonemiBasladimi"));
        Assert.True(run.IsShown("faturaBulunmuyorObj"));
        Assert.Equal(35000, pcUI.pcOyunIciPara);
        // Nothing was taken, so nothing is reported.
        Assert.Equal(0, run.Store.GetInt("KayitliOtomatikKesilenFaturalarIleIlgiliMailGonder"));

        run.Store.SetInt("ToplamCalisan", 2);
        app.faturaOlustur();
        // The new set starts again with the full seven days; its office rent is 2 × 25000.
        Assert.Equal((1, 7), (app.aylikFaturaDonemiBasladimi, app.faturayiOdemekIcinKalanGun));
        Assert.Equal(50000, app.faturaTutari[1]);
    }

    /// <summary>The desktop's connection popup: opened, its switch pressed, closed again.</summary>
    static void BaglantiyiDegistir(HeadlessRun run)
    {
        // The same button opens and closes the popup, and the switch flips the current state, so
        // calling this twice restores the connection.
        run.Tap("pcWifiButton");
        run.Tap("wifiKontrolButtonFonk");
        run.Tap("pcWifiButton");
    }

    [Fact]
    public void Offline_every_tab_button_stays_in_reach_and_only_recolours_its_caption()
    {
        // The window is left closed so that the connection can be switched off on the desktop
        // before the company screen first opens.
        using var run = SirketimBaslat.Ac(1, ac: false);
        BaglantiyiDegistir(run);
        run.Tap("SirketimPaneliniAc");
        Assert.True(run.IsShown("MyCompanyInternetUyariPaneli"));
        foreach (var (sekme, baslik) in new[] { ("urunPaneliniAc", "pcSirketimUrunUstButtonText"), ("sirketimUstMenuPaneliniAc", "pcSirketimSirketUstButtonText"),
            ("faturalarPaneliniAc", "pcSirketimFaturalarUstButtonText") })
        {
            run.Tap(sekme);
            Assert.Equal(pcUI.SekmeVurgusu, run.Find<Label>(baslik).color);
            Assert.True(run.IsShown("MyCompanyInternetUyariPaneli"));
            // The caption changes colour, but no tab's content may show behind the notice.
            Assert.False(run.IsShown("urunGenelObj") || run.IsShown("sirketimGenelObj") || run.IsShown("faturaBulunmuyorObj"));
        }

        // Connected again, the tabs lead to their contents.
        BaglantiyiDegistir(run);
        run.Tap("urunPaneliniAc");
        Assert.True(run.IsShown("urunGenelObj"));
        Assert.False(run.IsShown("MyCompanyInternetUyariPaneli"));
    }

    [Fact]
    public void Offline_the_tabs_show_only_the_no_connection_notice()
    {
        using var run = Fatura(new[] { 1000, 0, 0, 0, 0, 0, 0, 0, 0 });
        // The connection is cut directly while the bills tab is open, so the next tab press has to
        // look at the current state rather than the one at opening.
        pcUI.pcWifiyeBaglimi = 0;
        run.Tap("urunPaneliniAc");
        Assert.True(run.IsShown("MyCompanyInternetUyariPaneli"));
        Assert.False(run.IsShown("urunGenelObj"));
        Assert.Equal(pcUI.SekmeVurgusu, run.Find<Label>("pcSirketimUrunUstButtonText").color);
        // The tab that was left goes back to white, so only the pressed one looks selected.
        Assert.Equal(Color.white, run.Find<Label>("pcSirketimFaturalarUstButtonText").color);
    }
}
