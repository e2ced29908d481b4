/*
 * Drives the coin screen through a headless run: a test seeds the key-value store, opens the game
 * on it, scripts the random draws, then calls the game's methods or taps its controls. Results are
 * read from three places that must agree: the game's fields, the labels on screen and the stored
 * keys. Coin arrays count from 1, so index 0 stays 0 in the expected arrays. Much of the state
 * sits in static fields of pcInvestment, pcUI and pcPlayerSuccess, which is why the class belongs
 * to the "Game" collection: xUnit runs the tests of one collection one after another.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The market coins: the daily walk, a new game's prices, the boom, and trading through the confirmations.</summary>
[Collection("Game")]
public class ComputerCoinTests
{
    /// <summary>
    /// Rows sit on the edges of the rule. 5000 with a fall drawn turns into a hold, while 5001 may
    /// fall. 5001 less 1% is 4950.99 and is expected as 4951; less 10% is 4500.9, expected as 4501.
    /// A hold shows a change of 0 whatever percent was drawn.
    /// </summary>
    public static readonly TheoryData<int, int, int, int, int, int> Yuruyusler = new()
    {
        // price, move (1 fall, 2 hold, 3 rise), percent -> price, trend, change shown
        { 5000, 1, 7, 5000, 2, 0 },
        { 5001, 1, 1, 4951, 1, 1 },
        { 5001, 1, 10, 4501, 1, 10 },
        { 15000, 3, 7, 16050, 3, 7 },
        { 4000, 3, 1, 4040, 3, 1 },
        { 20000, 2, 9, 20000, 2, 0 },
    };

    [Theory]
    [MemberData(nameof(Yuruyusler))]
    public void A_day_walks_each_price_and_a_price_of_5000_or_less_never_falls(int fiyat, int hareket, int p, int yeni, int durum, int degisim)
    {
        // Only coin 1 takes the row's price; coins 2 and 3 stand at 30000 and are scripted to
        // hold, so they cannot disturb the result.
        using var run = Yatirim.Ac(hazirla: s => Yatirim.Fiyatlar(s, fiyat, 30000, 30000));
        var app = run.App();
        // Each Cek gives the value to return, then the lowest and highest bound of the draw it
        // answers. The walk asks per coin for a move and then a percent, coin 1 first, so the
        // script must keep that order.
        run.Zar().Cek(hareket, 1, 3).Cek(p, 1, 10).Cek(2, 1, 3).Cek(5, 1, 10).Cek(2, 1, 3).Cek(5, 1, 10);

        app.GunSonundaKriptoParaVerileriniYenidenHesapla();

        Assert.Equal((yeni, durum, degisim), (app.kriptoParaToplamDegeri[1], app.kriptoParaGrafikselDurum[1], app.kriptoParaDurum[1]));
        Assert.Equal("$" + yeni, run.Text("kriptoParaToplamDegeriText1"));
        Assert.Equal("%" + degisim, run.Text("kriptoParaDurumText1"));
        // Exactly one of the three arrows may be visible, and it follows the trend: 3 rising, 2
        // steady, 1 falling.
        Assert.Equal((durum == 3, durum == 2, durum == 1),
            (run.IsShown("KriptoParaYukselisteImage1"), run.IsShown("KriptoParaStabilImage1"), run.IsShown("KriptoParaDususteImage1")));
        // The walk saves at once.
        Assert.Equal(yeni, run.Store.GetInt("KayitliKriptoParaToplamDegeri1"));
    }

    /// <summary>
    /// The boomed coin's draws (rise, 10%) are used up without effect. Were they skipped, coin 2
    /// would receive them and end at 22000 instead of 21000, so the expected prices prove the draw
    /// order as well as the frozen price.
    /// </summary>
    [Fact]
    public void A_boomed_coin_keeps_its_price_but_still_takes_its_two_draws()
    {
        using var run = Yatirim.Ac(hazirla: s =>
        {
            Yatirim.Fiyatlar(s, 60000, 20000, 30000);
            s.SetInt("KayitliKriptoParaBuff1", 1);
        });
        var app = run.App();
        run.Zar().Cek(3, 1, 3).Cek(10, 1, 10).Cek(3, 1, 3).Cek(5, 1, 10).Cek(1, 1, 3).Cek(10, 1, 10);

        app.GunSonundaKriptoParaVerileriniYenidenHesapla();

        // Coin 2 rises 5% from 20000 to 21000, and coin 3 falls 10% from 30000 to 27000.
        Assert.Equal(new[] { 0, 60000, 21000, 27000 }, app.kriptoParaToplamDegeri);
    }

    /// <summary>
    /// No prices are seeded here, which is what makes the load draw them. The 9 owned coins left in
    /// the store must be wiped by the same step, both in memory and in the saved key.
    /// </summary>
    [Fact]
    public void A_new_game_draws_table_prices_rising_with_nothing_owned_and_saves_them_before_any_desktop_save()
    {
        using var run = GameRun.Start();
        DepartmanOfisi.Hazirla(run.Store, 1);
        run.Store.SetInt("KayitliKriptoParaSahipOlunanMiktar2", 9);
        // The sector loads rather than draws a new game, so every scripted draw is the coins'.
        run.Store.SetInt("PCYeniOyunaBaslandimi", 1);
        // Two draws per coin: the first, 0 to 10, selects the price and the second, 1 to 10,
        // becomes the change shown. Here 0 gives 15000, 4 gives 25000 and 10 gives 40000, which is
        // 2500 a step above 15000.
        var z = new Zarlar().Cek(0, 0, 10).Cek(3, 1, 10).Cek(10, 0, 10).Cek(10, 1, 10).Cek(4, 0, 10).Cek(1, 1, 10);
        // The source has to be in place before Load, because the prices are drawn while the screen
        // loads.
        Rng.Source = z;
        run.Load(Oyun.Bilgisayar);
        var app = run.App();

        Assert.Equal(new[] { 0, 15000, 40000, 25000 }, app.kriptoParaToplamDegeri);
        Assert.Equal(new[] { 0, 3, 10, 1 }, app.kriptoParaDurum);
        Assert.Equal(new[] { 0, 3, 3, 3 }, app.kriptoParaGrafikselDurum);
        Assert.Equal(new[] { 0, 0, 0, 0 }, app.sahipOlunanMiktar);
        Assert.Equal(1, run.Store.GetInt("KayitliPCYatirimYeniOyunaBaslandi"));
        Assert.Equal(40000, run.Store.GetInt("KayitliKriptoParaToplamDegeri2"));
        Assert.Equal(0, run.Store.GetInt("KayitliKriptoParaSahipOlunanMiktar2"));
    }

    /// <summary>
    /// Saved prices must survive a load untouched, without new draws replacing them. The boom keys
    /// are not seeded, so the flag, the day counter and the coin's own mark must read as 0.
    /// </summary>
    [Fact]
    public void Prices_that_exist_load_as_saved_and_missing_boom_keys_mean_no_boom()
    {
        using var run = Yatirim.Ac(hazirla: s => Yatirim.Fiyatlar(s, 12345, 20000, 30000));
        var app = run.App();
        Assert.Equal(12345, app.kriptoParaToplamDegeri[1]);
        Assert.Equal("$12345", run.Text("kriptoParaToplamDegeriText1"));
        Assert.Equal((0, 0, 0), (pcInvestment.kriptoParaDevamEdenBuff, pcInvestment.kriptoParaBuffGunKontrol, app.kriptoParaBuff[1]));
    }

    [Fact]
    public void A_tripled_coin_shows_300_rising_and_after_seven_counted_days_300_falling_with_its_old_price()
    {
        using var run = Yatirim.Ac(hazirla: s => Yatirim.Fiyatlar(s, 10000, 20000, 30000));
        var app = run.App();
        // Three draws make a boom: 50 out of 1 to 100 starts it, 2 selects the coin, and 3 out of
        // 2 to 5 is the multiplier. 20000 × 3 gives 60000, shown as 300%.
        run.Zar().Cek(50, 1, 100).Cek(2, 1, 3).Cek(3, 2, 5);

        app.kriptoParaDegerYukselmesiKosulu();
        Assert.Equal((60000, 300, 3, 1), (app.kriptoParaToplamDegeri[2], app.kriptoParaDurum[2], app.kriptoParaGrafikselDurum[2], pcInvestment.kriptoParaDevamEdenBuff));
        Assert.Equal(new[] { 0, 0, 1, 0 }, app.kriptoParaBuff);
        Assert.True(run.IsShown("KriptoParaYukselisteImage2"));

        // Six counted days: the week roll-over leaves it running.
        pcInvestment.kriptoParaBuffGunKontrol = 6;
        app.kriptoParaDevamEdenBuffBitir();
        Assert.Equal(60000, app.kriptoParaToplamDegeri[2]);

        pcInvestment.kriptoParaBuffGunKontrol = 7;
        app.kriptoParaDevamEdenBuffBitir();
        // Ending the boom brings back 20000, keeps the 300 but turns the trend to falling, and
        // clears both the coin's mark and the shared running flag.
        Assert.Equal((20000, 300, 1, 0, 0), (app.kriptoParaToplamDegeri[2], app.kriptoParaDurum[2], app.kriptoParaGrafikselDurum[2], app.kriptoParaBuff[2], pcInvestment.kriptoParaDevamEdenBuff));
        Assert.Equal("%300", run.Text("kriptoParaDurumText2"));
        Assert.True(run.IsShown("KriptoParaDususteImage2"));
    }

    /// <summary>
    /// 49 and 51 are the neighbours of the one winning value. Only that first draw is scripted,
    /// since a miss needs no coin or multiplier.
    /// </summary>
    [Theory]
    [InlineData(49)]
    [InlineData(51)]
    public void Any_month_draw_but_50_starts_no_boom(int cekilis)
    {
        using var run = Yatirim.Ac(hazirla: s => Yatirim.Fiyatlar(s, 10000, 20000, 30000));
        var app = run.App();
        run.Zar().Cek(cekilis, 1, 100);
        app.kriptoParaDegerYukselmesiKosulu();
        Assert.Equal((0, 10000), (pcInvestment.kriptoParaDevamEdenBuff, app.kriptoParaToplamDegeri[1]));
    }

    [Fact]
    public void A_month_check_during_a_running_boom_leaves_it_to_end_at_its_week()
    {
        using var run = Yatirim.Ac(hazirla: s => Yatirim.Fiyatlar(s, 10000, 20000, 30000));
        var app = run.App();
        // Two full winning sets are scripted. The first doubles coin 1 to 20000; if the second
        // took effect, coin 3 would jump to 150000 and two coins would be boomed at once.
        run.Zar().Cek(50, 1, 100).Cek(1, 1, 3).Cek(2, 2, 5).Cek(50, 1, 100).Cek(3, 1, 3).Cek(5, 2, 5);
        app.kriptoParaDegerYukselmesiKosulu();
        pcInvestment.kriptoParaBuffGunKontrol = 4;

        app.kriptoParaDegerYukselmesiKosulu();

        Assert.Equal(new[] { 0, 20000, 20000, 30000 }, app.kriptoParaToplamDegeri);
        // The day counter must stay at 4. A reset by the second check would push the end of the
        // running boom back.
        Assert.Equal((4, 1), (pcInvestment.kriptoParaBuffGunKontrol, pcInvestment.kriptoParaDevamEdenBuff));
        pcInvestment.kriptoParaBuffGunKontrol = 7;
        app.kriptoParaDevamEdenBuffBitir();
        Assert.Equal(10000, app.kriptoParaToplamDegeri[1]);
    }

    /// <summary>
    /// Goes as far as the purchase confirmation and stops there; nothing is paid until the caller
    /// taps kriptoParaSatinAlOnayPanelButton. The coin number is appended to the method name to
    /// address that coin's own button.
    /// </summary>
    static void Al(HeadlessRun run, int coin, string adet)
    {
        run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniAc) + coin);
        run.Type("SatinAlinmakIstenenMiktarInput", adet);
        run.Tap("kriptoParaSatinAlButton");
    }

    /// <summary>
    /// The money at the start is 35000. 3 × 10000 leaves 5000, and 2 × 17500 costs exactly 35000,
    /// so the affordability check has to accept equality.
    /// </summary>
    [Theory]
    [InlineData(10000, "3", 5000)]
    [InlineData(17500, "2", 0)]
    public void Buying_pays_the_price_times_the_count_and_money_equal_to_the_cost_leaves_0(int fiyat, string adet, int kalan)
    {
        using var run = Yatirim.Ac(hazirla: s => Yatirim.Fiyatlar(s, fiyat, 20000, 30000));
        Al(run, 1, adet);
        Assert.Equal($"A total of {adet} RJSCoin will be purchased for ${35000 - kalan}. Do you approve?", run.Text("kriptoParaSatinAlOnayPanelText"));
        Assert.Equal("Assent", run.Text("kriptoParaSatinAlOnayPanelUstText"));

        run.Tap("kriptoParaSatinAlOnayPanelButton");

        Assert.Equal(kalan, pcUI.pcOyunIciPara);
        Assert.Equal(kalan.ToString(), run.Text("oyunIciParaText"));
        Assert.Equal(adet, run.Text("sahipOlunanMiktarText1"));
        Assert.Equal(adet, run.Text("SecilenKriptoParaSahipOlunanMiktarText"));
        Assert.False(run.IsShown("kriptoParaSatinAlOnayPanel"));
        // The selling slider's upper end must follow the new holding at once, or the coins just
        // bought could not be sold from the open panel.
        Assert.Equal(int.Parse(adet), run.Find<Slider>("SatilacakMiktarAyarlamaSlider").maxValue);
        Assert.Equal(1, run.Store.GetInt("KayitliBasari19Tamamlandimi"));
        Assert.True(pcPlayerSuccess.basarilarKontrolEdilsinmi);
    }

    /// <summary>
    /// With the achievement already stored as done, a purchase still takes its 1000 but must not
    /// raise the flag that asks for another achievement check.
    /// </summary>
    [Fact]
    public void A_purchase_completes_achievement_19_only_the_first_time()
    {
        using var run = Yatirim.Ac(hazirla: s =>
        {
            Yatirim.Fiyatlar(s, 1000, 20000, 30000);
            s.SetInt("KayitliBasari19Tamamlandimi", 1);
        });
        Al(run, 1, "1");
        run.Tap("kriptoParaSatinAlOnayPanelButton");
        Assert.Equal(34000, pcUI.pcOyunIciPara);
        Assert.False(pcPlayerSuccess.basarilarKontrolEdilsinmi);
    }

    [Fact]
    public void Short_of_money_the_overlay_refuses_and_a_reopened_confirmation_is_clear_again()
    {
        // dil: 0 selects the Turkish texts. Two coins at 20000 cost 40000 against 35000 in hand,
        // so the confirmation opens normally and the refusal comes only at its button.
        using var run = Yatirim.Ac(dil: 0, hazirla: s => Yatirim.Fiyatlar(s, 20000, 20000, 30000));
        Al(run, 1, "2");
        Assert.Equal("Toplam 2 adet RJSCoin $40000 karşılığında satın alınacak. Onaylıyor musunuz?", run.Text("kriptoParaSatinAlOnayPanelText"));
        Assert.Equal("İŞLEM ONAYI", run.Text("kriptoParaSatinAlOnayPanelUstText"));

        run.Tap("kriptoParaSatinAlOnayPanelButton");

        Assert.True(run.IsShown("kriptoParaSatinAlOnayHataPanel"));
        Assert.Equal("Paranız yetersiz olduğundan satın alma başarısız.", run.Text("kriptoParaSatinAlOnayPanelHataText"));
        // After the refusal the confirmation stays open with its button disabled, so it has to be
        // closed and opened again to retry. That reopening must restore the button and hide the
        // error.
        Assert.False(run.Find<Button>("kriptoParaSatinAlOnayPanelButton").interactable);
        Assert.Equal((35000, 0), (pcUI.pcOyunIciPara, run.App().sahipOlunanMiktar[1]));
        Assert.True(run.IsShown("kriptoParaSatinAlOnayPanel"));

        run.Tap(nameof(pcPanelsForCheck.kriptoParaSatinAlOnayPaneliniKapa));
        run.Tap("kriptoParaSatinAlButton");
        Assert.False(run.IsShown("kriptoParaSatinAlOnayHataPanel"));
        Assert.True(run.Find<Button>("kriptoParaSatinAlOnayPanelButton").interactable);
    }

    /// <summary>
    /// Input of zero or less is rewritten to "0" in the box itself, so the count, the quoted cost
    /// and the disabled buy button all agree.
    /// </summary>
    [Theory]
    [InlineData("-4")]
    [InlineData("0")]
    public void A_count_of_0_or_below_reads_0_and_cannot_be_bought(string yazilan)
    {
        using var run = Yatirim.Ac(hazirla: s => Yatirim.Fiyatlar(s, 1000, 20000, 30000));
        run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniAc) + 1);
        run.Type("SatinAlinmakIstenenMiktarInput", yazilan);
        Assert.Equal("0", run.Text("SatinAlinmakIstenenMiktarInput"));
        Assert.Equal("$0", run.Text("SecilenKriptoParaSatinAlmaOdenecekTutarText"));
        Assert.False(run.CanTap("kriptoParaSatinAlButton"));
    }

    /// <summary>
    /// Empty input counts as 0 but is not rewritten to "0" as a typed zero or negative is; a forced
    /// 0 would stand in the way of the next digit. The 7 typed first shows that the earlier count
    /// and cost are dropped.
    /// </summary>
    [Fact]
    public void An_emptied_count_buys_nothing_and_stays_empty_for_the_next_number()
    {
        using var run = Yatirim.Ac(hazirla: s => Yatirim.Fiyatlar(s, 1000, 20000, 30000));
        run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniAc) + 1);
        run.Type("SatinAlinmakIstenenMiktarInput", "7");
        run.Type("SatinAlinmakIstenenMiktarInput", "");
        Assert.Equal((0, 0L), (pcInvestment.satinAlinmakIstenenTutar, pcInvestment.satinAlmadaOdenecekTutar));
        Assert.Equal(("", "$0"), (run.Text("SatinAlinmakIstenenMiktarInput"), run.Text("SecilenKriptoParaSatinAlmaOdenecekTutarText")));
        Assert.False(run.CanTap("kriptoParaSatinAlButton"));
        run.Type("SatinAlinmakIstenenMiktarInput", "2");
        Assert.Equal((2, 2000L), (pcInvestment.satinAlinmakIstenenTutar, pcInvestment.satinAlmadaOdenecekTutar));
    }

    /// <summary>
    /// The count, cost and sale figures are static fields, so they outlive the closed panel.
    /// Opening coin 2 must reset all four and their labels, or coin 1's 7000 and 3000 would be
    /// quoted for it.
    /// </summary>
    [Fact]
    public void A_trade_panel_opened_for_another_coin_quotes_nothing_from_the_last_one()
    {
        using var run = Yatirim.Ac(hazirla: s =>
        {
            Yatirim.Fiyatlar(s, 1000, 20000, 30000);
            s.SetInt("KayitliKriptoParaSahipOlunanMiktar1", 5);
        });
        run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniAc) + 1);
        run.Type("SatinAlinmakIstenenMiktarInput", "7");
        run.SetSlider("SatilacakMiktarAyarlamaSlider", 3);
        Assert.Equal((7000L, 3000L), (pcInvestment.satinAlmadaOdenecekTutar, pcInvestment.kriptoParaSatisindanEldeEdilecekTutar));
        run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniKapa));

        run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniAc) + 2);
        Assert.Equal((0, 0L, 0, 0L), (pcInvestment.satinAlinmakIstenenTutar, pcInvestment.satinAlmadaOdenecekTutar,
            pcInvestment.satmakIcinSecilenTutar, pcInvestment.kriptoParaSatisindanEldeEdilecekTutar));
        Assert.Equal(("0", "$0", "0", "$0"), (run.Text("SatinAlinmakIstenenMiktarInput"), run.Text("SecilenKriptoParaSatinAlmaOdenecekTutarText"),
            run.Text("SecilenKriptoParaSatilmakIcinSecilenTutarText"), run.Text("SecilenKriptoParaSatmadanGelecekKazancText")));
    }

    [Fact]
    public void Selling_everything_pays_the_opening_price_and_leaves_nothing_more_to_sell()
    {
        using var run = Yatirim.Ac(hazirla: s =>
        {
            Yatirim.Fiyatlar(s, 10000, 20000, 30000);
            s.SetInt("KayitliKriptoParaSahipOlunanMiktar3", 5);
        });
        var app = run.App();
        run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniAc) + 3);
        // With the slider still at 0 there is nothing to sell, so the button stays disabled even
        // though 5 coins are owned.
        Assert.False(run.CanTap("kriptoParaSatButton"));
        run.SetSlider("SatilacakMiktarAyarlamaSlider", 5);
        Assert.Equal(("5", "$150000"), (run.Text("SecilenKriptoParaSatilmakIcinSecilenTutarText"), run.Text("SecilenKriptoParaSatmadanGelecekKazancText")));
        // A walk while the panel is open does not change its price.
        app.kriptoParaToplamDegeri[3] = 1;
        run.Tap("kriptoParaSatButton");
        Assert.Equal("5 COINEVA will be sold for $150000. Do you approve?", run.Text("kriptoParaSatOnayText"));

        run.Tap("kriptoParaSatOnayPanelButton");

        // 5 × 30000 is 150000, added to 35000. The price set to 1 while the panel was open plays
        // no part, so quote, confirmation and payment agree.
        Assert.Equal((185000, 0), (pcUI.pcOyunIciPara, app.sahipOlunanMiktar[3]));
        Assert.Equal("0", run.Text("sahipOlunanMiktarText3"));
        Assert.False(run.IsShown("kriptoParaSatOnayPanel"));
        var kaydirici = run.Find<Slider>("SatilacakMiktarAyarlamaSlider");
        // The maximum drops to the new holding of 0 and the value with it, which disables the sell
        // button again.
        Assert.Equal((0f, 0f), (kaydirici.value, kaydirici.maxValue));
        Assert.False(run.CanTap("kriptoParaSatButton"));
    }
}
