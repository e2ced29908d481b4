using Kurucu.Platform;

namespace Kurucu;

public static class AcilisSahnesi
{
    public static Scene Build()
    {
        var (scene, host) = Oyun.NewScene(Oyun.Acilis, "_SplashScripts", Ui.Background);
        return scene;
    }
}
