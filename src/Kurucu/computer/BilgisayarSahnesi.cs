using Kurucu.Platform;

namespace Kurucu;

public static class BilgisayarSahnesi
{
    public static Scene Build()
    {
        var (scene, host) = Oyun.NewScene(Oyun.Bilgisayar, "_PcScripts", Ui.Background);
        return scene;
    }
}
