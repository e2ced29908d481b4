/*
 * Plays the third tab of the investment app, where the player creates a coin, edits its price,
 * orders a daily production and gets the results at the day's end. Coin seeds a store with an
 * existing coin, and the tests then work through the form and buttons or set the app's fields and
 * call its calculations directly. An order takes its payment when it is placed, while the income
 * arrives only in gunSonuUretimSonuclari. Random rolls are fixed beforehand through Zar().Cek,
 * given as the value followed by the lowest and highest bound of the roll.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The player's own coin: its form, its orders with their cost, estimate and boosts, and the day's results.</summary>
[Collection("Game")]
public class ComputerOwnCoinTests
{
    /// <summary>A coin already created at this price, market coins at 2000, 3000 and 4000 unless told.</summary>
    public static Action<KeyValueStore> Coin(int fiyat, int f1 = 2000, int f2 = 3000, int f3 = 4000, Action<KeyValueStore> ek = null) => s =>
    {
        // The market prices matter because sales estimate and demand depend on where the coin's
        // price lies among these three.
        Yatirim.Fiyatlar(s, f1, f2, f3);
        s.SetInt("KayitliKriptoParaOlusturulduBilgisi", 1);
        s.SetString("KayitliKriptoParaAdi", "Kur");
        s.SetInt("KayitliKriptoParaAlisFiyati", fiyat);
        // The status is 1 for a fallen price, 2 for a stable one and 3 for a risen one.
        s.SetInt("KayitliOyuncuKriptoParaDurum", 2);
        // Runs last, so a test can add keys or overwrite the ones set above.
        ek?.Invoke(s);
    };

    /// <summary>
    /// Expects the form panel to be open already, fills it in and presses save. The daily limit is
    /// typed only with mining permission, so without it the limit argument is ignored.
    /// </summary>
    static void FormuDoldur(HeadlessRun run, string ad, string fiyat, bool izin, string limit)
    {
        run.Type("kriptoParaAdiInput", ad);
        run.Type("kriptoParaAlisFiyatiInput", fiyat);
        run.SetToggle("kriptoParaMadenciligineIzinCheck", izin);
        if (izin) run.Type("kriptoParaMadenciligiGunlukSinirInput", limit);
        run.Tap(nameof(pcInvestment.kriptoParayiKaydet));
    }

    /// <summary>
    /// Columns are name, price, permission and limit, then the expected marks for name, price and
    /// limit. The last row breaks three rules at once and expects three marks, so checking does not
    /// stop at the first wrong entry.
    /// </summary>
    [Theory]
    [InlineData("", "1000", false, "", true, false, false)]
    [InlineData("Kur", "", false, "", false, true, false)]
    [InlineData("Kur", "0", false, "", false, true, false)]
    [InlineData("Kur", "-5", false, "", false, true, false)]
    [InlineData("Kur", "1000", true, "", false, false, true)]
    [InlineData("Kur", "1000", true, "-1", false, false, true)]
    [InlineData("", "0", true, "", true, true, true)]
    public void The_form_refuses_an_empty_name_a_price_not_above_0_and_with_permission_an_empty_or_negative_limit(
        string ad, string fiyat, bool izin, string limit, bool adUyari, bool fiyatUyari, bool limitUyari)
    {
        using var run = Yatirim.Ac();
        run.UcuncuSekme();
        run.Tap(nameof(pcInvestment.kriptoParaOlusturVeDuzenlePanelAc));
        FormuDoldur(run, ad, fiyat, izin, limit);
        Assert.Equal((adUyari, fiyatUyari, limitUyari), (run.IsShown("adGirinUyariImage"), run.IsShown("fiyatGirinUyariImage"), run.IsShown("gunlukLimitGirinUyariImage")));
        Assert.True(run.IsShown("KaydetmeUyariObj"));
        Assert.True(run.IsShown("kriptoParaOlusturVeDuzenlePanel"));
        // A refused form leaves neither the app's own flag nor the stored one set.
        Assert.Equal(0, run.App().kriptoParaOlusturuldumu);
        Assert.Equal(0, run.Store.GetInt("KayitliKriptoParaOlusturulduBilgisi"));
        // The marks answer the entries as saved: the next edit takes them all away, before another save.
        run.Type("kriptoParaAlisFiyatiInput", "7");
        Assert.Equal((false, false, false, false), (run.IsShown("adGirinUyariImage"), run.IsShown("fiyatGirinUyariImage"),
            run.IsShown("gunlukLimitGirinUyariImage"), run.IsShown("KaydetmeUyariObj")));
    }

    [Fact]
    public void Creating_the_coin_writes_it_at_once_and_takes_the_invitations_away()
    {
        using var run = Yatirim.Ac();
        run.UcuncuSekme();
        Assert.True(run.IsShown("kriptoParaOlusturunBilgiPanel"));
        run.Tap(nameof(pcInvestment.kriptoParaOlusturVeDuzenlePanelAc));
        run.SetToggle("kriptoParaMadenciligineIzinCheck", true);
        run.SetSlider("kriptoParaMadenciligiSatisPayiYuzdesiSlider", 3);
        Assert.Equal("%3", run.Text("kriptoParaSatistanAlinacakYuzdeSecilenYuzdeText"));
        // A limit of "0" is accepted, unlike the empty and negative ones, and is stored as 0.
        FormuDoldur(run, "Kur", "1000", true, "0");

        Assert.False(run.IsShown("kriptoParaOlusturVeDuzenlePanel"));
        Assert.False(run.IsShown("kriptoParaOlusturunBilgiPanel"));
        Assert.False(run.IsShown("kriptoParaOlusturunPanel"));
        // A new coin has no earlier price to compare with, so it starts at %0 with the stable
        // sign.
        Assert.Equal(("Kur", "$1000", "%0"), (run.Text("oyuncuKriptoParaAdiBaslikText"), run.Text("oyuncuKriptoParaDegeriText"), run.Text("oyuncuKriptoParaDurumYuzdesiText")));
        Assert.True(run.IsShown("oyuncuKriptoParaStabilImage"));
        var s = run.Store;
        Assert.Equal((1, "Kur", 1000, 1, 3, 0, 2), (s.GetInt("KayitliKriptoParaOlusturulduBilgisi"), s.GetString("KayitliKriptoParaAdi"), s.GetInt("KayitliKriptoParaAlisFiyati"),
            s.GetInt("KayitliKriptoParaMadenciligineIzinVerildimi"), s.GetInt("KayitliSecilenMadencilikSatisYuzdesi"), s.GetInt("KayitliMadencilikGunlukLimit"),
            s.GetInt("KayitliOyuncuKriptoParaDurum")));
    }

    /// <summary>
    /// Columns are old price, new price, status and percentage. From 1500 to 1000 the change is 500
    /// * 100 / 1500 = 33.3, cut to 33 and shown without a sign; the direction is told by the status
    /// alone. In the fourth row the product is 9,999,989,900, past the int limit of 2,147,483,647.
    /// Old prices of 0 and -100 still count as a rise, although the percentage is %0.
    /// </summary>
    [Theory]
    [InlineData(1000, "1500", 3, "%50")]
    [InlineData(1500, "1000", 1, "%33")]
    [InlineData(1000, "1000", 2, "%0")]
    // The change passes an int before its division: worked out in 64 bits it is shown as it is.
    [InlineData(100, "99999999", 3, "%99999899")]
    // A damaged save's price of nothing or below has no percentage to change by.
    [InlineData(0, "1500", 3, "%0")]
    [InlineData(-100, "1500", 3, "%0")]
    public void An_edit_shows_the_price_change_in_whole_percent_of_the_old_price(int eski, string yeni, int durum, string yuzde)
    {
        using var run = Yatirim.Ac(hazirla: Coin(eski));
        run.UcuncuSekme();
        run.Tap(nameof(pcInvestment.kriptoParayiDuzenlePanelAc));
        // The edit form opens with the current price filled in, which is the old price the change
        // is measured against.
        Assert.Equal(eski.ToString(), run.Text("kriptoParaAlisFiyatiInput"));
        FormuDoldur(run, "Kur", yeni, false, "");
        Assert.Equal(yuzde, run.Text("oyuncuKriptoParaDurumYuzdesiText"));
        Assert.Equal(durum, run.Store.GetInt("KayitliOyuncuKriptoParaDurum"));
        // For a status of 2 both arrows are hidden.
        Assert.Equal((durum == 3, durum == 1), (run.IsShown("oyuncuKriptoParaYukselisteImage"), run.IsShown("oyuncuKriptoParaDususteImage")));
    }

    /// <summary>
    /// The quarter is cut before multiplying: 1003 / 4 gives 250, and 3 coins cost 750. Inflation
    /// comes on top of the total: 250 * 10 = 2500 plus 12 percent is 2800. For 999999999 the
    /// quarter is 249999999, and 9 coins already cost 2249999991, more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, "20", " Production cost: $5000")]
    [InlineData(1000, 12, "10", " Production cost: $2800")]
    [InlineData(1003, 0, "3", " Production cost: $750")]
    [InlineData(999999999, 0, "9", " Production cost: $2249999991")]
    [InlineData(999999999, 12, "999999", " Production cost: $279999718880001")]
    // A count has no sign: the minus never reaches the field.
    [InlineData(1000, 0, "-5", " Production cost: $1250")]
    public void An_order_costs_a_quarter_of_the_price_per_coin_plus_inflation(int fiyat, int enflasyon, string adet, string maliyet)
    {
        using var run = Yatirim.Ac(hazirla: Coin(fiyat));
        // The cost is worked out when the count is typed, so the inflation has to be set before
        // that.
        pcUI.enflasyonYuzdesi = enflasyon;
        run.UcuncuSekme();
        run.Tap("uretimButton");
        Assert.Equal(" Production cost: $0", run.Text("uretimMaliyetiText"));
        run.Type("paraAdediInput", adet);
        Assert.Equal(maliyet, run.Text("uretimMaliyetiText"));
    }

    /// <summary>
    /// At 1000, below the three market prices, 20 coins sell in full, 30 by half, 40 by a quarter,
    /// 50 by a tenth and 51 not at all. Stock narrows this: with 30 in stock the estimate reaches 0
    /// at 11 coins instead of 51. Prices of 2000, 2500 and 5000 have smaller bands, and the row
    /// pairs on either side of a limit, such as 25 and 26, pin down where each one ends.
    /// </summary>
    public static readonly TheoryData<int, int, int, int> Tahminler = new()
    {
        // price against markets 2000, 3000, 4000; stock; order -> estimate
        { 1000, 0, 20, 20 }, { 1000, 0, 30, 15 }, { 1000, 0, 40, 10 }, { 1000, 0, 50, 5 }, { 1000, 0, 51, 0 },
        { 1000, 30, 5, 5 }, { 1000, 30, 10, 5 }, { 1000, 30, 11, 0 }, { 1000, 51, 1, 0 },
        { 5000, 0, 5, 1 }, { 5000, 0, 6, 0 },
        { 2500, 0, 3, 3 }, { 2500, 0, 5, 1 }, { 2500, 0, 6, 0 },
        { 2000, 0, 10, 5 }, { 2000, 0, 25, 3 }, { 2000, 0, 26, 0 },
        { 5000, 26, 1, 0 }, { 2000, 26, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Tahminler))]
    public void The_estimate_follows_the_price_against_the_market_the_stock_and_the_order(int fiyat, int stok, int adet, int tahmin)
    {
        using var run = Yatirim.Ac(hazirla: Coin(fiyat));
        var app = run.App();
        // Stock and order are set directly on the app, so the calculation is tested without the
        // form and its input rules.
        app.kriptoParaUretilenMiktar = stok;
        app.uretilecekParaAdedi = adet;
        app.tahminiGunlukSatisHesapla();
        Assert.Equal(tahmin, app.kriptoParaTahminiGunlukSatis);
    }

    [Fact]
    public void At_a_price_equal_to_all_three_the_estimate_keeps_its_value_and_is_0_for_no_coins()
    {
        using var run = Yatirim.Ac(hazirla: Coin(3000, 3000, 3000, 3000));
        var app = run.App();
        // The 7 is a marker. At 3000 against three markets of 3000 no price band applies, so the
        // calculation leaves the field as it found it.
        app.kriptoParaTahminiGunlukSatis = 7;
        app.uretilecekParaAdedi = 4;
        app.tahminiGunlukSatisHesapla();
        Assert.Equal(7, app.kriptoParaTahminiGunlukSatis);
        // An order of no coins is handled apart from the price bands and sets the estimate to 0
        // even here.
        app.uretilecekParaAdedi = 0;
        app.tahminiGunlukSatisHesapla();
        Assert.Equal(0, app.kriptoParaTahminiGunlukSatis);
    }

    /// <summary>
    /// The rows fit raises of 5, 25 and 50 percent, cut to whole coins: 10 coins with boost 2 give
    /// 12.5 and show 12, and a single coin with boost 3 gives 1.5 and stays at 1.
    /// </summary>
    [Theory]
    [InlineData("10", 1, 10)]
    [InlineData("10", 2, 12)]
    [InlineData("10", 3, 15)]
    [InlineData("20", 1, 21)]
    [InlineData("20", 2, 25)]
    [InlineData("20", 3, 30)]
    [InlineData("1", 3, 1)]
    public void A_boost_raises_the_estimate_by_its_percentage_truncated_and_costs_its_diamonds(string adet, int buff, int tahmin)
    {
        // At 1000 with no stock these orders are estimated to sell in full, so the unboosted
        // estimate equals the count. The check after switching the boost off relies on that.
        using var run = Yatirim.Ac(hazirla: Coin(1000));
        var app = run.App();
        run.UcuncuSekme();
        run.Tap("uretimButton");
        run.Type("paraAdediInput", adet);
        run.SetToggle("buff" + buff + "Check", true);
        Assert.Equal("Estimated daily sales: " + tahmin, run.Text("tahminiGunlukSatisText"));
        Assert.Equal(pcInvestment.BuffElmaslari[buff], app.uretimdeHarcanacakElmas);
        // Only the chosen toggle can still be used, which limits an order to one boost and leaves
        // a way to take it back.
        for (int j = 1; j <= 3; j++) Assert.Equal(j == buff, run.Find<Toggle>("buff" + j + "Check").interactable);

        // Switching off has to restore the plain estimate instead of subtracting a percentage,
        // since the cut fractions could not be recovered.
        run.SetToggle("buff" + buff + "Check", false);
        Assert.Equal("Estimated daily sales: " + adet, run.Text("tahminiGunlukSatisText"));
        Assert.Equal(0, app.uretimdeHarcanacakElmas);
    }

    [Fact]
    public void An_order_pays_money_and_diamonds_at_once_locks_both_production_buttons_and_survives_a_restart()
    {
        // Six diamonds cover boost 2, which costs five, and leave one over.
        using var run = Yatirim.Ac(hazirla: Coin(1000, ek: s => s.SetInt("elmas", 6)));
        var app = run.App();
        run.UcuncuSekme();
        run.Tap("uretimButton");
        run.Type("paraAdediInput", "20");
        run.SetToggle("buff2Check", true);
        run.Tap("gunlukUretimBaslatButton");

        // 20 coins at a quarter of 1000 cost 5000, so 35000 becomes 30000.
        Assert.Equal((30000, 1), (pcUI.pcOyunIciPara, pcUI.pcOyunIciElmas));
        Assert.Equal("1", run.Text("oyunIciElmasText"));
        // The stored sales figure is the boosted one, 25, and may therefore exceed the 20 coins
        // ordered.
        Assert.Equal((1, 20, 25), (run.Store.GetInt("KayitliGunlukUretimYapiliyor"), run.Store.GetInt("KayitliUretilecekParaAdedi"), run.Store.GetInt("KayitliGunlukSatisAdedi")));
        Assert.True(run.IsShown("madencilikAnaGorunumObj"));
        Assert.Equal("20 cryptocurrencies are produced daily.", run.Text("uretiliyorPanelText"));
        Assert.False(run.Find<Button>("uretimButton").interactable);
        Assert.False(run.Find<Button>("gunlukUretimBaslatButton").interactable);

        // The order and its payment reach the store together: a restart keeps both.
        run.Tap("pcKapatButton");
        run.Tap("pcYenidenBaslat");
        run.AcilisiBekle();
        Assert.Equal((30000, 1, 1), (pcUI.pcOyunIciPara, pcUI.pcOyunIciElmas, run.App().gunlukUretimYapiliyor));
    }

    /// <summary>
    /// Columns are count, money, diamonds and boost, then the expected marks for count, money and
    /// diamonds. 4999 is one short of the 5000 that 20 coins cost, and a single diamond is too few
    /// for boost 2.
    /// </summary>
    [Theory]
    [InlineData("", 35000, 0, 0, true, false, false)]
    [InlineData("0", 35000, 0, 0, true, false, false)]
    [InlineData("20", 4999, 0, 0, false, true, false)]
    [InlineData("20", 35000, 1, 2, false, false, true)]
    public void An_order_is_refused_for_no_coins_too_little_money_or_too_few_diamonds(string adet, int para, int elmas, int buff,
        bool adetUyari, bool paraUyari, bool elmasUyari)
    {
        using var run = Yatirim.Ac(hazirla: Coin(1000, ek: s => { s.SetInt("OyunIciPara", para); s.SetInt("elmas", elmas); }));
        run.UcuncuSekme();
        run.Tap("uretimButton");
        // An empty count means the field is left untouched, so the order button is pressed on a
        // form that was only just opened.
        if (adet.Length > 0) run.Type("paraAdediInput", adet);
        if (buff > 0) run.SetToggle("buff" + buff + "Check", true);
        run.Tap("gunlukUretimBaslatButton");
        Assert.True(run.IsShown("UretimUyariObj"));
        Assert.Equal((adetUyari, paraUyari, elmasUyari), (run.IsShown("paraAdediniUyariImage"), run.IsShown("uretimMaliyetiUyariImage"), run.IsShown("satisBuffUyariImage")));
        // A refusal takes neither money nor diamonds, also when only one of the two was short.
        Assert.Equal((para, elmas, 0), (pcUI.pcOyunIciPara, pcUI.pcOyunIciElmas, run.App().gunlukUretimYapiliyor));
        // The next edit of the order takes the refusal away, before another tap.
        if (buff > 0) run.SetToggle("buff" + buff + "Check", false);
        else run.Type("paraAdediInput", "3");
        Assert.Equal((false, false, false, false), (run.IsShown("UretimUyariObj"), run.IsShown("paraAdediniUyariImage"),
            run.IsShown("uretimMaliyetiUyariImage"), run.IsShown("satisBuffUyariImage")));
    }

    /// <summary>A stock of 75 and an order of 4 coins: the order button asks first about the falling demand.</summary>
    static HeadlessRun TalepSorusu()
    {
        // The stock has to be in the store before the app opens. The 4 coins typed below cost 250
        // * 4 = 1000, the sum the two tests using this helper reckon with.
        var run = Yatirim.Ac(hazirla: Coin(1000, ek: s => s.SetInt("KayitliKriptoParaUretilenMiktar", 75)));
        run.UcuncuSekme();
        run.Tap("uretimButton");
        run.Type("paraAdediInput", "4");
        run.Tap("gunlukUretimBaslatButton");
        Assert.True(run.IsShown("talepUyariPanel"));
        return run;
    }

    [Fact]
    public void A_stock_of_75_first_warns_of_falling_demand_and_producing_anyway_places_the_same_order()
    {
        using var run = TalepSorusu();
        // The question alone costs nothing; money is taken only once the order is confirmed.
        Assert.Equal(35000, pcUI.pcOyunIciPara);
        run.Tap(nameof(pcInvestment.yinedeUretIptal));
        Assert.True(run.IsShown("oyuncuKriptoParaUretimPanel"));
        // Cancelling does not count as an answer for later: the order button asks again, and this
        // time the player confirms.
        run.Tap("gunlukUretimBaslatButton");
        run.Tap(nameof(pcInvestment.uretimGerceklestir));
        // 35000 less 1000 for the 4 coins, the same price an order without the question would
        // have.
        Assert.Equal((34000, 1), (pcUI.pcOyunIciPara, run.App().gunlukUretimYapiliyor));
    }

    [Fact]
    public void Producing_anyway_after_the_money_went_meanwhile_places_nothing_and_shows_the_warning()
    {
        using var run = TalepSorusu();
        // A bill taken at midnight while the question waits.
        pcUI.pcOyunIciPara = 500;
        // Confirming checks the money once more. 500 no longer covers the 1000, so the order is
        // dropped, the question closes and the ordinary cost warning appears.
        run.Tap(nameof(pcInvestment.uretimGerceklestir));
        Assert.Equal((500, 0), (pcUI.pcOyunIciPara, run.App().gunlukUretimYapiliyor));
        Assert.False(run.IsShown("talepUyariPanel"));
        Assert.True(run.IsShown("uretimMaliyetiUyariImage"));
    }

    [Fact]
    public void A_coin_below_every_market_price_sells_its_whole_order_of_20_at_the_day_end()
    {
        using var run = Yatirim.Ac(hazirla: Coin(1000));
        var app = run.App();
        run.UcuncuSekme();
        run.Tap("uretimButton");
        run.Type("paraAdediInput", "20");
        run.Tap("gunlukUretimBaslatButton");
        Assert.Equal(30000, pcUI.pcOyunIciPara);
        // Below the three market prices the demand roll has equal bounds, 100 to 100, so the
        // demand is certain. The roll must be queued before the day end uses it.
        run.Zar().Cek(100, 100, 100);

        app.gunSonuUretimSonuclari();

        // The 20 coins produced are sold to 20 buyers, which leaves a stock of 0 and earns 20 *
        // 1000 = 20000.
        Assert.Equal((100, 20, 20, 0, 20000), (app.kriptoParayaTalepYuzdesi, app.satinAlanKisiSayisi, app.satilacakMiktar, app.kriptoParaUretilenMiktar, app.kriptoParadanEldeEdilenKazanc));
        // The 30000 left after paying for the order plus the 20000 earned.
        Assert.Equal(50000, pcUI.pcOyunIciPara);
        Assert.Equal(("$20000", "20", "%100"), (run.Text("oyuncuKriptoParaEldeEdilenGunlukToplamKazancText"), run.Text("oyuncuKriptoParaAlanKisiSayisiText"), run.Text("kriptoParaUretimKriptoParayaTalepYuzdesiText")));
        // The day end finishes the order: the button is free for a new one and the notice of the
        // running production is gone.
        Assert.True(run.Find<Button>("uretimButton").interactable);
        Assert.False(run.Find("uretiliyorPanel").activeSelf);
        // The notification's static fields still hold what was posted last, so they show which
        // message the day end sent.
        Assert.Equal(("QVBINVESTMENT", "Your cryptocurrency's daily data is ready. Visit our page to browse."),
            (pcNotificationSystem.YerlesicekBaslik, pcNotificationSystem.YerlesicekAciklama));
    }

    [Fact]
    public void An_order_of_one_coin_priced_like_one_market_coin_can_find_five_buyers_and_shows_a_negative_stock()
    {
        // The running order is written straight into the store, which allows a sales estimate of 5
        // for a production of 1 without going through the form.
        using var run = Yatirim.Ac(hazirla: Coin(2000, ek: s =>
        {
            s.SetInt("KayitliGunlukUretimYapiliyor", 1);
            s.SetInt("KayitliUretilecekParaAdedi", 1);
            s.SetInt("KayitliGunlukSatisAdedi", 5);
        }));
        var app = run.App();
        // Below two of the three: demand 50 to 75 at a stock of 1; at 75 % the buyers are 1 to the estimate.
        run.Zar().Cek(75, 50, 75).Cek(5, 1, 5);
        app.gunSonuUretimSonuclari();
        // Income and stock follow the buyers, not the coins made: 5 * 2000 = 10000, and 1 - 5
        // leaves -4.
        Assert.Equal((5, -4, 10000), (app.satinAlanKisiSayisi, app.kriptoParaUretilenMiktar, app.kriptoParadanEldeEdilenKazanc));
        Assert.Equal("-4", run.Text("oyuncuKriptoParaUretilenMiktarText"));
    }

    [Fact]
    public void With_a_share_of_3_and_no_limit_others_mine_and_pay_the_player_3_percent_of_half_the_price()
    {
        using var run = Yatirim.Ac(hazirla: Coin(1000, ek: s =>
        {
            s.SetInt("KayitliKriptoParaMadenciligineIzinVerildimi", 1);
            s.SetInt("KayitliSecilenMadencilikSatisYuzdesi", 3);
        }));
        var app = run.App();
        // The first roll is the number of coins others mine, the second the number of miners.
        run.Zar().Cek(50, 1, 99).Cek(12, 1, 50);
        app.gunSonuUretimSonuclari();
        // Half the price is 500, 3 percent of that is 15, and 50 mined coins bring 750. The 12
        // miners do not enter the sum.
        Assert.Equal((100, 50, 12, 750), (app.madenciligeTalepYuzdesi, app.madencilikYapanlarinUrettigiKriptoParaAdedi, app.madencilikYapanKisiSayisi, app.madencilikYapanlardanGelenKazanc));
        Assert.Equal(35750, pcUI.pcOyunIciPara);
        Assert.Equal("$750", run.Text("kriptoParaUretimMadencilikYapanlardanGelenKazancText"));
    }

    /// <summary>
    /// Columns are the share and the daily limit. 8 lies in the gap between the two ranges and 20
    /// and 31 lie above the upper one; no share at all, 0, brings nobody either.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(20, 5)]
    [InlineData(0, 0)]
    [InlineData(31, 10)]
    public void Shares_outside_1_to_5_and_11_to_15_bring_no_miners(int pay, int limit)
    {
        // Permission is granted, so the share alone keeps the miners away.
        using var run = Yatirim.Ac(hazirla: Coin(1000, ek: s =>
        {
            s.SetInt("KayitliKriptoParaMadenciligineIzinVerildimi", 1);
            s.SetInt("KayitliSecilenMadencilikSatisYuzdesi", pay);
            s.SetInt("KayitliMadencilikGunlukLimit", limit);
        }));
        var app = run.App();
        // No dice are queued, as the expected result is the same for whatever is rolled.
        app.gunSonuUretimSonuclari();
        Assert.Equal((0, 0, 0, 35000), (app.madenciligeTalepYuzdesi, app.madencilikYapanKisiSayisi, app.madencilikYapanlardanGelenKazanc, pcUI.pcOyunIciPara));
    }

    [Fact]
    public void Without_a_coin_the_day_end_changes_nothing_and_posts_nothing()
    {
        using var run = Yatirim.Ac();
        // The title is static and may still hold an earlier test's message. Emptying it makes the
        // check below meaningful: a post at the day end would fill it again.
        pcNotificationSystem.YerlesicekBaslik = "";
        run.App().gunSonuUretimSonuclari();
        Assert.Equal(("", 35000), (pcNotificationSystem.YerlesicekBaslik, pcUI.pcOyunIciPara));
    }
}
