using Kurucu.Platform;

namespace Kurucu;

/// <summary>The loading scene between the menu and the office.</summary>
public static class LoadEkraniSahnesi
{
    public const string Host = "_LoadScripts";

    public static Scene Build()
    {
        var (scene, host) = Oyun.NewScene(Oyun.LoadEkrani, Host, Ui.Background);
        var ekran = new LoadEkrani();
        LoadEkraniLayout.Build(scene.Root, ekran);
        host.AddComponent(ekran);
        return scene;
    }
}
