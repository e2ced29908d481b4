using Kurucu.Platform;

namespace Kurucu;

public static class GirisEkraniSahnesi
{
    public static Scene Build()
    {
        var (scene, host) = Oyun.NewScene(Oyun.GirisEkrani, "_LoadScripts", Ui.Background);
        return scene;
    }
}
