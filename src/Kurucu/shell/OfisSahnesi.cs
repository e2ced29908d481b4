/*
 * Builds the office scene as one tree of widgets and one host object that carries its script
 * components. Build first creates most components as plain objects, then passes them to the layout
 * classes, which make the widgets and hand them over, and only then attaches the components to the
 * host. The order of the layout calls decides what is drawn on top and also what is available,
 * since later calls take objects that earlier ones produced. The order of the AddComponent calls
 * is separate and decides which component starts first.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office scene. Components start in the order added: the language index and the company state
/// load before the clock, whose first-run initialisation writes into the company state.
/// </summary>
public static class OfisSahnesi
{
    /// <summary>
    /// OyunAyarlari.Start passes this name to Sibling to find the other components, so it has to be
    /// the name of the object they are attached to.
    /// </summary>
    public const string Host = "_Scripts";

    public static Scene Build()
    {
        // NewScene puts the full-canvas background in first, so whatever is added to the root
        // later lies over it.
        var (scene, host) = Oyun.NewScene(Oyun.Ofis, Host, Ui.Background);
        var canvas = scene.Root;

        // The shell's components exist before their screens, which hand them what they build.
        var genelVeriler = new genel();
        var tarihSaat = new TarihSaat();
        var oyunAyarlari = new OyunAyarlari();
        var saveSistemi = new SaveSistemi();
        var menuYonetimi = new MenuYonetimi();
        var grafiksel = new Grafiksel();
        var calisanArama = new CalisanAra();
        var market = new MarketSatinAlimlari();
        var marketSayfasi = new MarketSayfasiTextleri();
        var banka = new Banka();
        var serverYonetimi = new ServerYonetimi();
        var reklamDolar = new OfisReklamDolar();
        var reklamElmas = new OfisReklamElmas();
        var reklamEnerji = new OfisReklamEnerji();

        // Drawn back to front: the office, the full-screen pages, the bars, then notices and modals.
        // Layouts write Turkish; the label set gives the chosen language in the first frame.
        GrafikselLayout.Build(canvas, grafiksel);
        OfisBildirimleriLayout.MesaiPaneliniKur(canvas, genelVeriler);
        var sayfalar = DepartmanSayfalariLayout.Build(canvas);
        ServerYonetimiLayout.Build(canvas, sayfalar.Sunucu.EkGorunum, serverYonetimi);
        var sosyalMedya = new SosyalMedyaScript();
        SosyalMedyaLayout.Build(sayfalar.Pazarlama.EkGorunum, sosyalMedya);
        CalisanAraLayout.Build(canvas, genelVeriler, calisanArama, menuYonetimi);
        MarketLayout.Build(canvas, menuYonetimi, market, marketSayfasi);
        BankaLayout.Build(canvas, menuYonetimi, banka);
        OfisReklamLayout.PaneliKur(canvas, menuYonetimi, reklamDolar, reklamElmas, reklamEnerji);
        OfisUstBarLayout.Build(canvas, genelVeriler, tarihSaat);
        OfisReklamLayout.UstBarKartlariniBagla(canvas, reklamDolar, reklamElmas, reklamEnerji);
        OyunAyarlariLayout.DurdurButonuKur(canvas, oyunAyarlari);
        MenuYonetimiLayout.AltMenuyuKur(canvas, menuYonetimi);
        // Needs marketSayfasi.DolarUrunleri already set: Build makes it the parent of the refusal
        // notice and reads its width to centre that 1000-wide notice.
        OfisBildirimleriLayout.Build(marketSayfasi.DolarUrunleri, genelVeriler);
        OyunAyarlariLayout.AyarlarPaneliniKur(canvas, oyunAyarlari, menuYonetimi, saveSistemi);
        // AltMenu is read at the moment of the call, so this step and ReklamMesajiniKur stay below
        // AltMenuyuKur.
        SaveSistemiLayout.Build(canvas, saveSistemi, menuYonetimi.AltMenu);
        OfisUstBarLayout.ReklamMesajiniKur(canvas, menuYonetimi.AltMenu);
        var onaylar = KullaniciOnaylariLayout.Build(canvas, sayfalar);
        BankaLayout.RetleriKur(canvas, banka, onaylar);
        MarketLayout.RetleriKur(canvas, market, marketSayfasi, onaylar);
        OyunRehberiLayout.RehberKur(canvas, oyunAyarlari);
        OyunRehberiLayout.TutorialKur(canvas, oyunAyarlari);
        // OyunAyarlari.Start opens this panel at once when the saved game-over value is 1, so it
        // has to be built before the components start.
        OyunAyarlariLayout.OyunBittiPaneliniKur(canvas, oyunAyarlari);
        GrafikselLayout.GirisPaneliniKur(canvas, grafiksel);
        MenuYonetimiLayout.PcGecisiniKur(canvas, menuYonetimi);
        var gelirGider = new GelirGider();
        GelirGiderLayout.Build(canvas, gelirGider);
        TarihSaatLayout.MadencilikBildirimleriniKur(canvas, tarihSaat);
        var hackers = new Hackers();
        HackersLayout.Build(canvas, hackers);

        host.AddComponent(new DilSecenegi());
        host.AddComponent(genelVeriler);
        host.AddComponent(sayfalar.Idari);
        host.AddComponent(sayfalar.Optimizasyon);
        host.AddComponent(sayfalar.Yazilim);
        host.AddComponent(sayfalar.Sunucu);
        host.AddComponent(sayfalar.Pazarlama);
        host.AddComponent(sayfalar.Arge);
        host.AddComponent(calisanArama);
        host.AddComponent(market);
        host.AddComponent(marketSayfasi);
        host.AddComponent(serverYonetimi);
        host.AddComponent(gelirGider);
        host.AddComponent(banka);
        host.AddComponent(sosyalMedya);
        host.AddComponent(hackers);
        host.AddComponent(new OfisReklamManager());
        host.AddComponent(reklamDolar);
        host.AddComponent(reklamElmas);
        host.AddComponent(reklamEnerji);
        host.AddComponent(new OfisReklamGecis());
        // Its Start looks up SaveSistemi, MenuYonetimi and Bildirim, which are attached further
        // down, so it counts on the whole list being on the host before the starts begin.
        host.AddComponent(oyunAyarlari);
        host.AddComponent(new Bildirim());
        host.AddComponent(tarihSaat);
        host.AddComponent(saveSistemi);
        host.AddComponent(menuYonetimi);
        host.AddComponent(onaylar);
        host.AddComponent(grafiksel);
        return scene;
    }
}
