using Kurucu.Platform;

namespace Kurucu;

public static class OfisSahnesi
{
    public static Scene Build()
    {
        var (scene, host) = Oyun.NewScene(Oyun.Ofis, "_Scripts", Ui.Background);
        return scene;
    }
}
