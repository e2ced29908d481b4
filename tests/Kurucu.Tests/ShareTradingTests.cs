/*
 * Plays the share trade on the computer's investment app: a slider picks a percentage, a button
 * opens a confirmation, and confirming moves money and shares between player and CEO. Baslat sets
 * up the sector with a value for each rival, PaneliAc brings up a rival's trade panel, and Al
 * carries a purchase through. Results are read from the pcSector component, the static money in
 * pcUI, the labels and the store keys. Share arrays are indexed by rival number from 1, while the
 * label arrays start at 0.
 */
using Kurucu.Platform;
using static Kurucu.Tests.SektorTesti;

namespace Kurucu.Tests;

/// <summary>Buying percentages of a rival from its CEO and selling them back, through the trade panel and its confirmations.</summary>
[Collection("Game")]
public class ShareTradingTests
{
    /// <summary>
    /// The percentage becomes a single-precision fraction first. 0.53 is stored slightly too small,
    /// so 53 % of 100000 comes to just under 53000 and truncates to 52999; 39 % of 10000 likewise
    /// gives 3899. Decimal or integer arithmetic would break these rows.
    /// </summary>
    [Theory]
    [InlineData(53, 100000, 52999)]
    [InlineData(39, 10000, 3899)]
    [InlineData(10, 1000000, 100000)]
    [InlineData(50, 250000, 125000)]
    [InlineData(40, 0, 0)]
    public void The_price_is_single_precision_and_truncates(int yuzde, int deger, int fiyat)
        => Assert.Equal(fiyat, pcSector.HisseTutari(yuzde, deger));

    /// <summary>The investment app on its share tab, the trade panel opened from rival k's row.</summary>
    public static pcSector PaneliAc(HeadlessRun run, int k)
    {
        // Opened just when it is closed, so the helper can be called again within a test, after
        // the previous trade panel has been closed.
        if (!run.IsShown("YatirimPanel")) run.Tap("YatirimPaneliniAc");
        run.Tap(nameof(pcInvestment.HisseSenediPanelButtonFonk));
        // Rows are 80 high with their spacing; the wheel, turned towards the player, brings row k to the top.
        if (k > 1) run.Wheel("hisseSenetleriScrollPanel", -(k - 1) * 80 / Pointer.ScrollStep);
        // The row has to be scrolled into view for the tap; rival 5, for example, lies 4 * 80 =
        // 320 down.
        run.Tap("hisseSenediPaneliniAcButton" + k);
        return run.Sektor();
    }

    /// <summary>
    /// Picks the percentage, opens the confirmation and confirms. It does not check the outcome:
    /// after a refusal the confirmation is still open.
    /// </summary>
    static void Al(HeadlessRun run, int yuzde)
    {
        run.SetSlider("hisseSenediSatinAlYuzdeSecmeSlider", yuzde);
        run.Tap("hisseSenediSatinAlButton");
        run.Tap("hisseSenediSatinAlOnayPanelButton");
    }

    [Fact]
    public void Buying_twice_and_selling_back_moves_shares_money_keys_and_labels_and_keeps_the_sum()
    {
        // Every rival is worth 100000, so one percent costs 1000 and the sums below can be read
        // off the percentages.
        using var run = Baslat(1, deger: k => 100000, hazirla: s => s.SetInt("OyunIciPara", 100000));
        var p = PaneliAc(run, 5);
        Assert.Equal("R5 Tech", run.Text("secilenSirketUstBaslikText"));
        // At 0 % there is nothing to buy, so the button is locked until the slider moves.
        Assert.False(run.Find<Button>("hisseSenediSatinAlButton").interactable);

        run.SetSlider("hisseSenediSatinAlYuzdeSecmeSlider", 30);
        Assert.Equal("$30000", run.Text("hisseSenediSatinAlmaOdenecekTutarText"));
        run.Tap("hisseSenediSatinAlButton");
        Assert.Equal("%30 stake in R5 Tech will be acquired for $30000. Do you approve?", run.Text("hisseSenediSatinAlOnayPanelText"));
        Assert.Equal("Assent", run.Text("hisseSenediSatinAlOnayPanelUstText"));
        run.Tap("hisseSenediSatinAlOnayPanelButton");
        // Bought from the panel still open, so it has to start from the 30 % just acquired and add
        // up to 50.
        Al(run, 20);

        Assert.Equal(50000, pcUI.pcOyunIciPara);
        Assert.Equal("50000", run.Text("oyunIciParaText"));
        // What the player gains the CEO loses, so the two still add up to 100.
        Assert.Equal((50, 50), (p.oyuncununHissesiSirket[5], p.ceonunSahipOlduguHisse[5]));
        Assert.Equal(50, run.Store.GetInt("KayitliOyuncununHissesiSirket5"));
        Assert.Equal(50, run.Store.GetInt("KayitliCEOSahipOlunanHisse5"));
        Assert.Equal("%50", run.Text("secilenSirketSahipOlunanHisse"));
        // Index 4 is rival 5, as the label array starts at 0.
        Assert.Equal("%50", p.YatirimCeonunHissesiTextDizisi[4].text);
        Assert.False(run.IsShown("hisseSenediSatinAlOnayPanel"));
        Assert.Equal(1, run.Store.GetInt("KayitliBasari20Tamamlandimi"));
        // A partial holding completes success 20 but not 48, which takes all the CEO's shares.
        Assert.Equal(0, run.Store.GetInt("KayitliBasari48Tamamlandimi"));

        run.SetSlider("hisseSenediSatmaYuzdeSecmeSlider", 10);
        Assert.Equal("$10000", run.Text("hisseSenediSatimKazanciText"));
        run.Tap("hisseSenediSatButton");
        Assert.Equal("%10 stake in R5 Tech will be sold for $10000. Do you approve?", run.Text("hisseSenediSatOnayPanelText"));
        run.Tap(nameof(pcSector.hisseSenediniSat));
        // 50000 left after the purchases plus 10000 for the 10 % sold.
        Assert.Equal(60000, pcUI.pcOyunIciPara);
        Assert.Equal((40, 60), (p.oyuncununHissesiSirket[5], p.ceonunSahipOlduguHisse[5]));
        Assert.Equal(40, run.Store.GetInt("KayitliOyuncununHissesiSirket5"));
        Assert.False(run.IsShown("hisseSenediSatOnayPanel"));
        // Back to zero after the sale, so the next one starts with a fresh choice.
        Assert.Equal(0f, p.hisseSenediSatmaYuzdeSecmeSlider.value);
        Assert.Equal(1, run.Store.GetInt("KayitliBasari21Tamamlandimi"));
        // Only rival 5 traded.
        Assert.Equal(0, p.oyuncununHissesiSirket[4]);
    }

    [Theory]
    [InlineData(29999, false)]
    [InlineData(30000, true)]
    public void The_money_must_cover_the_price_and_exactly_enough_leaves_zero(int para, bool gecer)
    {
        // 30 % of 100000 costs 30000, so the rows stand one short of the price and exactly on it.
        using var run = Baslat(0, deger: k => 100000, hazirla: s => s.SetInt("OyunIciPara", para));
        var p = PaneliAc(run, 1);
        Al(run, 30);
        Assert.Equal(gecer ? 0 : para, pcUI.pcOyunIciPara);
        Assert.Equal(gecer ? 30 : 0, p.oyuncununHissesiSirket[1]);
        Assert.Equal(!gecer, run.IsShown("hisseSenediSatinAlOnayHataPanel"));
        // The refusal appears with the confirmation still open, and its confirm button is locked
        // until the panel is opened again.
        Assert.Equal(!gecer, run.IsShown("hisseSenediSatinAlOnayPanel"));
        if (gecer) return;
        Assert.Equal("Paranız yetersiz olduğundan satın alma başarısız.", run.Text("hisseSenediSatinAlOnayHataPanelText"));
        Assert.False(run.Find<Button>("hisseSenediSatinAlOnayPanelButton").interactable);
        // Cancelled and opened again: the refusal is gone and the confirm works again.
        run.Tap(nameof(pcPanelsForCheck.hisseSenediSatinAlOnayPanelKapa));
        // Opening the confirmation again is what clears the refusal and unlocks the button.
        run.Tap("hisseSenediSatinAlButton");
        Assert.False(run.IsShown("hisseSenediSatinAlOnayHataPanel"));
        Assert.True(run.Find<Button>("hisseSenediSatinAlOnayPanelButton").interactable);
    }

    /// <summary>Each way the sector is read from the store again: the computer's midnight, the power menu's restart, the office and back.</summary>
    public static readonly TheoryData<string> Yuklemeler = new() { "midnight", "restart", "office" };

    [Theory]
    [MemberData(nameof(Yuklemeler))]
    public void A_holding_bought_past_100_stays_whole_through_every_load_and_sells_whole(string yukleme)
    {
        // The weekly change has raised the CEO to 60 % while the player held 50 %.
        using var run = Baslat(1, deger: k => 100000, hazirla: s =>
        {
            // Enough money for any price here, so the test turns on the shares alone: 50 held plus
            // 60 bought make 110.
            s.SetInt("OyunIciPara", 1000000);
            s.SetInt("KayitliOyuncununHissesiSirket1", 50);
            s.SetInt("KayitliCEOSahipOlunanHisse1", 60);
        });
        PaneliAc(run, 1);
        Al(run, 60);
        Assert.Equal(110, run.Store.GetInt("KayitliOyuncununHissesiSirket1"));
        // The trade panel is closed before the reload, and PaneliAc opens it anew afterwards.
        run.Tap(nameof(pcSector.hisseSenediPaneliniKapa));
        switch (yukleme)
        {
            case "midnight":
                // Stays at the computer and reads the sector again when the day changes.
                run.PcGeceYarisi();
                break;
            case "restart":
                run.Tap("pcKapatButton");
                run.Tap("pcYenidenBaslat");
                run.AcilisiBekle();
                break;
            default:
                run.Ofise();
                run.Bilgisayara();
                break;
        }
        // The load must not cut the holding to 100, or the player would lose 10 % that was paid
        // for.
        Assert.Equal(110, run.Store.GetInt("KayitliOyuncununHissesiSirket1"));

        var p = PaneliAc(run, 1);
        Assert.Equal("%110", run.Text("secilenSirketSahipOlunanHisse"));
        Assert.Equal("%110", p.YatirimOyuncununHissesiTextDizisi[0].text);
        // Money and value are taken after the load, since it may have changed them; the expected
        // gain is then worked out with the same price function.
        int para = pcUI.pcOyunIciPara, deger = p.sirketToplamDegeri[1];
        run.SetSlider("hisseSenediSatmaYuzdeSecmeSlider", 110);
        run.Tap("hisseSenediSatButton");
        run.Tap(nameof(pcSector.hisseSenediniSat));
        Assert.Equal(para + pcSector.HisseTutari(110, deger), pcUI.pcOyunIciPara);
        // The whole 110 goes back to the CEO, so a sale keeps the sum even when it is above 100.
        Assert.Equal((0, 110), (p.oyuncununHissesiSirket[1], p.ceonunSahipOlduguHisse[1]));
    }

    [Fact]
    public void Negative_money_refuses_even_a_free_share_of_a_worthless_rival()
    {
        // A rival worth 0 has a price of 0, which -1 still does not cover: the check compares
        // money with price and makes no exception for a free share.
        using var run = Baslat(1, deger: k => k == 2 ? 0 : 100000, hazirla: s => s.SetInt("OyunIciPara", -1));
        var p = PaneliAc(run, 2);
        Al(run, 10);
        Assert.Equal(0, p.oyuncununHissesiSirket[2]);
        Assert.True(run.IsShown("hisseSenediSatinAlOnayHataPanel"));
    }

    [Fact]
    public void Buying_all_of_a_CEOs_shares_makes_the_news_and_completes_the_full_holding()
    {
        // All of a rival worth 1000 costs 1000, well within the 5000.
        using var run = Baslat(1, deger: k => 1000, hazirla: s => s.SetInt("OyunIciPara", 5000));
        var p = PaneliAc(run, 3);
        Al(run, 100);
        Assert.Equal((100, 0), (p.oyuncununHissesiSirket[3], p.ceonunSahipOlduguHisse[3]));
        // The buying slider ends at what the CEO has left and the selling slider at what the
        // player holds, so nothing more can be picked for purchase.
        Assert.Equal(0f, p.hisseSenediSatinAlYuzdeSecmeSlider.maxValue);
        Assert.Equal(100f, p.hisseSenediSatmaYuzdeSecmeSlider.maxValue);
        // The exact wording of the headline, with its sign before the number and the odd ending
        // after the name, is part of what is checked.
        Assert.Equal("Kurucu Soft has acquired %100 of R3 Tech'(s) shares!", pcNews.eklenecekHaberinBasligi);
        Assert.StartsWith("Kurucu Soft,  which has recently achieved", pcNews.eklenecekHaberinIcerigi);
        Assert.Equal(1, run.Store.GetInt("KayitliBasari48Tamamlandimi"));
        Assert.Equal(1, run.Store.GetInt("KayitliBasari20Tamamlandimi"));
        // Asks for the achievements to be checked again after the trade.
        Assert.True(pcPlayerSuccess.basarilarKontrolEdilsinmi);
    }

    [Fact]
    public void The_price_follows_the_value_at_opening_and_reopening_for_another_rival_resets_the_panel()
    {
        using var run = Baslat(1, deger: k => 100000, hazirla: s => s.SetInt("OyunIciPara", 1000000));
        var p = PaneliAc(run, 1);
        run.SetSlider("hisseSenediSatinAlYuzdeSecmeSlider", 10);
        // The value rises while the panel is open. The price still uses the one read at opening:
        // 20 % costs 20000, where the new value would make it 180000.
        p.sirketToplamDegeri[1] = 900000;
        run.SetSlider("hisseSenediSatinAlYuzdeSecmeSlider", 20);
        Assert.Equal(20000, pcSector.hisseSenediSatinAlimdaOdenecekTutar);

        // Closed first, as the list with the rows is shown again when the trade panel goes.
        run.Tap(nameof(pcSector.hisseSenediPaneliniKapa));
        PaneliAc(run, 7);
        Assert.Equal("R7 Tech", run.Text("secilenSirketUstBaslikText"));
        Assert.Equal("%0", run.Text("hisseSenediSatinAlmaSecilenYuzdeText"));
        Assert.Equal("$0", run.Text("hisseSenediSatinAlmaOdenecekTutarText"));
        // Opening rival 7 must also clear the mark of rival 1, or a trade would have two rivals
        // chosen.
        Assert.Equal(new[] { 7 }, Enumerable.Range(1, 24).Where(k => p.secilenSirket[k]));
        run.Tap(nameof(pcSector.hisseSenediPaneliniKapa));
        Assert.False(run.IsShown("hisseSenediIslemPanel"));
        Assert.True(run.IsShown("hisseSenetleriScrollPanel"));
    }

    [Fact]
    public void With_no_rival_chosen_neither_trade_does_anything()
    {
        using var run = Baslat();
        var p = run.Sektor();
        // Percentages are static and normally come from the sliders. Set by hand they would allow
        // a trade, so the missing choice of a rival is the one thing that stops it.
        pcSector.hisseSenediSatinAlinmakIcinSecilenYuzde = 10;
        pcSector.hisseSenediSatmakIcinSecilenYuzde = 10;
        p.hisseSenediSatinAl();
        p.hisseSenediniSat();
        // The money Baslat starts with when no amount is stored, untouched by both calls.
        Assert.Equal(35000, pcUI.pcOyunIciPara);
        Assert.Equal(0, run.Store.GetInt("KayitliBasari20Tamamlandimi"));
        Assert.Equal(0, run.Store.GetInt("KayitliBasari21Tamamlandimi"));
    }
}
