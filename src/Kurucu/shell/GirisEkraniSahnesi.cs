using Kurucu.Platform;

namespace Kurucu;

/// <summary>The entry scene: its layout, then the menu music's source and the menu component on the host.</summary>
public static class GirisEkraniSahnesi
{
    public const string Host = "_LoadScripts";

    public static Scene Build()
    {
        var (scene, host) = Oyun.NewScene(Oyun.GirisEkrani, Host, Ui.Background);
        var ekran = new GirisEkrani();
        GirisEkraniLayout.Build(scene.Root, ekran);
        host.AddComponent(new AudioSource());
        host.AddComponent(ekran);
        return scene;
    }
}
