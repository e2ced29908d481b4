/*
 * Plays purchases, sales, loans, donations and pay-outs through the panels of a headless run and
 * checks money, holdings and messages at the ends of an int. A test seeds the store, opens a
 * panel, sets a field or slider, confirms, and compares the balance and holding with what the
 * panel showed. Some tests then shut the computer down and start it again, so that the values are
 * read back from the store. The office keeps its money in genel.para and the computer in
 * pcUI.pcOyunIciPara. The last test repeats coin and share trades with seeded random values and
 * gathers the mismatches.
 */
using System.Globalization;
using Kurucu.Platform;
using static Kurucu.Tests.Bankacilik;
using static Kurucu.Tests.SektorTesti;

namespace Kurucu.Tests;

/// <summary>
/// Money, diamonds and holdings never wrap round: what a trade shows is what it charges, a cost past the
/// money is refused, a gain past the top is refused whole or held there, and a purchase reaches the store
/// with its payment.
/// </summary>
[Collection("Game")]
public class MoneyRangeTests
{
    /// <summary>
    /// The two ends of an int, 2147483647 and -2147483648. Money may go down to the lower one as
    /// debt.
    /// </summary>
    const int Ust = int.MaxValue, Alt = int.MinValue;
    /// <summary>
    /// The refusal message is taken from the game's own text, so rewording it there does not break
    /// the tests that compare labels with it.
    /// </summary>
    static readonly string UstSinirEn = genel.UstSinir.En;

    /// <summary>
    /// Builds a setup step that writes the money first and then runs the extra step, which can
    /// therefore add keys or overwrite the money. With no extra step only the money is set.
    /// </summary>
    static Action<KeyValueStore> Para(int para, Action<KeyValueStore> ek = null) => s =>
    {
        s.SetInt("OyunIciPara", para);
        ek?.Invoke(s);
    };

    /// <summary>
    /// Goes as far as the confirmation panel and stops there, so a test can read the cost before it
    /// taps the final button. The coin's number is joined to the method name to form the name of
    /// the button.
    /// </summary>
    static void CoinAlmayiSor(HeadlessRun run, int coin, string adet)
    {
        run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniAc) + coin);
        run.Type("SatinAlinmakIstenenMiktarInput", adet);
        run.Tap("kriptoParaSatinAlButton");
    }

    /// <summary>
    /// The selling counterpart, with the amount set on a slider. The slider takes a float, which
    /// cannot hold each large int exactly, so the amount sold may have to be read back from the
    /// panel.
    /// </summary>
    static void CoinSatmayiSor(HeadlessRun run, int coin, float adet)
    {
        run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniAc) + coin);
        run.SetSlider("SatilacakMiktarAyarlamaSlider", adet);
        run.Tap("kriptoParaSatButton");
    }

    /// <summary>
    /// Parses what follows the first dollar sign as a long. The number has to run to the end of the
    /// text, since anything after it makes the parse throw; a minus sign right after the dollar
    /// sign is accepted.
    /// </summary>
    static long Dolar(string metin) => long.Parse(metin.AsSpan(metin.IndexOf('$') + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    /// <summary>
    /// Each product passes 2147483647. The third does so by only 6353, which tests the edge
    /// closely. The first would wrap to -7296 in an int, a negative price that a check for enough
    /// money would let through. In the last row the field keeps 214748364, and 214748364 x 20000 is
    /// 4,294,967,280,000.
    /// </summary>
    [Theory]
    [InlineData(40000, "107374", "$4294960000")]
    [InlineData(20000, "150000", "$3000000000")]
    [InlineData(15000, "143166", "$2147490000")]
    // Ten digits are cut to the field's nine.
    [InlineData(20000, "2147483648", "$4294967280000")]
    public void A_coin_cost_past_an_int_is_shown_whole_and_refused_for_want_of_money(int fiyat, string adet, string maliyet)
    {
        using var run = Yatirim.Ac(hazirla: s => Yatirim.Fiyatlar(s, fiyat, 20000, 30000));
        CoinAlmayiSor(run, 1, adet);
        Assert.Equal(maliyet, run.Text("SecilenKriptoParaSatinAlmaOdenecekTutarText"));
        // The confirmation text is built apart from the cost label, so the sum is checked in both
        // places.
        Assert.Contains(" for " + maliyet + ".", run.Text("kriptoParaSatinAlOnayPanelText"));

        run.Tap("kriptoParaSatinAlOnayPanelButton");

        Assert.True(run.IsShown("kriptoParaSatinAlOnayHataPanel"));
        Assert.Equal("The purchase failed because you were short of money.", run.Text("kriptoParaSatinAlOnayPanelHataText"));
        // A refused purchase must leave the starting 35000 and the empty holding as they were.
        Assert.Equal((35000, 0), (pcUI.pcOyunIciPara, run.App().sahipOlunanMiktar[1]));
    }

    [Fact]
    public void Coins_past_the_top_of_a_holding_are_refused_before_they_are_paid_for()
    {
        // The money is ample, 1,000,000,000 for a cost of 200,000,000, so only the holding can
        // stop this trade: 2,000,000,000 + 200,000,000 is past an int.
        using var run = Yatirim.Ac(hazirla: Para(1000000000, s =>
        {
            Yatirim.Fiyatlar(s, 1, 20000, 30000);
            s.SetInt("KayitliKriptoParaSahipOlunanMiktar1", 2000000000);
        }));
        CoinAlmayiSor(run, 1, "200000000");
        run.Tap("kriptoParaSatinAlOnayPanelButton");
        // The reason shown must be the upper limit and not a lack of money, which tells the two
        // refusals apart.
        Assert.Equal(UstSinirEn, run.Text("kriptoParaSatinAlOnayPanelHataText"));
        Assert.Equal((1000000000, 2000000000), (pcUI.pcOyunIciPara, run.App().sahipOlunanMiktar[1]));
    }

    /// <summary>
    /// Two ways to pass the top. 40000 x 60000 is 2,400,000,000 and is too large by itself; 40000 x
    /// 1000 is only 40,000,000 but does not fit on a balance 1000 short of the top.
    /// </summary>
    [Theory]
    [InlineData(40000, 60000, 35000)]
    [InlineData(40000, 1000, Ust - 1000)]
    public void A_coin_sale_the_money_cannot_take_is_refused_before_a_coin_moves(int fiyat, int sahip, int para)
    {
        using var run = Yatirim.Ac(hazirla: Para(para, s =>
        {
            Yatirim.Fiyatlar(s, fiyat, 20000, 30000);
            s.SetInt("KayitliKriptoParaSahipOlunanMiktar1", sahip);
        }));
        CoinSatmayiSor(run, 1, sahip);
        // The cast comes before the multiplication, so the expected sum is worked out as a long.
        // Without it the test would compare the label with a wrapped number.
        Assert.Equal("$" + (long)fiyat * sahip, run.Text("SecilenKriptoParaSatmadanGelecekKazancText"));

        run.Tap("kriptoParaSatOnayPanelButton");

        Assert.Equal((para, sahip), (pcUI.pcOyunIciPara, run.App().sahipOlunanMiktar[1]));
        // The panel stays open after a refusal, and its question gives way to the reason.
        Assert.True(run.IsShown("kriptoParaSatOnayPanel"));
        Assert.Equal(UstSinirEn, run.Text("kriptoParaSatOnayText"));
        // The store is read as well, because a holding changed there and not in memory would come
        // to light only after a restart.
        Assert.Equal(sahip, run.Store.GetInt("KayitliKriptoParaSahipOlunanMiktar1"));
    }

    [Fact]
    public void The_sell_slider_at_its_end_sells_what_is_held_and_no_more()
    {
        using var run = Yatirim.Ac(hazirla: s =>
        {
            Yatirim.Fiyatlar(s, 1, 20000, 30000);
            s.SetInt("KayitliKriptoParaSahipOlunanMiktar1", 999999999);
        });
        // A float has no 999,999,999; the nearest is 1,000,000,000, one coin more than is held.
        // The slider's end therefore reads too high and the amount has to be cut back to the
        // holding.
        CoinSatmayiSor(run, 1, 1e9f);
        Assert.Equal("999999999", run.Text("SecilenKriptoParaSatilmakIcinSecilenTutarText"));
        run.Tap("kriptoParaSatOnayPanelButton");
        // Exactly the held coins are paid for at a price of 1, and the holding ends at 0 and not
        // at -1.
        Assert.Equal((35000 + 999999999, 0), (pcUI.pcOyunIciPara, run.App().sahipOlunanMiktar[1]));
    }

    [Fact]
    public void A_share_sale_the_money_cannot_take_is_refused_with_both_shares_kept()
    {
        // With each company worth 2,000,000,000, a 60 % share sells for 1,200,000,000, while the
        // balance has room for only 100 more.
        using var run = Baslat(deger: k => 2000000000, hazirla: Para(Ust - 100, s =>
        {
            s.SetInt("KayitliOyuncununHissesiSirket1", 60);
            s.SetInt("KayitliCEOSahipOlunanHisse1", 40);
        }));
        var p = ShareTradingTests.PaneliAc(run, 1);
        run.SetSlider("hisseSenediSatmaYuzdeSecmeSlider", 60);
        Assert.Equal("$1200000000", run.Text("hisseSenediSatimKazanciText"));
        run.Tap("hisseSenediSatButton");

        run.Tap(nameof(pcSector.hisseSenediniSat));

        Assert.Equal(Ust - 100, pcUI.pcOyunIciPara);
        // Both sides are checked because a sale moves the percentage from the player to the CEO; a
        // refusal halfway would leave the two out of step.
        Assert.Equal((60, 40), (p.oyuncununHissesiSirket[1], p.ceonunSahipOlduguHisse[1]));
        Assert.True(run.IsShown("hisseSenediSatOnayPanel"));
        Assert.Equal(UstSinirEn, run.Text("hisseSenediSatOnayPanelText"));
        // The sale must be refused before its side effects, so this completion flag is still 0 in
        // the store.
        Assert.Equal(0, run.Store.GetInt("KayitliBasari21Tamamlandimi"));
    }

    [Fact]
    public void A_share_price_past_an_int_is_shown_whole_and_refused_for_want_of_money()
    {
        // The weekly change can leave a CEO above 100 %.
        using var run = Baslat(deger: k => 2000000000, hazirla: s => s.SetInt("KayitliCEOSahipOlunanHisse1", 110));
        var p = ShareTradingTests.PaneliAc(run, 1);
        // 110 % of 2,000,000,000 is 2,200,000,000. At 100 % or less the price would still fit an
        // int, so the test needs the larger share.
        run.SetSlider("hisseSenediSatinAlYuzdeSecmeSlider", 110);
        Assert.Equal("$2200000000", run.Text("hisseSenediSatinAlmaOdenecekTutarText"));
        run.Tap("hisseSenediSatinAlButton");
        Assert.Contains(" for $2200000000.", run.Text("hisseSenediSatinAlOnayPanelText"));

        run.Tap("hisseSenediSatinAlOnayPanelButton");

        Assert.True(run.IsShown("hisseSenediSatinAlOnayHataPanel"));
        // The CEO's 110 % is left as it was; the refusal does not trim it to 100.
        Assert.Equal((35000, 0, 110), (pcUI.pcOyunIciPara, p.oyuncununHissesiSirket[1], p.ceonunSahipOlduguHisse[1]));
    }

    [Fact]
    public void A_boom_holds_a_coin_price_near_the_top_there()
    {
        using var run = Yatirim.Ac(hazirla: s =>
        {
            Yatirim.Fiyatlar(s, 1500000000, 20000, 30000);
            s.SetInt("KayitliKriptoParaBuff1", 1);
        });
        var app = run.App();
        // The draw is scripted so that the rise is known to carry 1,500,000,000 past the top.
        run.Zar().Cek(5, 2, 5);
        app.kriptoParaninDegeriniYukselt();
        Assert.Equal(Ust, app.kriptoParaToplamDegeri[1]);
        // The label is compared too, since the price shown has to be the held one and not the sum
        // before the cap.
        Assert.Equal("$" + Ust, run.Text("kriptoParaToplamDegeriText1"));
    }

    [Fact]
    public void Shares_bought_and_their_payment_survive_a_restart_together()
    {
        using var run = Baslat(deger: k => 100000, hazirla: Para(100000));
        ShareTradingTests.PaneliAc(run, 5);
        run.SetSlider("hisseSenediSatinAlYuzdeSecmeSlider", 30);
        run.Tap("hisseSenediSatinAlButton");
        run.Tap("hisseSenediSatinAlOnayPanelButton");
        // 30 % of a company worth 100000 costs 30000, which leaves 70000. Checking it here
        // separates a wrong charge from a wrong save.
        Assert.Equal(70000, pcUI.pcOyunIciPara);

        run.Tap("pcKapatButton");
        run.Tap("pcYenidenBaslat");
        // The panels cannot be used until the start-up has finished. From here on the values come
        // from the store, so a purchase saved without its payment would show up as a mismatch.
        run.AcilisiBekle();

        Assert.Equal(70000, pcUI.pcOyunIciPara);
        Assert.Equal(30, run.Sektor().oyuncununHissesiSirket[5]);
    }

    [Fact]
    public void A_trade_saves_what_else_was_waiting_so_a_restart_splits_nothing()
    {
        // The rivals are worth 100000 each, so the 10 % bought further down costs 10000.
        using var run = SirketimBaslat.Ac(hazirla: s => Rakipler(s, k => 100000));
        run.Sirketim().sosyalSorumlulukOlustur();
        run.Tap("sirketimUstMenuPaneliniAc");
        run.Tap("sosyalSorumluluklarPaneliniAc");
        run.Tap("sosyalSorumluluguGoruntule1");
        run.SetSlider("destekTutariniSecSlider", 5000);
        // The chosen amount is read back from the game and not taken as 5000, since the slider may
        // settle on a different value.
        int bagis = run.Sirketim().tempSecilenBagisTutari;
        run.Tap("bagistaBulunButton");
        // The company panel is moved out of the way so that the share panel can be opened. The
        // donation is made but the computer has not been shut down yet, so the trade that follows
        // has to save it as well.
        run.Tap("SirketPaneliniAltaAt");
        ShareTradingTests.PaneliAc(run, 5);
        run.SetSlider("hisseSenediSatinAlYuzdeSecmeSlider", 10);
        run.Tap("hisseSenediSatinAlButton");
        run.Tap("hisseSenediSatinAlOnayPanelButton");

        run.Tap("pcKapatButton");
        run.Tap("pcYenidenBaslat");
        run.AcilisiBekle();

        // Both payments come off the starting 35000. If only the trade had been saved, the
        // donation would be missing here, or present in the list below without having been paid
        // for.
        Assert.Equal(35000 - bagis - 10000, pcUI.pcOyunIciPara);
        Assert.Equal(bagis, pcMyCompany.oyuncununSosyalSorumlulugaBagistaBulunduguTutar[1]);
        Assert.Equal(10, run.Sektor().oyuncununHissesiSirket[5]);
    }

    [Fact]
    public void Coins_bought_and_sold_survive_a_restart_with_their_money()
    {
        using var run = Yatirim.Ac(hazirla: s => Yatirim.Fiyatlar(s, 1000, 20000, 30000));
        CoinAlmayiSor(run, 1, "10");
        run.Tap("kriptoParaSatinAlOnayPanelButton");
        // The trade panel is closed before the helper opens it again for the sale.
        run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniKapa));
        CoinSatmayiSor(run, 1, 4);
        run.Tap("kriptoParaSatOnayPanelButton");
        // 10 coins at 1000 leave 25000, and selling 4 brings back 4000: 29000 in money and 6
        // coins. The same pair is expected after the restart.
        Assert.Equal((29000, 6), (pcUI.pcOyunIciPara, run.App().sahipOlunanMiktar[1]));

        run.Tap("pcKapatButton");
        run.Tap("pcYenidenBaslat");
        run.AcilisiBekle();

        Assert.Equal((29000, 6), (pcUI.pcOyunIciPara, run.App().sahipOlunanMiktar[1]));
    }

    /// <summary>
    /// A coin of this value costs 249,999,999 to make. 8 of them come to 1,999,999,992 and still
    /// fit an int, while 9 come to 2,249,999,991, so 9 is the first count past it. 999999 goes far
    /// beyond.
    /// </summary>
    [Theory]
    [InlineData("9")]
    [InlineData("999999")]
    public void An_own_coin_order_past_an_int_is_refused_for_want_of_money(string adet)
    {
        using var run = Yatirim.Ac(hazirla: ComputerOwnCoinTests.Coin(999999999));
        run.UcuncuSekme();
        run.Tap("uretimButton");
        run.Type("paraAdediInput", adet);
        run.Tap("gunlukUretimBaslatButton");
        Assert.True(run.IsShown("uretimMaliyetiUyariImage"));
        Assert.Equal((35000, 0), (pcUI.pcOyunIciPara, run.App().gunlukUretimYapiliyor));
    }

    [Fact]
    public void A_hack_pay_out_at_the_computer_holds_the_money_at_the_top()
    {
        // The save holds a running hack with one day left, a 100 % chance of success and 100 % of
        // the data asked for, so the next daily check ends it and pays out. The money has room for
        // only 10.
        using var run = Baslat(0, hazirla: Para(Ust - 10, s =>
        {
            s.SetInt("KayitliDWHackersDevamEdenHackOlayiVarmi", 1);
            s.SetInt("KayitliHackSaldirisininBasariYuzdesi", 100);
            s.SetInt("KayitliSirketVerisininYuzdeKacininIstendigi", 100);
            s.SetInt("KayitliHackSaldirisininBitmesineKalanGun", 1);
            s.SetString("KayitliHedefAlinanSirket", "R3 Tech");
        }));
        // The one draw this daily check makes is scripted, so the outcome does not hang on chance.
        Rng.Source = new SiraliCekilis(R(1, 11, 10));
        run.Component<pcDWHackers>().devamEdenHackSaldirisiniGunlukKontrolEt();
        Assert.Equal(Ust, pcUI.pcOyunIciPara);
        // The money label is rewritten by the pay-out and must show the held balance.
        Assert.Equal(Ust.ToString(CultureInfo.InvariantCulture), run.Text("oyunIciParaText"));
    }

    [Fact]
    public void A_hack_pay_out_in_the_office_holds_the_money_at_the_top()
    {
        // The office has its own daily check for the same saved hack, in another component and
        // with another money field, so the cap has to hold there separately.
        using var run = DepartmanOfisi.Baslat(Para(Ust - 10, s =>
        {
            s.SetInt("KayitliDWHackersDevamEdenHackOlayiVarmi", 1);
            s.SetInt("KayitliHackSaldirisininBasariYuzdesi", 100);
            s.SetInt("KayitliSirketVerisininYuzdeKacininIstendigi", 100);
            s.SetInt("KayitliHackSaldirisininBitmesineKalanGun", 1);
            s.SetString("KayitliHedefAlinanSirket", "R8 Tech");
        }));
        run.Step();
        run.Component<Hackers>().devamEdenOyuncuHackSaldirisiniGunuBirlikKontrolEt();
        Assert.Equal(Ust, genel.para);
    }

    [Fact]
    public void The_donation_slider_at_its_end_gives_the_money_held_and_no_more()
    {
        // The balance is picked so that a float cannot hold it: near the top floats are 128 apart,
        // and 2147483000 becomes 2147483008.
        using var run = SirketimBaslat.Ac(hazirla: Para(2147483000));
        run.Sirketim().sosyalSorumlulukOlustur();
        run.Tap("sirketimUstMenuPaneliniAc");
        run.Tap("sosyalSorumluluklarPaneliniAc");
        run.Tap("sosyalSorumluluguGoruntule1");
        run.SetSlider("destekTutariniSecSlider", 2147483000f);
        // The slider stands 8 above the money, so the amount has to be cut back to the balance
        // before it is shown.
        Assert.Equal("$2147483000", run.Text("sosyalSorumluluguGoruntuleOyuncununVerdigiDestekTutariText"));
        run.Tap("bagistaBulunButton");
        // The donation takes the balance to exactly 0. Paying the slider's own value would leave
        // -8.
        Assert.Equal(0, pcUI.pcOyunIciPara);
    }

    [Fact]
    public void A_loan_the_money_cannot_take_is_refused_before_it_is_signed()
    {
        // Only 100 more fits on the balance, so a loan of any larger sum cannot be paid out in
        // full.
        using var run = Ofis(1, Para(Ust - 100));
        run.Tap("bankaPanelAc");
        run.KrediAra(new Teklif(13, 0, 0));
        run.Imzala(1);
        Assert.Equal(Ust - 100, genel.para);
        // With no loan registered the player owes nothing; a loan recorded without its money would
        // still have to be repaid.
        Assert.Equal(0, Banka.devamEdenKrediVarmi);
        Assert.True(run.IsShown("dolarYetersizInfo"));
        // The limit message is shown in the panel named for a lack of dollars, so the text has to
        // be checked to know which reason was given.
        Assert.Equal(UstSinirEn, run.Text("dolarYetersizInfoText"));
    }

    [Fact]
    public void An_exchange_from_deep_debt_adds_every_dollar_it_is_worth()
    {
        // The balance starts at the lowest int. The diamonds are worth 2500 each, 2,500,000,000 in
        // all, which does not fit an int by itself.
        using var run = Ofis(hazirla: Para(Alt, s => s.SetInt("elmas", 1000000)));
        run.Tap("bankaPanelAc");
        run.ElmasBozdur("1000000");
        // The sum does fit: -2147483648 + 2,500,000,000 is 352,516,352. Capping the gain before
        // adding it would lose 352,516,353 dollars, so the cap belongs on the result.
        Assert.Equal((Alt + 2500000000L, 0), (genel.para, genel.elmas));
    }

    [Fact]
    public void Holdings_a_save_holds_below_nothing_load_as_none_and_a_share_at_the_top_stays_there()
    {
        using var run = Baslat(deger: k => 100000, hazirla: s =>
        {
            // Several holdings are put out of range in one save, so that loading has to treat each
            // by itself: negative coins, diamonds and shares become 0, while the largest share is
            // kept.
            Yatirim.Fiyatlar(s, 1000, 20000, 30000);
            s.SetInt("OyunIciPara", 100000);
            s.SetInt("KayitliKriptoParaSahipOlunanMiktar1", -50);
            s.SetInt("elmas", -3);
            s.SetInt("KayitliOyuncununHissesiSirket1", Ust);
            s.SetInt("KayitliOyuncununHissesiSirket2", -1000);
            s.SetInt("KayitliCEOSahipOlunanHisse2", -7);
        });
        Assert.Equal("0", run.Text("oyunIciElmasText"));
        // A share has no top but the int's: buying more there holds it there rather than wrapping it.
        var p = ShareTradingTests.PaneliAc(run, 1);
        Assert.Equal("%" + Ust, run.Text("secilenSirketSahipOlunanHisse"));
        run.SetSlider("hisseSenediSatinAlYuzdeSecmeSlider", 10);
        run.Tap("hisseSenediSatinAlButton");
        run.Tap("hisseSenediSatinAlOnayPanelButton");
        // The player's share cannot grow past the top, but the purchase still goes through and the
        // CEO gives up 10 of 100.
        Assert.Equal((Ust, 90), (p.oyuncununHissesiSirket[1], p.ceonunSahipOlduguHisse[1]));
        // The share panel is closed before it is opened again for another company.
        run.Tap(nameof(pcSector.hisseSenediPaneliniKapa));
        ShareTradingTests.PaneliAc(run, 2);
        Assert.Equal("%0", run.Text("secilenSirketSahipOlunanHisse"));
        Assert.Equal((0, 0), (p.oyuncununHissesiSirket[2], p.ceonunSahipOlduguHisse[2]));
        run.Tap(nameof(pcSector.hisseSenediPaneliniKapa));
        run.Tap(nameof(pcInvestment.KriptoParaPanelButtonFonk));
        Assert.Equal("0", run.Text("sahipOlunanMiktarText1"));
    }

    [Fact]
    public void Diamonds_a_save_holds_below_0_load_as_0_in_the_office()
    {
        // The office loads the diamonds into its own field, apart from the computer's label
        // checked above.
        using var run = Ofis(hazirla: s => s.SetInt("elmas", -3));
        Assert.Equal(0, genel.elmas);
    }

    /// <summary>
    /// Random prices, counts, holdings and money near both ends of the range, traded through the panels:
    /// each trade moves the money by exactly the sum it showed, or changes nothing, and no holding goes negative.
    /// </summary>
    [Fact]
    public void Every_trade_moves_the_money_by_the_sum_it_showed_or_changes_nothing()
    {
        using var run = Baslat(deger: k => 100000, hazirla: s => Yatirim.Fiyatlar(s, 1000, 20000, 30000));
        // The investment page is opened once, and its components are then kept for the whole loop.
        run.Tap("YatirimPaneliniAc");
        var app = run.App();
        var sektor = run.Sektor();
        // A fixed seed gives the same trades on each run, so a mismatch can be repeated.
        var zar = new Random(2804);
        // Picks a balance in one of five ways: just above the lowest int, a small debt, a small
        // sum, just below the top, or anywhere between. Plain random ints would hardly ever land
        // near the ends, where wrapping happens.
        int Uc(int yakin) => zar.Next(5) switch
        {
            0 => Alt + zar.Next(yakin),
            1 => -zar.Next(yakin),
            2 => zar.Next(yakin),
            3 => Ust - zar.Next(yakin),
            _ => zar.Next(Alt, Ust),
        };
        // One count in three is from 1 to 9, so that affordable purchases occur; the rest go up to
        // 999,999,999, the most that nine digits can say.
        int Adet() => zar.Next(3) == 0 ? zar.Next(1, 10) : zar.Next(1, 1000000000);
        // Mismatches are gathered and checked at the end, so one run reports them together and
        // does not stop at the first.
        var yanlis = new List<string>();
        // Holds pairs of trade name and outcome. Four kinds of trade, each done at least once and
        // refused at least once, make the 8 expected at the end. Changing the seed or the ranges
        // can lose one of them.
        var sonuclar = new HashSet<(string, bool)>();
        // Judges one trade. If it was done, the money must differ by exactly the shown sum and the
        // holding must be the expected one; if it was refused, neither may have moved. With 500 in
        // hand and -300 shown, a finished purchase must leave 200 and a refused one 500.
        void Denetle(string islem, int once, long oynama, bool oldu, int sahipOnce, int sahipSonra, int sahipBeklenen)
        {
            sonuclar.Add((islem, oldu));
            int sonra = pcUI.pcOyunIciPara;
            if (sahipSonra < 0) yanlis.Add($"{islem}: holding {sahipSonra}");
            // The shown sum is a long, so the addition is done in long and cannot wrap. A wrapped
            // balance therefore shows up as a difference.
            if (oldu ? sonra != once + oynama || sahipSonra != sahipBeklenen : sonra != once || sahipSonra != sahipOnce)
                yanlis.Add($"{islem}: money {once} -> {sonra} for {oynama} shown, holding {sahipOnce} -> {sahipSonra}, done {oldu}");
        }

        for (int i = 0; i < 60; i++)
        {
            // A coin: bought, then sold back from what is held.
            run.Tap(nameof(pcInvestment.KriptoParaPanelButtonFonk));
            app.kriptoParaToplamDegeri[1] = zar.Next(2) == 0 ? zar.Next(1, 100) : zar.Next(1, 1000000000);
            // In about a third of the rounds the holding is within 1000 of the top, so that
            // purchases run into the holding's limit and not only into a lack of money.
            app.sahipOlunanMiktar[1] = zar.Next(3) == 0 ? Ust - zar.Next(1000) : zar.Next(0, 1000000000);
            pcUI.pcOyunIciPara = Uc(2000000);
            // Taken before the trade, since the check needs the old values after the panel has
            // changed the live ones.
            int para = pcUI.pcOyunIciPara, sahip = app.sahipOlunanMiktar[1], adet = Adet();
            CoinAlmayiSor(run, 1, adet.ToString(CultureInfo.InvariantCulture));
            long maliyet = Dolar(run.Text("SecilenKriptoParaSatinAlmaOdenecekTutarText"));
            // Compares the shown cost with a product worked out in long; the check on the money
            // below then relies on that cost.
            if ((long)adet * app.kriptoParaToplamDegeri[1] != maliyet) yanlis.Add($"coin cost {maliyet} for {adet} at {app.kriptoParaToplamDegeri[1]}");
            run.Tap("kriptoParaSatinAlOnayPanelButton");
            // The confirmation panel closes only when the trade goes through, so its being gone is
            // the sign of success. The other three trades are judged the same way.
            bool oldu = !run.IsShown("kriptoParaSatinAlOnayPanel");
            // The cast to int can wrap when the holding would pass the top, but such a purchase is
            // expected to be refused, and the expected holding is not compared then.
            Denetle("coin purchase", para, -maliyet, oldu, sahip, app.sahipOlunanMiktar[1], (int)(sahip + (long)adet));
            // A refusal leaves the confirmation open, so it has to be closed before the loop goes
            // on.
            if (!oldu) run.Tap(nameof(pcPanelsForCheck.kriptoParaSatinAlOnayPaneliniKapa));
            run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniKapa));

            // A new balance is drawn for the sale, so that its outcome does not depend on the
            // purchase before it.
            pcUI.pcOyunIciPara = Uc(2000000);
            para = pcUI.pcOyunIciPara;
            sahip = app.sahipOlunanMiktar[1];
            // With no coins held there is nothing to sell, and the range for the random amount
            // would be empty.
            if (sahip > 0)
            {
                // Asks for 1 up to the whole holding. The addition is done in float, so a large
                // amount may round to more than is held.
                CoinSatmayiSor(run, 1, zar.Next(0, sahip) + 1f);
                // The count is read from the panel and not from the slider value set above,
                // because rounding may have changed it.
                int satilan = int.Parse(run.Text("SecilenKriptoParaSatilmakIcinSecilenTutarText"), CultureInfo.InvariantCulture);
                long getiri = Dolar(run.Text("SecilenKriptoParaSatmadanGelecekKazancText"));
                if (satilan > sahip) yanlis.Add($"slider sells {satilan} of {sahip}");
                run.Tap("kriptoParaSatOnayPanelButton");
                oldu = !run.IsShown("kriptoParaSatOnayPanel");
                Denetle("coin sale", para, getiri, oldu, sahip, app.sahipOlunanMiktar[1], sahip - satilan);
                if (!oldu) run.Tap(nameof(pcPanelsForCheck.kriptoParaSatOnayPaneliniKapa));
                run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniKapa));
            }

            // A share of rival 1: bought from its CEO, then sold back.
            sektor.sirketToplamDegeri[1] = zar.Next(2) == 0 ? zar.Next(0, 100000) : zar.Next(0, Ust);
            // The player's share is from 0 to 100 and the CEO gets the rest, so the two always add
            // up to 100 before a trade.
            sektor.oyuncununHissesiSirket[1] = zar.Next(0, 101);
            sektor.ceonunSahipOlduguHisse[1] = 100 - sektor.oyuncununHissesiSirket[1];
            pcUI.pcOyunIciPara = Uc(200000000);
            para = pcUI.pcOyunIciPara;
            sahip = sektor.oyuncununHissesiSirket[1];
            ShareTradingTests.PaneliAc(run, 1);
            // A CEO with nothing left has no share to offer, so the purchase is skipped for that
            // round.
            if (sektor.ceonunSahipOlduguHisse[1] > 0)
            {
                run.SetSlider("hisseSenediSatinAlYuzdeSecmeSlider", zar.Next(1, sektor.ceonunSahipOlduguHisse[1] + 1));
                // The percentage is read back from the game, so the check uses the one that is
                // really traded.
                int yuzde = pcSector.hisseSenediSatinAlinmakIcinSecilenYuzde;
                long fiyat = Dolar(run.Text("hisseSenediSatinAlmaOdenecekTutarText"));
                run.Tap("hisseSenediSatinAlButton");
                run.Tap("hisseSenediSatinAlOnayPanelButton");
                oldu = !run.IsShown("hisseSenediSatinAlOnayPanel");
                Denetle("share purchase", para, -fiyat, oldu, sahip, sektor.oyuncununHissesiSirket[1], sahip + yuzde);
                if (!oldu) run.Tap(nameof(pcPanelsForCheck.hisseSenediSatinAlOnayPanelKapa));
            }
            pcUI.pcOyunIciPara = Uc(200000000);
            para = pcUI.pcOyunIciPara;
            // Read again because a successful purchase has just raised the share, and the sale
            // below may sell that part too.
            sahip = sektor.oyuncununHissesiSirket[1];
            if (sahip > 0)
            {
                // From 1 % up to the whole share, so selling out completely is among the cases.
                run.SetSlider("hisseSenediSatmaYuzdeSecmeSlider", zar.Next(1, sahip + 1));
                int yuzde = pcSector.hisseSenediSatmakIcinSecilenYuzde;
                long getiri = Dolar(run.Text("hisseSenediSatimKazanciText"));
                run.Tap("hisseSenediSatButton");
                run.Tap(nameof(pcSector.hisseSenediniSat));
                oldu = !run.IsShown("hisseSenediSatOnayPanel");
                Denetle("share sale", para, getiri, oldu, sahip, sektor.oyuncununHissesiSirket[1], sahip - yuzde);
                if (!oldu) run.Tap(nameof(pcPanelsForCheck.hisseSenediSatOnayPaneliniKapa));
            }
            // The panel is closed so that the next round can open the coin page and later this
            // panel anew.
            run.Tap(nameof(pcSector.hisseSenediPaneliniKapa));
        }
        // An empty list means that no trade broke a rule; otherwise the failure shows the gathered
        // mismatches with their numbers.
        Assert.Empty(yanlis);
        // The table reached both outcomes of every trade.
        Assert.Equal(8, sonuclar.Count);
    }
}
