/*
 * Covers the investment app from its captions to a full play-through. The caption tests take label
 * names from three groups of the shared label set and look each one up as a widget; the others tap
 * through tabs and forms, with prices seeded in the store and random draws queued where results
 * must be exact. Closing the window saves the app's keys, and the reload in the play-through
 * depends on that. Money and the connection state are static fields of pcUI, so they are read
 * there and not from the app.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The investment app's window and tabs, its captions in both languages, and a play-through across a reload.</summary>
[Collection("Game")]
public class ComputerInvestmentAppTests
{
    static readonly string[] Gruplar = { "YatirimKripto", "YatirimHisse", "YatirimUcuncuSekme" };

    /// <summary>
    /// A row with a count of 0 stands for a single label under its own name; otherwise it stands
    /// for that many numbered labels, from member 0 to count minus 1.
    /// </summary>
    static IEnumerable<string> Adlar(PcEtiketSatiri s) => s.Adet == 0 ? new[] { s.Ad } : Enumerable.Range(0, s.Adet).Select(s.UyeAdi);

    static IEnumerable<string> GrupAdlari() => Gruplar.SelectMany(PcEtiketSeti.Grubu).SelectMany(Adlar);

    [Fact]
    public void The_three_groups_hold_the_coin_tabs_25_the_share_tabs_21_and_24_buttons_and_the_third_tabs_86_labels()
    {
        Assert.Equal(25, PcEtiketSeti.Grubu("YatirimKripto").SelectMany(Adlar).Count());
        // This group mixes 21 single rows with one numbered row of 24. Single fails if a second
        // numbered row appears, so the split is checked as well as the counts.
        Assert.Equal(21, PcEtiketSeti.Grubu("YatirimHisse").Where(s => s.Adet == 0).Count());
        Assert.Equal(24, PcEtiketSeti.Grubu("YatirimHisse").Single(s => s.Adet > 0).Adet);
        Assert.Equal(86, PcEtiketSeti.Grubu("YatirimUcuncuSekme").SelectMany(Adlar).Count());
        // Widgets are found by name, so a name used twice across the groups would leave one
        // caption unchecked.
        Assert.Equal(GrupAdlari().Count(), GrupAdlari().Distinct().Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_caption_of_the_app_has_its_widget_and_fits_it(int dil)
    {
        using var run = Yatirim.Ac(dil);
        // Missing labels are narrowed to this app's groups, so a gap in another screen does not
        // fail this test.
        var eksik = run.Component<pcDilSecenegi>().EksikEtiketler.Intersect(GrupAdlari()).ToList();
        Assert.Empty(eksik);
        // All overflowing labels are collected before the assertion, so one failure lists every
        // one of them.
        var tasan = GrupAdlari().Select(ad => Tasma(run.Find<Label>(ad))).Where(t => t != null).ToList();
        Assert.True(tasan.Count == 0, string.Join("\n", tasan));
    }

    /// <summary>What does not fit: a single line wider than its label, or wrapped text taller than it.</summary>
    static string Tasma(Label l)
    {
        var m = TextMeasure.Current;
        if (l.Wrap)
        {
            // Wrapped text is measured at the label's own width, so only its height can overflow;
            // an unwrapped line is judged on width alone. The 0.01 absorbs floating-point error.
            float h = m.Height(l.text, l.W, l.FontSize, l.Bold);
            return h <= l.H + 0.01f ? null : $"{l.name}: {h:0} high in {l.H:0} «{l.text}»";
        }
        float w = m.Width(l.text, l.FontSize, l.Bold);
        return w <= l.W + 0.01f ? null : $"{l.name}: {w:0} wide in {l.W:0} «{l.text}»";
    }

    [Theory]
    [InlineData(1, "pcYatirimKriptoParaIcerikKriptoParaninDegeriYText2", "Monetary value:")]
    [InlineData(1, "pcYatirimHisseSenediCEOHissesiYText", "CEO's-Your Share")]
    [InlineData(1, "dlcKriptoParaOlusturulmadiPanelText", "You haven't created a cryptocurrency yet. Tap to create cryptocurrency: ")]
    [InlineData(1, "kriptoParaUretimiBuff2SatislariArttirinText", "Increase sales by %25")]
    [InlineData(1, "miningServerlerPozisyonAciklamaText3", "The server partition is empty. Rent a server to mine cryptocurrency.")]
    [InlineData(0, "miningServerlerPozisyonAciklamaText3", "3. Sunucu bölümü boş. Kripto para madenciliği yapmak için sunucu kiralayın.")]
    [InlineData(0, "miningUstBaslikTExt", "KRİPTO PARA MADENCİLİĞİ")]
    [InlineData(1, "miningUstBaslikTExt", "Cryptocurrency Mining")]
    public void Captions_read_in_the_chosen_language(int dil, string ad, string metin)
    {
        using var run = Yatirim.Ac(dil);
        Assert.Equal(metin, run.Text(ad));
    }

    [Theory]
    [InlineData(0, "Alım / Satım")]
    [InlineData(1, "Buy / Sell")]
    public void Every_one_of_the_24_share_buttons_reads_buy_and_sell(int dil, string metin)
    {
        using var run = Yatirim.Ac(dil);
        // The buttons are numbered from 0, so the names run from 0 to 23.
        for (int i = 0; i < 24; i++) Assert.Equal(metin, run.Text("pcYatirimHisseSenediAlimSatimButtonTextDizisi" + i));
    }

    [Fact]
    public void The_chosen_tab_is_yellow_and_shows_only_its_content()
    {
        using var run = Yatirim.Ac();
        Assert.True(run.IsShown("KriptoParaIcerikObj"));
        Assert.Equal(pcUI.SekmeVurgusu, run.Find<Label>("pcYatirimKriptoParaIcerikButtonText").color);

        run.Tap(nameof(pcInvestment.HisseSenediPanelButtonFonk));
        // The three values are coin, share and mining content in that order: just one may be
        // shown.
        Assert.Equal((false, true, false), (run.IsShown("KriptoParaIcerikObj"), run.IsShown("HisseSenediIcerikObj"), run.IsShown("MadencilikIcerikObj")));
        Assert.Equal(Color.white, run.Find<Label>("pcYatirimKriptoParaIcerikButtonText").color);
        Assert.True(run.CanTap("hisseSenediPaneliniAcButton1"));

        run.UcuncuSekme();
        Assert.True(run.IsShown("madencilikAnaGorunumObj"));
        Assert.Equal(pcUI.SekmeVurgusu, run.Find<Label>("pcYatirimMadencilikButtonText").color);
    }

    [Fact]
    public void Offline_the_app_shows_its_notice_and_a_tab_button_keeps_showing_it()
    {
        using var run = PcBaslat.Mevcut(hazirla: s => s.SetInt("KayitliPCWifiBagliDegeri", 0));
        run.AcilisiBekle();
        // A game's first visit starts connected whatever the store says, so the static state is
        // set to offline again after the boot and before the app opens.
        pcUI.pcWifiyeBaglimi = 0;
        run.Tap("YatirimPaneliniAc");
        Assert.True(run.IsShown("YatirimPanelInternetUyariPaneli"));
        // Changing tabs offline must not bring any tab's content up behind or instead of the
        // notice.
        run.Tap(nameof(pcInvestment.HisseSenediPanelButtonFonk));
        Assert.True(run.IsShown("YatirimPanelInternetUyariPaneli"));
        Assert.False(run.IsShown("HisseSenediIcerikObj"));
        Assert.False(run.IsShown("KriptoParaIcerikObj"));
    }

    [Fact]
    public void Closing_the_window_hides_the_coin_form_and_saves_the_investment_keys()
    {
        using var run = Yatirim.Ac(hazirla: s => Yatirim.Fiyatlar(s, 10000, 20000, 30000));
        run.UcuncuSekme();
        run.Tap(nameof(pcInvestment.kriptoParaOlusturVeDuzenlePanelAc));
        // Changed in memory only, so finding 777 in the store afterwards proves that closing the
        // window saved it.
        run.App().kriptoParaToplamDegeri[1] = 777;
        run.Tap(nameof(pcInvestment.YatirimPaneliniKapa));
        // The form's own switch is read because a closed window would hide the form anyway, and it
        // could then reappear on the next opening.
        Assert.False(run.Find("kriptoParaOlusturVeDuzenlePanel").activeSelf);
        Assert.Equal(777, run.Store.GetInt("KayitliKriptoParaToplamDegeri1"));
    }

    [Fact]
    public void Every_key_the_app_saves_is_cleared_by_a_new_game_and_the_next_start_draws_new_prices()
    {
        using var run = Yatirim.Ac(hazirla: s => { Yatirim.Fiyatlar(s, 10000, 20000, 30000); s.SetInt("KayitliKriptoParaSahipOlunanMiktar1", 8); });
        // Only what the app's save writes is left in the store.
        foreach (var k in run.Store.Keys.ToList()) run.Store.DeleteKey(k);
        // The store is empty at this point, so whatever keys it holds afterwards come from this
        // save.
        run.App().verileriSakla();
        var tumu = run.Store;

        var sifirlanan = YeniOyunSifirlama.Keys.Select(k => k.key).ToHashSet(StringComparer.Ordinal);
        // The check runs one way: each saved key must be among the reset keys, while the reset
        // list may hold others. A new saved key left off that list fails here.
        Assert.DoesNotContain(tumu.Keys, k => !sifirlanan.Contains(k));

        YeniOyunSifirlama.Sifirla(run.Store);
        // Marks the computer as visited before, which shows that the app draws its starting prices
        // by its own state. The 8 coins seeded above must be gone too.
        run.Store.SetInt("PCYeniOyunaBaslandimi", 1);
        run.Load(Oyun.Bilgisayar);
        var app = run.App();
        Assert.Equal((1, 0), (app.yeniOyunaBaslandi, app.sahipOlunanMiktar[1]));
        Assert.Contains(app.kriptoParaToplamDegeri[1], pcInvestment.BaslangicFiyatlari);
    }

    [Fact]
    public void Play_through_buy_coins_create_a_coin_order_rent_and_mine_then_a_reload_and_a_day()
    {
        using var run = Yatirim.Ac(hazirla: s => { Yatirim.Fiyatlar(s, 5000, 6000, 7000); s.SetInt("OyunIciPara", 100000); });

        run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniAc) + 1);
        run.Type("SatinAlinmakIstenenMiktarInput", "2");
        run.Tap("kriptoParaSatinAlButton");
        run.Tap("kriptoParaSatinAlOnayPanelButton");
        run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniKapa));
        // Two coins at the seeded price of 5000 cost 10000, leaving 90000 of the 100000.
        Assert.Equal(90000, pcUI.pcOyunIciPara);

        run.UcuncuSekme();
        run.Tap(nameof(pcInvestment.kriptoParaOlusturVeDuzenlePanelAc));
        run.Type("kriptoParaAdiInput", "Kur");
        run.Type("kriptoParaAlisFiyatiInput", "1000");
        run.Tap(nameof(pcInvestment.kriptoParayiKaydet));
        run.Tap("uretimButton");
        run.Type("paraAdediInput", "12");
        run.Tap("gunlukUretimBaslatButton");
        // Creating the coin and ordering 12 of them take 3000 together.
        Assert.Equal(87000, pcUI.pcOyunIciPara);

        run.Tap(nameof(pcInvestment.miningSunucuKiralamaMarketiniAc));
        // The draws are queued before the search that uses them, nine in all, so the offers and
        // their costs are known. Changing the order of draws in the search breaks this line.
        run.Zar().Cek(0, 0, 19).Cek(0, 0, 20).Cek(10, 1, 10).Cek(1, 0, 19).Cek(1, 0, 20).Cek(2, 1, 10).Cek(2, 0, 19).Cek(2, 0, 20).Cek(3, 1, 10);
        run.Tap(nameof(pcInvestment.miningSunucuAramaAnimasyonBaslat));
        // The offers appear only after the search animation, so the run is stepped until they
        // show, within a limit of 60.
        Assert.True(run.StepUntil(() => run.IsShown("marketUrunleri"), 60));
        run.Tap(nameof(pcInvestment.sunucuyuKiralaButtonFonk) + 1);
        run.Tap(nameof(pcInvestment.sunucuKiralamaOnayFonk) + 1);
        run.Tap(nameof(pcInvestment.miningSunucuKiralamaPanelMarketiniKapa));
        run.Tap(nameof(pcInvestment.miningServerPaneliniAc));
        run.Tap(nameof(pcInvestment.miningUretimPaneliniAc) + 1);
        run.SetToggle("uretimRJSCoinCheck", true);
        run.Tap("uretimiBaslatButton");
        // Renting the server and starting to mine take 35000 together, from 87000 down to 52000.
        Assert.Equal(52000, pcUI.pcOyunIciPara);

        // Closing saves the app's state; the reload then has to rebuild the holdings, the coin,
        // the running order and the mining from the store alone.
        run.Tap(nameof(pcInvestment.YatirimPaneliniKapa));
        run.Load(Oyun.Bilgisayar);
        run.AcilisiBekle();
        var app = run.App();
        Assert.Equal((2, 1, 1, 1, 1), (app.sahipOlunanMiktar[1], app.kriptoParaOlusturuldumu, app.gunlukUretimYapiliyor, app.uretimDevami[1], app.hangiKriptoParaKaziliyor[1]));
        Assert.Equal("12 cryptocurrencies are produced daily.", run.Text("uretiliyorPanelText"));
        // Only one production order can run at a time, so the button stays off after the reload as
        // well.
        Assert.False(run.Find<Button>("uretimButton").interactable);

        // A midnight, as the computer clock runs it.
        int para = pcUI.pcOyunIciPara;
        // Queued for the three calls below, which use the draws in turn: prices first, then the
        // production result, then mining. Their order must stay as it is for the draws to match.
        run.Zar().Cek(2, 1, 3).Cek(1, 1, 10).Cek(2, 1, 3).Cek(1, 1, 10).Cek(2, 1, 3).Cek(1, 1, 10).Cek(100, 100, 100);
        app.GunSonundaKriptoParaVerileriniYenidenHesapla();
        app.gunSonuUretimSonuclari();
        app.gunSonundaMiningDegerleriniHesapla();

        // Only the finished order pays: 12 coins at the price of 1000 typed above bring 12000. The
        // mining step adds progress, not money.
        Assert.Equal(para + 12 * 1000, pcUI.pcOyunIciPara);
        Assert.Equal(0.02f, app.miningDurum[1], 5);
        // The day's order is finished, so a new one may be placed.
        Assert.True(run.Find<Button>("uretimButton").interactable);
        Assert.Equal(0, run.Store.GetInt("KayitliKriptoParaDurumu1"));
    }
}
