/*
 * Drives the office scene's menu through a headless run: panels opening and closing, what a close
 * saves or switches off, the captions, the way to the computer, and the layout. OfisBaslat.Mevcut
 * supplies the running office, and GirisiBekle comes before the taps. Some tests then tap widgets
 * by name, others call MenuYonetimi directly or set a flag by hand to bring about the state they
 * need. Results are read from the widgets, from static flags and from the run's store.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// The flags checked here are static, so these tests must not run beside others that start a game;
/// the shared collection keeps them in sequence.
/// </summary>
[Collection("Game")]
public class MenuTests
{
    /// <summary>
    /// Rows of opening button, panel and closing button. The closing widget bears the name of the
    /// MenuYonetimi method, so nameof serves as the tap target, and renaming a method means
    /// renaming its widget too.
    /// </summary>
    public static TheoryData<string, string, string> MenuPanelleri => new()
    {
        { "CalisanPanelAc", "CalisanPaneli", nameof(MenuYonetimi.CalisanPanelKapa) },
        { "YazilimPanelAc", "yazilimPaneli", nameof(MenuYonetimi.YazilimPanelKapa) },
        { "optimizasyonPanelAc", "optimizasyonPaneli", nameof(MenuYonetimi.optimizasyonPanelKapa) },
        { "PazarlamaPanelAc", "pazarlamaPaneli", nameof(MenuYonetimi.PazarlamaPanelKapa) },
        { "SunucuPanelAc", "sunucuPaneli", nameof(MenuYonetimi.SunucuPanelKapa) },
        { "idariPanelAc", "idariPaneli", nameof(MenuYonetimi.idariPanelKapa) },
        { "argePaneliPanelAc", "argePaneli", nameof(MenuYonetimi.argePanelKapa) },
        { "MarketPanelAc", "marketPaneli", nameof(MenuYonetimi.marketPaneliKapa) },
        { "bankaPanelAc", "bankaPaneli", nameof(MenuYonetimi.bankaPanelKapa) },
        { "reklamPanelAc", "reklamPaneli", nameof(MenuYonetimi.reklamPanelKapa) },
        { "oyunAyarlariPanelAc", "oyunAyarlariPaneli", nameof(MenuYonetimi.oyunAyarlariPanelKapa) },
    };

    /// <summary>
    /// Holds the same eleven panels as the rows above. A panel added there but not here would
    /// escape the checks that the others stay hidden.
    /// </summary>
    static readonly string[] TumPaneller =
    {
        "CalisanPaneli", "yazilimPaneli", "optimizasyonPaneli", "pazarlamaPaneli", "sunucuPaneli", "idariPaneli",
        "argePaneli", "marketPaneli", "bankaPaneli", "reklamPaneli", "oyunAyarlariPaneli",
    };

    [Theory]
    [MemberData(nameof(MenuPanelleri))]
    public void A_menu_button_shows_only_its_panel_and_its_close_brings_the_menu_back(string acButonu, string panel, string kapat)
    {
        using var run = OfisBaslat.Mevcut();
        run.GirisiBekle();
        // Without this check, a panel that was open from the start could pass as opened by the
        // tap.
        Assert.All(TumPaneller, p => Assert.False(run.IsShown(p), p + " shown at start"));

        run.Tap(acButonu);
        Assert.True(run.IsShown(panel));
        Assert.False(run.IsShown("AltMenu"));
        Assert.All(TumPaneller.Where(p => p != panel), p => Assert.False(run.IsShown(p), p + " shown with " + panel));

        run.Tap(kapat);
        Assert.False(run.IsShown(panel));
        Assert.True(run.IsShown("AltMenu"));
    }

    [Fact]
    public void Opening_a_panel_over_another_hides_the_first()
    {
        using var run = OfisBaslat.Mevcut();
        run.GirisiBekle();
        var menu = run.Component<MenuYonetimi>();
        run.Tap("YazilimPanelAc");
        // Called directly because AltMenu is hidden while a page is open. The second opening has
        // to hide the first page itself, as no close runs in between.
        menu.bankaPanelAc();
        Assert.True(run.IsShown("bankaPaneli"));
        Assert.False(run.IsShown("yazilimPaneli"));
        Assert.False(run.IsShown("AltMenu"));
    }

    [Fact]
    public void The_market_rechecks_its_buttons_only_while_open()
    {
        using var run = OfisBaslat.Mevcut();
        run.GirisiBekle();
        // The flag is static, so its value before the tap is checked too; otherwise one left on
        // could pass for the opening's work.
        Assert.False(MarketSatinAlimlari.satinAlimKontrolleriniYap);
        run.Tap("MarketPanelAc");
        Assert.True(MarketSatinAlimlari.satinAlimKontrolleriniYap);
        run.Tap("marketPaneliKapa");
        Assert.False(MarketSatinAlimlari.satinAlimKontrolleriniYap);
    }

    [Fact]
    public void Closing_recruitment_saves_at_once_and_hides_its_notices()
    {
        using var run = OfisBaslat.Mevcut(dil: 1);
        run.GirisiBekle();
        run.Tap("CalisanPanelAc");
        // Both notices are switched on by hand, so that the close has something to hide.
        run.Find("CalisanAlamamaInfo").SetActive(true);
        run.Find("CalisanArayamamaBildiri").SetActive(true);
        // A search still on show: its four cards go and the hire buttons stop being checked.
        var kartlar = new[] { "ImageOnPanel", "ImageOnPanel2", "ImageOnPanel3", "ImageOnPanel4" }.Select(run.Find).ToArray();
        foreach (var k in kartlar) k.SetActive(true);
        // Set by hand as well, as though a search were running; the close has to clear it.
        genel.buttonKontroluYap = true;
        // Anything the office holds reaches the store with the close, not with the next autosave.
        DilSecenegi.hangiDil = 0;
        // The notices stand over the cards, clear of the close button.
        run.Tap("CalisanPanelKapa");
        // The office started with language 1 and memory was changed to 0, so a 0 in the store can
        // only have come from a save made since.
        Assert.Equal(0, run.Store.GetInt("GirisEkranindanGelenDilSecimi"));
        Assert.False(run.IsShown("CalisanAlamamaInfo"));
        Assert.False(run.IsShown("CalisanArayamamaBildiri"));
        Assert.True(run.IsShown("AltMenu"));
        Assert.False(genel.buttonKontroluYap);
        // activeSelf is the card's own flag. Asking whether the card is shown would prove nothing,
        // since its page is closed by now.
        Assert.All(kartlar, k => Assert.False(k.activeSelf, k.name + " still shown"));
    }

    [Fact]
    public void Closing_the_bank_puts_its_loan_offers_away()
    {
        using var run = OfisBaslat.Mevcut();
        run.GirisiBekle();
        run.Tap("bankaPanelAc");
        run.Tap("KrediArastirmaButton");
        // Leaves the bank 20 frames, a third of a second, to put up its five offers, which are
        // found by the numbers 1 to 5 in their names.
        run.Step(20);
        var teklifler = Enumerable.Range(1, 5).Select(n => run.Find("KrediPaneli" + n)).ToArray();
        Assert.All(teklifler, k => Assert.True(k.activeSelf, k.name + " not shown"));
        run.Tap("bankaPanelKapa");
        Assert.True(run.IsShown("AltMenu"));
        Assert.All(teklifler, k => Assert.False(k.activeSelf, k.name + " still shown"));
    }

    [Fact]
    public void Closing_the_server_page_stops_its_user_recount()
    {
        using var run = OfisBaslat.Mevcut();
        run.GirisiBekle();
        run.Tap("SunucuPanelAc");
        // Raised by hand after the page opens, so the False below is the work of the close and not
        // a value that was never set.
        ServerYonetimi.ServerlerinToplamAktifKullanicisiniHesapla = true;
        run.Component<MenuYonetimi>().SunucuPanelKapa();
        Assert.False(ServerYonetimi.ServerlerinToplamAktifKullanicisiniHesapla);
    }

    [Fact]
    public void A_training_panel_close_leaves_the_bottom_menu_as_it_was()
    {
        using var run = OfisBaslat.Mevcut();
        run.GirisiBekle();
        var menu = run.Component<MenuYonetimi>();
        run.Tap("YazilimPanelAc");
        // The training panel is built here, added to the scene and handed to the menu's field,
        // which the close method acts on. It lies over the software page, so closing it must leave
        // that page open and AltMenu hidden.
        var egitim = new Panel("yazilimEgitimPaneli");
        run.Scene.Root.Add(egitim);
        menu.yazilimEgitimPaneli = egitim;
        menu.YazilimEgitimPanelKapa();
        Assert.False(egitim.activeSelf);
        Assert.False(run.IsShown("AltMenu"));
        Assert.True(run.IsShown("yazilimPaneli"));
    }

    [Fact]
    public void Captions_follow_the_office_language()
    {
        // The office is built in Turkish; the first frame writes the chosen language.
        using (var tr = OfisBaslat.Mevcut(dil: 0))
        {
            tr.Step();
            Assert.Equal("Çalışan Bul", tr.Text("calisanBulText"));
            Assert.Equal("BİLGİSAYAR", tr.Text("pcText"));
        }
        using var en = OfisBaslat.Mevcut(dil: 1);
        // Still Turkish before the first frame, which shows that the frame, not the building of
        // the scene, writes the language.
        Assert.Equal("Çalışan Bul", en.Text("calisanBulText"));
        en.Step();
        Assert.Equal("Find Employees", en.Text("calisanBulText"));
        Assert.Equal("Database", en.Text("sunucuText"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_computer_button_saves_every_frame_for_a_second_and_a_half_then_loads_the_computer(bool duraklatildi)
    {
        using var run = OfisBaslat.Mevcut();
        run.GirisiBekle();
        // Run with both values, to show that a paused game neither stops nor stretches the
        // countdown.
        OyunAyarlari.oyunDurduruldumu = duraklatildi;
        run.Tap("bilgisayariBaslat");
        Assert.False(run.IsShown("pcGecisAnimPanel"));

        // 89 frames of 1/60 s stay within the 1.5 s; each of them saves what the office holds.
        for (int kare = 0; kare < 89; kare++)
        {
            // Alternates 0, 1, 0, 1, so a frame that skipped its save would leave the previous
            // value in the store and fail at once.
            DilSecenegi.hangiDil = kare % 2;
            run.Step();
            Assert.Equal(Oyun.Ofis, run.Scene.Name);
            Assert.Equal(kare % 2, run.Store.GetInt("GirisEkranindanGelenDilSecimi"));
        }
        Assert.True(run.IsShown("pcGecisAnimPanel"));
        Assert.True(run.Find("pcGecisAnimPanel").GetComponent<Animation>().enabled);

        // The frame past 1.5 s saves once more and asks for the computer, which replaces the office next frame.
        DilSecenegi.hangiDil = 1;
        // The loop ended on 0, so the 1 read below needs a further save. Three frames are enough
        // despite rounding: the 90th lands on 1.5 s, the 91st is past it at the latest, and the
        // 92nd has the new scene.
        run.Step(3);
        Assert.Equal(1, run.Store.GetInt("GirisEkranindanGelenDilSecimi"));
        Assert.Equal(Oyun.Bilgisayar, run.Scene.Name);
    }

    [Theory]
    [InlineData("AltMenu")]
    [InlineData("CalisanPaneli")]
    [InlineData("marketPaneli")]
    [InlineData("bankaPaneli")]
    [InlineData("reklamPaneli")]
    [InlineData("oyunAyarlariPaneli")]
    [InlineData("oyunTutorialObj")]
    [InlineData("oyunBittiPanel")]
    [InlineData("VerilerKaydedildiPanel")]
    [InlineData("CalisanAlamamaInfo")]
    [InlineData("CalisanArayamamaBildiri")]
    [InlineData("ServerArayamamaBildiri")]
    [InlineData("MesaiPaneli")]
    public void Every_widget_of_an_office_panel_lies_inside_its_parent(string panel)
    {
        using var run = OfisBaslat.Mevcut();
        // Panels are measured as built, whether shown or not. The panel itself is held against the
        // canvas, its descendants against their own parents.
        var kok = run.Find(panel);
        Assert.True(kok.X >= 0 && kok.Y >= 0 && kok.X + kok.W <= Canvas.Width && kok.Y + kok.H <= Canvas.Height);
        foreach (var g in kok.Descendants())
        {
            var ust = g.parent;
            // X and Y count from the parent's corner, so only the parent's width and height
            // matter. Half a unit may hang over at the right and bottom for rounding: in a parent
            // 400 wide, a child at 100 may be 300.5 wide but not 301. Nothing is allowed at the
            // left and top.
            Assert.True(g.X >= 0 && g.Y >= 0 && g.X + g.W <= ust.W + 0.5f && g.Y + g.H <= ust.H + 0.5f,
                $"{g.name} ({g.X},{g.Y},{g.W},{g.H}) leaves {ust.name} ({ust.W},{ust.H})");
        }
    }

    [Fact]
    public void A_page_covers_the_night_shift_corner_and_ends_on_the_menu_bar_ground()
    {
        using var run = OfisBaslat.Mevcut();
        run.GirisiBekle();
        // The root's children are drawn in list order, later ones on top, so a higher index means
        // covering. A page that was not a direct child would give -1 and fail.
        var kokler = run.Scene.Root.Children.ToList();
        int mesai = kokler.IndexOf(run.Find("MesaiPaneli"));
        Assert.All(TumPaneller.Where(p => p != "oyunAyarlariPaneli"),
            p => Assert.True(kokler.IndexOf(run.Find(p)) > mesai, p + " is drawn under the night-shift corner"));

        run.Tap("YazilimPanelAc");
        Assert.False(run.IsShown("AltMenu"));
        // The ground stays active while AltMenu is hidden, so the strip under an open page is not
        // left bare. It reaches the canvas's lower edge and comes before AltMenu in the list, so
        // the menu is drawn over it when it returns.
        var zemin = run.Find("AltMenuZemini");
        Assert.True(zemin.activeInHierarchy);
        Assert.Equal(Canvas.Height, zemin.Y + zemin.H);
        Assert.True(kokler.IndexOf(zemin) < kokler.IndexOf(run.Find("AltMenu")));
    }
}
