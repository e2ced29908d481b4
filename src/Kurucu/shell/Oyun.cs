using Kurucu.Platform;

namespace Kurucu;

/// <summary>The game's scenes by name; the first one is the splash.</summary>
public static class Oyun
{
    /// <summary>The game's name as the player reads it: the window's title, the advertisement and the game's own texts.</summary>
    public const string Adi = "Veltrano";

    public const string Acilis = "Acilis";
    public const string GirisEkrani = "GirisEkrani";
    public const string LoadEkrani = "LoadEkrani";
    public const string Ofis = "Ofis";
    public const string Bilgisayar = "BilgisayarEkraniSahnesi";
    public const string FirstScene = Acilis;

    public static void RegisterScenes(Engine engine)
    {
        App.ProductName = Adi;
        // Before any scene runs: what a new game brings the class-wide fields back to.
        StaticState.Record(typeof(Oyun).Assembly);
        engine.Register(Acilis, AcilisSahnesi.Build);
        engine.Register(GirisEkrani, GirisEkraniSahnesi.Build);
        engine.Register(LoadEkrani, LoadEkraniSahnesi.Build);
        engine.Register(Ofis, OfisSahnesi.Build);
        engine.Register(Bilgisayar, BilgisayarSahnesi.Build);
    }

    /// <summary>A scene with its full-canvas background and its script host object.</summary>
    public static (Scene scene, GameObject host) NewScene(string name, string hostName, Color background)
    {
        var scene = new Scene(name);
        scene.Add(new Panel("Arkaplan", background)).Place(0, 0, Canvas.Width, Canvas.Height);
        var host = scene.Add(new GameObject(hostName));
        return (scene, host);
    }
}
