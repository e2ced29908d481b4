/*
 * Checks what watching an advertisement at the computer pays, and when a view is refused. Each
 * case starts the computer on a prepared store, waits out the boot screen and taps a currency's
 * button, then compares the balances in pcUI with the stored keys and the bar's labels. Refusals
 * are read from the last notification in pcNotificationSystem. Ads and pcUI hold their state in
 * statics, so what a case sets there has to be set after the computer has started.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The computer's rewarded advertisements, from the currency bar: their rewards, lock and messages.</summary>
[Collection("Game")]
public class ComputerRewardedAdTests
{
    static HeadlessRun Masaustu(Action<KeyValueStore> hazirla = null)
    {
        var run = PcBaslat.Mevcut(dil: 1, hazirla: hazirla);
        run.AcilisiBekle();
        return run;
    }

    [Fact]
    public void The_money_advertisement_pays_one_of_the_nine_amounts_and_stores_it_at_once()
    {
        using var run = Masaustu();
        run.ReklamIzle("reklamIzleyerekDolarKazan");
        // The amount is drawn, so it is read back from the component: a reward of 2500 on the
        // starting 35000 has to show as 37500 in memory, in the store and on the label.
        int odul = run.Component<pcReklamDolar>().reklamOdulu;
        Assert.Contains(odul, new[] { 1000, 1500, 2000, 2500, 3000, 3500, 4000, 4500, 5000 });
        Assert.Equal(35000 + odul, pcUI.pcOyunIciPara);
        Assert.Equal(35000 + odul, run.Store.GetInt("OyunIciPara"));
        Assert.Equal((35000 + odul).ToString(System.Globalization.CultureInfo.InvariantCulture), run.Text("oyunIciParaText"));
        Assert.Equal(1, run.Store.GetInt("KayitliDolarReklamiIzlenilenSayisi"));
    }

    [Fact]
    public void Diamonds_come_one_to_three_and_energy_tops_up_to_ten()
    {
        using var run = Masaustu(s => s.SetInt("elmas", 4));
        run.ReklamIzle("reklamIzleyerekElmasKazan");
        Assert.InRange(pcUI.pcOyunIciElmas, 5, 7);
        Assert.Equal(pcUI.pcOyunIciElmas, run.Store.GetInt("elmas"));

        // Opened and closed by hand to get between the wait and the reward. The shell refills
        // energy below ten with each frame, so a 9 set before the wait would be gone when the
        // reward is added.
        run.ReklamAc("reklamIzleyerekEnerjiKazan");
        run.Saniye(Ads.RewardedSeconds + 0.1f);
        // Spent just before the reward: 9 plus one to three is held at 10.
        pcUI.pcOyunIciEnerji = 9;
        run.Tap("_AdClose");
        Assert.Equal(10, pcUI.pcOyunIciEnerji);
        Assert.Equal(10, run.Store.GetInt("enerji"));
        Assert.Equal("10", run.Text("oyunIciEnerjiText"));
    }

    [Fact]
    public void Two_views_lock_the_currency_and_the_next_tap_posts_the_seconds_left_as_a_system_notification()
    {
        using var run = Masaustu();
        run.ReklamIzle("reklamIzleyerekElmasKazan");
        run.ReklamIzle("reklamIzleyerekElmasKazan");
        run.Saniye(30.4f - Ads.RewardedSeconds - 0.1f);
        run.Tap("reklamIzleyerekElmasKazan");
        Assert.Equal("SYSTEM MESSAGE", pcNotificationSystem.YerlesicekBaslik);
        Assert.Equal("Wait during this seconds for invalid traffic measures in the diamond-reward ad: 59", pcNotificationSystem.YerlesicekAciklama);
        run.Saniye(1);
        Assert.Null(Ads.Showing);

        // The office finds the same lock, with the seconds the shut-down saved.
        run.BilgisayariKapat();
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Ofis, 600));
        var ofis = run.Component<OfisReklamElmas>();
        Assert.Equal(2, ofis.izlenilenReklamSayisi);
        // The notice gave 59 seconds and one more has passed, so 58 is the ceiling; the room down
        // to 50 takes in the time the shut-down goes on saving.
        Assert.InRange(ofis.KalanKilit, 50f, 58f);
    }

    [Fact]
    public void Without_a_loaded_advertisement_the_notification_says_so_and_no_view_counts()
    {
        using var run = Masaustu();
        Ads.Available = false;
        // Requested again after availability is switched off, so that the component's latest
        // request is one that found nothing to load.
        run.Component<pcReklamEnerji>().enerjiIcinReklamRequest();
        run.Tap("reklamIzleyerekEnerjiKazan");
        run.Saniye(0.6f);
        Assert.Null(Ads.Showing);
        Assert.Equal("The ad isn't ready. Please wait a moment.", pcNotificationSystem.YerlesicekAciklama);
        Assert.Equal(0, run.Store.GetInt("KayitliEnerjiReklamiIzlenilenSayisi"));
    }
}
