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

        // Drawn back to front.
        DepartmanSayfalariLayout.Build(canvas);
        OfisUstBarLayout.Build(canvas);

        host.AddComponent(new DilSecenegi());
        host.AddComponent(new genel());
        host.AddComponent(new IdariSayfasiTextleri());
        host.AddComponent(new OptimizasyonSayfasiTextleri());
        host.AddComponent(new YazilimSayfasiText());
        host.AddComponent(new SunucuSayfasiTextleri());
        host.AddComponent(new PazarlamaSayfasiText());
        host.AddComponent(new argeSayfasi());
        host.AddComponent(new CalisanAra());
        host.AddComponent(new MarketSatinAlimlari());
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
        host.AddComponent(new TarihSaat());
        host.AddComponent(new SaveSistemi());
        host.AddComponent(new MenuYonetimi());
        host.AddComponent(new KullaniciOnaylari());
        host.AddComponent(new Grafiksel());
        return scene;
    }
}
