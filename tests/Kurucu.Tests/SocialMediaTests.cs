/*
 * Drives the social media view of the marketing page in a headless office: buying the accounts,
 * posting, publishing at the end of the shift, follower growth and decay, advertising income, and
 * saving. Ofis seeds the store, starts the run and opens the view; a test then taps controls or
 * calls SosyalMedyaScript directly. Counters live in static fields of genel, SosyalMedyaScript and
 * ServerYonetimi, so the tests share the "Game" collection, which keeps them from running in
 * parallel with one another. Random draws are scripted through Rng.Source just before the call
 * that uses them, which makes the follower counts exact.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

[Collection("Game")]
public class SocialMediaTests
{
    /// <summary>
    /// Language indexes handed to the office start; they decide which texts a test has to expect.
    /// </summary>
    const int Tr = 0, En = 1;

    /// <summary>An office at the given hour, owning the accounts unless told, with the marketing page's social view open.</summary>
    static HeadlessRun Ofis(int dil, Action<KeyValueStore> hazirla = null, int saat = 12, int sahip = 1)
    {
        // Ownership is written before hazirla runs, so a test's own seeding has the last word.
        var run = OfisBaslat.Mevcut(dil, saat, s => { s.SetInt("PazarlamaIcınSosyalMedya", sahip); hazirla?.Invoke(s); });
        run.GirisiBekle();
        run.Tap("PazarlamaPanelAc");
        run.Tap("SosyalMedyaYonetimi");
        run.Step();
        return run;
    }

    [Fact]
    public void Exactly_250_diamonds_buy_the_accounts_and_the_view_shows_them()
    {
        // The balance equals the price, so the purchase must accept an exact match and leave 0.
        using var run = Ofis(Tr, s => s.SetInt("elmas", 250), sahip: 0);
        Assert.True(run.IsShown("SosyalMedyaUyarisi"));
        Assert.False(run.IsShown("SosyalMedyaPanel"));
        run.Tap("PazarlamaPanelKapa");
        run.Tap("MarketPanelAc");
        run.Tap("ElmasIcınTextler");
        run.Tap("ElmasUrunu4SatinAlButton");
        run.Tap("MarketSatinAlimlari.ElmasPazarlamSosyalMedyaSatinAl");
        Assert.Equal(0, genel.elmas);
        // The purchase is made with the marketing page closed; after one more frame the checks
        // read each object's own active flag.
        run.Step();
        Assert.True(run.Find("SosyalMedyaPanel").activeSelf);
        Assert.False(run.Find("SosyalMedyaUyarisi").activeSelf);
    }

    [Fact]
    public void A_post_at_ten_is_published_at_the_shift_end_and_brings_users()
    {
        using var run = Ofis(En, s =>
        {
            Sunucular.Kapasiteler(s, 500);
            s.SetInt("ToplamKullaniciSayisi", 100);
            s.SetInt("qvbTubeTakipciSayisi", 40);
            s.SetInt("qvbweetTakipciSayisi", 10);
            s.SetInt("qvbweetToplamGonderiSayisi", 2);
        }, saat: 10);
        // Option 2 selects the platform whose counters start with qvbweet, seeded above with 2
        // posts and 10 followers.
        run.SetDropdown("sosyalMedyaPlatformSecimi", 2);
        run.Tap("sosyalMedyaGonderiOlusturButton");
        Assert.Equal(9, genel.enerji);
        Assert.Equal(1, SosyalMedyaScript.DevamEdenIs);
        Assert.False(run.Find<Button>("sosyalMedyaGonderiOlusturButton").interactable);
        Assert.False(run.Find<Dropdown>("sosyalMedyaPlatformSecimi").interactable);
        Assert.True(run.IsShown("gonderiOlusturuluyorPanel"));
        Assert.Contains("success", Audio.Log);

        int kullanici = genel.ToplamKullaniciSayisi;
        run.SaateKadar(18);
        // An hour before the shift ends the post is still pending, which pins publishing to the
        // step from 18 to 19.
        Assert.Equal(1, SosyalMedyaScript.DevamEdenIs);
        // The script is set only now, so the hours before it do not use it up. It gives 7 from the
        // range 1 to 21, upper end excluded: 10 + 7 = 17 followers and 2 + 1 = 3 posts.
        Rng.Source = new Zarlar().Int(7, 1, 21);
        run.SaateKadar(19);
        Assert.Equal(0, SosyalMedyaScript.DevamEdenIs);
        Assert.Equal((3, 17), (SosyalMedyaScript.qvbweetToplamGonderi, SosyalMedyaScript.qvbweetTakipciSayisi));
        Assert.Equal(("3", "17"), (run.Text("qvbweetToplamGonderiText"), run.Text("qvbweetTakipciSayisiText")));
        Assert.False(run.IsShown("gonderiOlusturuluyorPanel"));
        Assert.True(run.Find<Button>("sosyalMedyaGonderiOlusturButton").interactable);
        // All followers ÷ 2: (40 + 17) / 2 = 28.
        Assert.Equal(28f, run.Component<SosyalMedyaScript>().TumSosyalMedyadanGelenKullanici);
        // A lower bound, since the starting count was taken at 10 and the users may also change
        // for other reasons in the hours between.
        Assert.True(genel.ToplamKullaniciSayisi >= kullanici + 28 - 1, $"users {genel.ToplamKullaniciSayisi} from {kullanici}");
    }

    // users, capacity, users added
    [Theory]
    [InlineData(100, 500, true)]
    [InlineData(0, 500, false)]
    [InlineData(500, 500, false)]
    public void Publishing_adds_users_only_between_none_and_the_capacity(int kullanici, int kapasite, bool eklenir)
    {
        // Starts with a post already pending on platform 1, so publishing can be called without
        // playing through a shift.
        using var run = Ofis(Tr, s => { s.SetInt("sosyalMedyaDevamEdenIs", 1); s.SetInt("qvbgramTakipciSayisi", 20); s.SetInt("secilenPlatform", 1); });
        // Users and capacity are set after the office has loaded, directly in the static fields
        // the publishing step works with.
        genel.ToplamKullaniciSayisi = kullanici;
        ServerYonetimi.toplamkapasite = kapasite;
        Rng.Source = new Zarlar().Int(1, 1, 21);
        run.Component<SosyalMedyaScript>().GonderiAtilincaTakipciVeGonderiArttir();
        Assert.Equal((1, 21), (SosyalMedyaScript.qvbgramToplamGonderi, SosyalMedyaScript.qvbgramTakipciSayisi));
        // The draw of 1 makes 21 followers, and 21 / 2 drops the half and adds 10: 100 users
        // become 110. With 0 users or a full 500 the count stays, though the post and the follower
        // are still counted.
        Assert.Equal(eklenir ? kullanici + 10 : kullanici, genel.ToplamKullaniciSayisi);
    }

    [Fact]
    public void Without_energy_a_post_is_refused_with_its_text()
    {
        using var run = Ofis(En);
        // Energy is emptied after loading, and the method is called directly instead of through
        // the button.
        genel.enerji = 0;
        run.Component<SosyalMedyaScript>().GonderiOlustur();
        Assert.Equal(0, SosyalMedyaScript.DevamEdenIs);
        Assert.True(run.IsShown("sosyalMedyaInfoPanel"));
        Assert.Equal(SosyalMedyaScript.EnerjiYetersizEn, run.Text("sosyalMedyaInfoText"));
        // The form of the bank's refusals: no close of its own.
        Assert.Empty(run.Find("sosyalMedyaInfoPanel").Descendants().OfType<Button>());
        // Closing the view puts the refusal away.
        run.Component<PazarlamaSayfasiText>().SosyalMedyaPaneliniKapat();
        // The object's own flag is read because a closed view would hide the panel anyway; the
        // refusal itself must be switched off.
        Assert.False(run.Find("sosyalMedyaInfoPanel").activeSelf);
    }

    // posts on the video channel and the short-post platform, draw range's top
    [Theory]
    [InlineData(30, 19, 11)]
    [InlineData(30, 20, 21)]
    public void Growth_steps_up_to_20_from_50_posts_and_skips_platforms_without_one(int video, int kisa, int ust)
    {
        using var run = Ofis(Tr, s =>
        {
            s.SetInt("qvbTubePaylasilanToplamVideo", video);
            s.SetInt("qvbweetToplamGonderiSayisi", kisa);
            s.SetInt("qvbTubeTakipciSayisi", 100);
            s.SetInt("qvbgramTakipciSayisi", 100);
        });
        // The top of each range: 10 below 50 posts, 20 from 50.
        Rng.Source = new Zarlar().Int(ust - 1, 1, ust).Int(ust - 1, 1, ust);
        run.Component<SosyalMedyaScript>().TakipciArttir();
        Assert.Equal(video + kisa, SosyalMedyaScript.toplamGonderiSayisi);
        Assert.Equal(100 + ust - 1, SosyalMedyaScript.qvbTubeTakipciSayisi);
        Assert.Equal(ust - 1, SosyalMedyaScript.qvbweetTakipciSayisi);
        // This platform has followers but no posts, so it keeps its 100.
        Assert.Equal(100, SosyalMedyaScript.qvbgramTakipciSayisi);
    }

    // followers before, after the largest loss
    [Theory]
    [InlineData(31, 21)]
    [InlineData(30, 30)]
    public void Decay_takes_up_to_ten_only_above_30_followers(int once, int sonra)
    {
        using var run = Ofis(Tr, s => s.SetInt("qvbbookTakipciSayisi", once));
        // The largest loss the range allows: 31 falls to 21, while 30 is not above the limit and
        // stays.
        Rng.Source = new Zarlar().Int(10, 1, 11);
        run.Component<SosyalMedyaScript>().TakipciAzalt();
        Assert.Equal(sonra, SosyalMedyaScript.qvbbookTakipciSayisi);
        Assert.Equal(sonra.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Text("qvbbookTakipciSayisiText"));
    }

    // video followers, videos, income, money after (1000 before)
    [Theory]
    [InlineData(101, 1, 151, 1151)]
    [InlineData(101, 0, 0, 1000)]
    [InlineData(0, 3, 0, 1000)]
    public void The_channel_earns_one_and_a_half_dollars_a_follower_once_it_has_a_video(int takipci, int video, int gelir, int para)
    {
        using var run = Ofis(En, s =>
        {
            s.SetInt("qvbTubeTakipciSayisi", takipci);
            s.SetInt("qvbTubePaylasilanToplamVideo", video);
            s.SetInt("OyunIciPara", 1000);
        });
        run.Component<SosyalMedyaScript>().ReklamGeliriniParayaEkle();
        // 101 followers at 1.5 make 151.5, and the half is dropped, not rounded up: 151, so 1000
        // becomes 1151. Without a video, or without followers, nothing is earned.
        Assert.Equal((gelir, para), (SosyalMedyaScript.qvbTubeReklamGeliri, genel.para));
        Assert.Equal("$" + gelir, run.Text("sosyalMedyaQvbTubeReklamGeliriText"));
    }

    [Fact]
    public void A_waiting_post_survives_a_save_and_a_reload()
    {
        using var run = Ofis(Tr, s => s.SetInt("qvbbookToplamGonderi", 4));
        run.SetDropdown("sosyalMedyaPlatformSecimi", 3);
        run.Tap("sosyalMedyaGonderiOlusturButton");
        run.Component<SaveSistemi>().TumVerileriKaydet();
        // The pending flag and the chosen platform must all reach the store, the platform under
        // two separate keys.
        Assert.Equal((1, 3, 3), (run.Store.GetInt("sosyalMedyaDevamEdenIs"), run.Store.GetInt("secilenPlatform"), run.Store.GetInt("SeciliPlatform")));

        // Static fields outlive a scene load, so the flag is cleared first; the 1 found afterwards
        // can then only come from the store.
        SosyalMedyaScript.DevamEdenIs = 0;
        run.Load(Oyun.Ofis);
        run.GirisiBekle();
        Assert.Equal(1, SosyalMedyaScript.DevamEdenIs);
        Assert.Equal(3, run.Component<SosyalMedyaScript>().secilenPlatform);
        // The pending post is not counted yet, so the total still reads the seeded 4.
        Assert.Equal("4", run.Text("qvbbookToplamGonderiText"));
        Assert.False(run.Find<Button>("sosyalMedyaGonderiOlusturButton").interactable);
        Assert.True(run.Find("gonderiOlusturuluyorPanel").activeSelf);
        Assert.Equal(3, run.Find<Dropdown>("sosyalMedyaPlatformSecimi").value);
    }
}
