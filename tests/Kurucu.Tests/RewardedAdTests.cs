/*
 * Plays the office's advertisements through the player's buttons and checks rewards, view counts,
 * locks and messages. A tap on a currency raises a request, and about half a second later the
 * advertisement or a refusal message appears. ReklamAc covers that wait and ReklamIzle adds the
 * countdown and the close, where the reward is paid. Two views of a currency lock it until its own
 * timer runs out. Interstitials keep a separate stored count of walks to the computer and are held
 * back while a rewarded request is pending. Ads and OfisReklamManager hold static state, so a test
 * has to close one advertisement before it opens the next through ReklamAc.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Watching an advertisement in the office as the player does, through the stand-in panel.</summary>
public static class ReklamIzleme
{
    /// <summary>Taps <paramref name="buton"/>, waits out the half second and checks an advertisement came up.</summary>
    public static Advertisement ReklamAc(this HeadlessRun run, string buton)
    {
        run.Tap(buton);
        // Proves that the advertisement waits after the tap, and also that none was left open by
        // an earlier call.
        Assert.Null(Ads.Showing);
        run.Saniye(0.5f);
        // One more frame, so the check does not hang on the very frame in which the half second
        // ends.
        run.Step();
        Assert.NotNull(Ads.Showing);
        return Ads.Showing;
    }

    /// <summary>A whole view: the advertisement, its countdown and the close button.</summary>
    public static void ReklamIzle(this HeadlessRun run, string buton)
    {
        var ad = run.ReklamAc(buton);
        Assert.Equal(AdKind.Rewarded, ad.Kind);
        // The close button has to stay out of reach until the countdown is over; the extra 0.1 s
        // below carries the run just past that point.
        Assert.False(run.CanTap("_AdClose"));
        run.Saniye(Ads.RewardedSeconds + 0.1f);
        run.Tap("_AdClose");
        Assert.Null(Ads.Showing);
    }

    /// <summary>
    /// Opens an office in language 1, whose English messages the tests compare. Values that hazirla
    /// puts in the store are in place when the advertisement components load.
    /// </summary>
    public static HeadlessRun Ofis(Action<KeyValueStore> hazirla = null)
    {
        var run = OfisBaslat.Mevcut(dil: 1, hazirla: hazirla);
        run.GirisiBekle();
        return run;
    }
}

/// <summary>
/// xUnit runs the tests of one collection one after another, which they need because they share the
/// static game and advertisement state.
/// </summary>
[Collection("Game")]
public class RewardedAdTests
{
    /// <summary>Per currency: the panel's watch button, the top bar's card, the count key and the lock message.</summary>
    public static TheoryData<string, string, string, string, string> Uyeler => new()
    {
        { "reklamIzleyerekDolarKazan", "ParaKartiReklam", "KayitliDolarReklamiIzlenilenSayisi",
          "System Message: Wait during this seconds for invalid traffic measures in the dollar-reward ad: ", "dolar req" },
        { "reklamIzleyerekElmasKazan", "ElmasKartiReklam", "KayitliElmasReklamiIzlenilenSayisi",
          "System Message: Wait during this seconds for invalid traffic measures in the diamond-reward ad: ", null },
        { "reklamIzleyerekEnerjiKazan", "EnerjiKartiReklam", "KayitliEnerjiReklamiIzlenilenSayisi",
          "System Message: Wait during this seconds for invalid traffic measures in the energy-reward ad: ", "enerji req" },
    };

    [Theory]
    [MemberData(nameof(Uyeler))]
    public void Two_views_lock_the_currency_for_90_seconds_counted_down_while_paused(
        string buton, string ustBarKarti, string sayiKey, string kilitMesaji, string kilitliHataAyiklama)
    {
        using var run = ReklamIzleme.Ofis();
        run.Tap("reklamPanelAc");
        Assert.True(run.IsShown("reklamPaneli"));

        run.ReklamIzle(buton);
        Assert.Equal(1, run.Store.GetInt(sayiKey));
        // The second view comes from the top bar's card, as the refusal texts elsewhere suggest.
        run.ReklamIzle(ustBarKarti);
        Assert.Equal(2, run.Store.GetInt(sayiKey));

        // 30.4 s after the second view: the lock message with the seconds left, fraction dropped; no advertisement.
        run.Saniye(30.4f - Ads.RewardedSeconds - 0.1f);
        // Remembers where the log stands, so the lines of the two earlier views are left out of
        // the comparison.
        int satir = DebugLog.Lines.Count;
        run.Tap(buton);
        Assert.True(run.IsShown("ReklamUyariPanel"));
        Assert.Equal(kilitMesaji + "59", run.Text("ReklamUyariMesajiText"));
        Assert.Equal(kilitliHataAyiklama == null ? Array.Empty<string>() : new[] { kilitliHataAyiklama }, DebugLog.Lines.Skip(satir));
        // Longer than the half second a request takes, so an advertisement wrongly let through
        // would be up by now.
        run.Saniye(1);
        Assert.Null(Ads.Showing);

        // The rest of the lock runs out with the game paused; the count goes back to 0 in the store.
        OyunAyarlari.oyunDurduruldumu = true;
        // 30.4 + 1 + 58.5 makes 89.9 s, just inside the lock; the next 0.2 s passes 90 and clears
        // the count.
        run.Saniye(58.5f);
        Assert.Equal(2, run.Store.GetInt(sayiKey));
        run.Saniye(0.2f);
        Assert.Equal(0, run.Store.GetInt(sayiKey));
        run.ReklamAc(buton);
        // The view is counted as soon as the advertisement shows, before it is closed, and
        // counting starts again from 1.
        Assert.Equal(1, run.Store.GetInt(sayiKey));
    }

    [Fact]
    public void Each_tap_writes_one_debug_line_diamonds_only_when_the_lock_lets_it_through()
    {
        using var run = ReklamIzleme.Ofis(s =>
        {
            // Two stored views with 50 s left start the diamonds off locked, so their first tap
            // below must leave no debug line.
            s.SetInt("KayitliElmasReklamiIzlenilenSayisi", 2);
            s.SetFloat("KayitliElmasReklamiIcinIzlemeSuresi", 50);
        });
        run.Tap("reklamPanelAc");
        run.Tap("reklamIzleyerekElmasKazan");
        run.ReklamIzle("reklamIzleyerekDolarKazan");
        run.Saniye(4.5f);
        run.ReklamIzle("reklamIzleyerekEnerjiKazan");
        Assert.Equal(new[] { "dolar req", "enerji req" }, DebugLog.Lines);

        run.Store.SetInt("KayitliElmasReklamiIzlenilenSayisi", 0);
        // The component keeps its own count beside the stored one, so both are cleared to lift the
        // lock. The remaining lock time is left alone.
        run.Component<OfisReklamElmas>().izlenilenReklamSayisi = 0;
        run.ReklamIzle("reklamIzleyerekElmasKazan");
        Assert.Equal("elmas req", DebugLog.Lines[^1]);
    }

    /// <summary>Button, key, value before, value after.</summary>
    public static TheoryData<string, string, int, int> Oduller => new()
    {
        { "ParaKartiReklam", "OyunIciPara", 500, 1500 },
        { "ParaKartiReklam", "OyunIciPara", -700, 300 },
        { "ParaKartiReklam", "OyunIciPara", int.MaxValue - 10, int.MaxValue },
        { "ElmasKartiReklam", "elmas", 3, 4 },
        { "EnerjiKartiReklam", "enerji", 10, 10 },
    };

    [Theory]
    [MemberData(nameof(Oduller))]
    public void The_reward_is_paid_on_closing_after_the_countdown_and_stored_at_once(string buton, string key, int once, int sonra)
    {
        // Dollars pay 1000 and diamonds 1: 500 becomes 1500, -700 becomes 300 and 3 diamonds
        // become 4. A balance 10 below int.MaxValue stops at int.MaxValue instead of wrapping to a
        // negative one. Energy stays at 10.
        using var run = ReklamIzleme.Ofis(s => s.SetInt(key, once));
        run.ReklamIzle(buton);
        // Read before any further frame, so the reward must reach the store during the close
        // itself; the step after it lets the top bar catch up.
        Assert.Equal(sonra, run.Store.GetInt(key));
        run.Step();
        // Energy is shown as the fixed SonsuzEnerji text, not as its number.
        string gosterilen = key == "enerji" ? genel.SonsuzEnerji : sonra.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(gosterilen, run.Text(key == "OyunIciPara" ? "paraText" : key + "Text"));
        Assert.False(OfisReklamManager.IstekBekliyor);
    }

    [Theory]
    [InlineData("ParaKartiReklam", "OyunIciPara")]
    [InlineData("ElmasKartiReklam", "elmas")]
    public void Closing_before_the_countdown_ends_pays_nothing_but_counts_the_view(string buton, string key)
    {
        using var run = ReklamIzleme.Ofis(s => s.SetInt(key, 7));
        run.ReklamAc(buton);
        run.Saniye(Ads.RewardedSeconds - 1);
        // Closes through the service, since the close button cannot be tapped with a second still
        // to run.
        Ads.CloseShowing();
        run.Step();
        Assert.Equal(7, run.Store.GetInt(key));
        Assert.Equal(7, key == "elmas" ? genel.elmas : genel.para);
        // A new advertisement was asked for on closing, so the next tap shows one.
        run.ReklamIzle(buton);
        // A full view adds 1 to 7 diamonds, giving 8, or 1000 to 7 dollars, giving 1007, written
        // here as 8 + 999.
        Assert.Equal(8 + (key == "elmas" ? 0 : 999), run.Store.GetInt(key));
    }

    [Fact]
    public void With_no_advertisement_loaded_the_not_ready_message_shows_and_nothing_is_counted()
    {
        using var run = ReklamIzleme.Ofis(s =>
        {
            // Set before the office loads, so no advertisement is ready from the start. The stored
            // count of 1 and time of 12.5 are values that a wrongly counted view would change.
            Ads.Available = false;
            s.SetInt("KayitliDolarReklamiIzlenilenSayisi", 1);
            s.SetFloat("KayitliDolarReklamiIcinIzlemeSuresi", 12.5f);
        });
        run.Tap("ParaKartiReklam");
        run.Saniye(0.6f);
        Assert.Null(Ads.Showing);
        Assert.Equal("System Message:The ad isn't ready. Please wait a moment. ", run.Text("ReklamUyariMesajiText"));
        var dolar = run.Component<OfisReklamDolar>();
        Assert.Equal(1, dolar.izlenilenReklamSayisi);
        Assert.Equal(1, run.Store.GetInt("KayitliDolarReklamiIzlenilenSayisi"));
        Assert.Equal(12.5f, dolar.dolarReklamiIcinTekrarIzleyebilmeSuresi);
        Assert.False(OfisReklamManager.isDolarRequest);

        // A second message 2 s later does not restart the panel's 4 s.
        run.Saniye(2);
        run.Tap("ElmasKartiReklam");
        // The first message came about 0.5 s after its tap and ends near 4.5 s. This wait reaches
        // 4.2 s, with the panel still open, and the next reaches 4.7 s. Had the diamond message
        // restarted the 4 s, the panel would still be open then.
        run.Saniye(1.6f);
        Assert.True(run.IsShown("ReklamUyariPanel"));
        run.Saniye(0.5f);
        Assert.False(run.IsShown("ReklamUyariPanel"));
        Assert.False(OfisReklamManager.reklamUyarisi);
    }

    [Fact]
    public void A_failed_show_says_so_and_still_counts_the_view()
    {
        using var run = ReklamIzleme.Ofis();
        // The dollar advertisement is on screen and its request ended with the show, so a diamond
        // request (from outside: the panel covers the controls) meets a service that cannot show.
        run.ReklamAc("ParaKartiReklam");
        run.Component<OfisReklamElmas>().reklamIzleyerekElmasKazan();
        run.Saniye(0.6f);
        // What is on screen is still the dollar advertisement; the diamond request put up nothing
        // of its own.
        Assert.Equal(AdKind.Rewarded, Ads.Showing.Kind);
        Assert.Equal("System Message: Ad show failed.", run.Text("ReklamUyariMesajiText"));
        Assert.Equal(1, run.Store.GetInt("KayitliElmasReklamiIzlenilenSayisi"));
        // Even a first view sets the full lock time, although the currency locks only at two.
        Assert.Equal(OdulluReklam.KilitSuresi, run.Component<OfisReklamElmas>().elmasReklamiIcinTekrarIzleyebilmeSuresi);
    }

    [Fact]
    public void A_tap_on_another_currency_during_the_wait_does_nothing_and_works_afterwards()
    {
        using var run = ReklamIzleme.Ofis(s => s.SetInt("elmas", 2));
        run.Tap("ParaKartiReklam");
        run.Saniye(0.2f);
        run.Tap("ElmasKartiReklam");
        run.Tap("EnerjiKartiReklam");
        // The first request keeps its place; the two later taps are dropped, not queued.
        Assert.True(OfisReklamManager.isDolarRequest);
        Assert.False(OfisReklamManager.isElmasRequest || OfisReklamManager.isEnerjiRequest);
        run.Saniye(0.4f);
        Ads.CloseShowing();
        // Long enough for a queued request to have shown itself after the dollar advertisement
        // closed.
        run.Saniye(1);
        Assert.Null(Ads.Showing);
        Assert.Equal(0, run.Store.GetInt("KayitliElmasReklamiIzlenilenSayisi"));

        run.ReklamIzle("ElmasKartiReklam");
        Assert.Equal(3, run.Store.GetInt("elmas"));
    }

    [Fact]
    public void Leaving_the_office_during_the_wait_does_not_leave_the_request_pending()
    {
        using var run = ReklamIzleme.Ofis();
        run.Tap("ParaKartiReklam");
        run.Saniye(0.2f);
        // The request flags are static and outlive the scene. If the reload left one set, later
        // taps would be ignored and the interstitial held back.
        run.Load(Oyun.Ofis);
        run.GirisiBekle();
        Assert.False(OfisReklamManager.IstekBekliyor);
        Assert.Null(Ads.Showing);

        run.ReklamIzle("ElmasKartiReklam");
        var gecis = run.Component<OfisReklamGecis>();
        // Called twice because the interstitial comes on the second opening, and only with no
        // request pending.
        gecis.showAdInOpenPC();
        gecis.showAdInOpenPC();
        Assert.Equal(AdKind.Interstitial, Ads.Showing.Kind);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void The_interstitial_shows_on_the_second_opening_or_the_first_after_a_pending_request(bool ikincideIstekVar, int gosterilen)
    {
        using var run = ReklamIzleme.Ofis();
        var gecis = run.Component<OfisReklamGecis>();
        for (int acilis = 1; acilis <= 3; acilis++)
        {
            // Raises the request for the second opening only and lowers it again for the third.
            // Without it the count goes 1, then 0 as the interstitial shows; with it the count
            // goes 1, 2, then 0 on the third.
            OfisReklamManager.isEnerjiRequest = ikincideIstekVar && acilis == 2;
            gecis.showAdInOpenPC();
            bool gosterdi = Ads.Showing != null;
            Assert.Equal(acilis == gosterilen, gosterdi);
            Assert.Equal(gosterdi ? 0 : acilis, run.Store.GetInt("interstitialAdCounter"));
            if (gosterdi)
            {
                Assert.Equal(AdKind.Interstitial, Ads.Showing.Kind);
                var ad = Ads.Showing;
                run.Saniye(Ads.InterstitialSeconds + 0.1f);
                run.Tap("_AdClose");
                // The closed interstitial is disposed of and its successor is already loaded for a
                // later opening.
                Assert.True(ad.Destroyed);
                Assert.True(gecis.interstitial.IsLoaded);
                break;
            }
        }
    }

    [Fact]
    public void Without_an_interstitial_loaded_the_second_opening_only_starts_the_count_again()
    {
        using var run = ReklamIzleme.Ofis(_ => Ads.Available = false);
        var gecis = run.Component<OfisReklamGecis>();
        gecis.showAdInOpenPC();
        gecis.showAdInOpenPC();
        Assert.Null(Ads.Showing);
        // The count does not wait at 2 for an advertisement to arrive; two more openings are
        // needed.
        Assert.Equal(0, gecis.adCounter);
    }

    [Fact]
    public void Reload_and_a_new_game_keep_the_view_counts_and_lock_times()
    {
        using var run = ReklamIzleme.Ofis();
        run.ReklamIzle("ParaKartiReklam");
        run.ReklamIzle("ParaKartiReklam");
        // A single energy view leaves that currency unlocked, so its lock time stays at full while
        // the dollar time runs down.
        run.ReklamIzle("EnerjiKartiReklam");
        run.Saniye(10);
        // Saves the running lock time, which is then read back from the store. A range is enough,
        // as the exact time left depends on how long the views took.
        run.Component<SaveSistemi>().TumVerileriKaydet();
        float dolarKilidi = run.Store.GetFloat("KayitliDolarReklamiIcinIzlemeSuresi");
        Assert.InRange(dolarKilidi, 60f, 80f);

        run.Load(Oyun.Ofis);
        Assert.Equal(2, run.Component<OfisReklamDolar>().izlenilenReklamSayisi);
        Assert.Equal(dolarKilidi, run.Component<OfisReklamDolar>().dolarReklamiIcinTekrarIzleyebilmeSuresi);

        // A new game resets the store but must leave these keys alone, or starting over would lift
        // a lock.
        YeniOyunSifirlama.Sifirla(run.Store);
        Assert.Equal(2, run.Store.GetInt("KayitliDolarReklamiIzlenilenSayisi"));
        Assert.Equal(1, run.Store.GetInt("KayitliEnerjiReklamiIzlenilenSayisi"));
        Assert.Equal(dolarKilidi, run.Store.GetFloat("KayitliDolarReklamiIcinIzlemeSuresi"));
        Assert.Equal(OdulluReklam.KilitSuresi, run.Store.GetFloat("KayitliEnerjiReklamiIcinIzlemeSuresi"));
    }

    [Fact]
    public void Play_through_two_dollar_views_the_lock_then_the_interstitial_on_the_second_walk_to_the_computer()
    {
        using var run = ReklamIzleme.Ofis(s => s.SetInt("OyunIciPara", 100));
        run.Tap("reklamPanelAc");
        Assert.False(run.IsShown("AltMenu"));
        run.ReklamIzle("reklamIzleyerekDolarKazan");
        run.ReklamIzle("reklamIzleyerekDolarKazan");
        // 100 to start with and two rewards of 1000.
        Assert.Equal("2100", run.Text("paraText"));
        run.Tap("reklamIzleyerekDolarKazan");
        Assert.StartsWith("System Message: Wait during this seconds for invalid traffic measures in the dollar-reward ad: ", run.Text("ReklamUyariMesajiText"));
        run.Tap("reklamPanelKapa");
        Assert.True(run.IsShown("AltMenu"));

        // First walk: only counted.
        run.Tap("bilgisayariBaslat");
        Assert.Null(Ads.Showing);
        // The limit of 600 steps turns a scene change that does not come into a failed test
        // instead of an endless loop.
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Bilgisayar, 600));
        run.AcilisiBekle();
        run.BilgisayariKapat();
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Ofis, 600));
        run.GirisiBekle();

        // Second walk, in a new office visit: the interstitial, closed after its countdown.
        run.Tap("bilgisayariBaslat");
        // The office was loaded anew, so the first walk can only be known from the stored count.
        // Unlike a rewarded advertisement, this one is up right after the tap.
        Assert.Equal(AdKind.Interstitial, Ads.Showing.Kind);
        run.Saniye(Ads.InterstitialSeconds + 0.1f);
        run.Tap("_AdClose");
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Bilgisayar, 600));
        Assert.Equal(0, run.Store.GetInt("interstitialAdCounter"));
        // The interstitial pays nothing, so the balance is still that of the two dollar views.
        Assert.Equal(2100, run.Store.GetInt("OyunIciPara"));
    }
}
