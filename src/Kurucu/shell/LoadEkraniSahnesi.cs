using Kurucu.Platform;

namespace Kurucu;

public static class LoadEkraniSahnesi
{
    public static Scene Build()
    {
        var (scene, host) = Oyun.NewScene(Oyun.LoadEkrani, "_LoadScripts", Ui.Background);
        return scene;
    }
}
