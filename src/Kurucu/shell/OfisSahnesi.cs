using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office scene. Components start in the order added: the language index and the company state
/// load before the clock, whose first-run initialisation writes into the company state.
/// </summary>
public static class OfisSahnesi
{
    public const string Host = "_Scripts";

    public static Scene Build()
    {
        var (scene, host) = Oyun.NewScene(Oyun.Ofis, Host, Ui.Background);
        var canvas = scene.Root;
        // Texts built with the scene follow the language the entry screen left.
        int dil = DilSecenegi.DilKey.Get();
        var (genelVeriler, calisanArama) = (new genel(), new CalisanAra());

        // Drawn back to front: the office, the full-screen pages, the bars, then notices and modals.
        GrafikselLayout.Build(canvas);
        OfisBildirimleriLayout.MesaiPaneliniKur(canvas, dil);
        var sayfalar = DepartmanSayfalariLayout.Build(canvas);
        CalisanAraLayout.Build(canvas, genelVeriler, calisanArama);
        MenuYonetimiLayout.YerTutuculariKur(canvas, dil);
        OfisUstBarLayout.Build(canvas);
        OyunAyarlariLayout.DurdurButonuKur(canvas);
        MenuYonetimiLayout.AltMenuyuKur(canvas, dil);
        OfisBildirimleriLayout.Build(canvas, dil);
        OyunAyarlariLayout.AyarlarPaneliniKur(canvas, dil);
        SaveSistemiLayout.Build(canvas);
        OyunAyarlariLayout.IlkAcilisPaneliniKur(canvas, dil);
        OyunAyarlariLayout.OyunBittiPaneliniKur(canvas, dil);
        GrafikselLayout.GirisPaneliniKur(canvas);
        MenuYonetimiLayout.PcGecisiniKur(canvas);

        host.AddComponent(new DilSecenegi());
        host.AddComponent(genelVeriler);
        host.AddComponent(sayfalar.Idari);
        host.AddComponent(sayfalar.Optimizasyon);
        host.AddComponent(sayfalar.Yazilim);
        host.AddComponent(sayfalar.Sunucu);
        host.AddComponent(sayfalar.Pazarlama);
        host.AddComponent(sayfalar.Arge);
        host.AddComponent(calisanArama);
        host.AddComponent(new MarketSatinAlimlari());
        host.AddComponent(new MarketSayfasiTextleri());
        host.AddComponent(new ServerYonetimi());
        host.AddComponent(new GelirGider());
        host.AddComponent(new Banka());
        host.AddComponent(new SosyalMedyaScript());
        host.AddComponent(new Hackers());
        host.AddComponent(new OfisReklamManager());
        host.AddComponent(new OfisReklamDolar());
        host.AddComponent(new OfisReklamElmas());
        host.AddComponent(new OfisReklamEnerji());
        host.AddComponent(new OyunAyarlari());
        host.AddComponent(new Bildirim());
        host.AddComponent(new TarihSaat());
        host.AddComponent(new SaveSistemi());
        host.AddComponent(new MenuYonetimi());
        host.AddComponent(new KullaniciOnaylari());
        host.AddComponent(new Grafiksel());
        return scene;
    }
}
