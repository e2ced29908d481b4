using Kurucu.Platform;

namespace Kurucu;

/// <summary>The computer scene: so far a bare desktop whose shut-down leads back to the office.</summary>
public static class BilgisayarSahnesi
{
    public const string Host = "_PcScripts";

    public static Scene Build()
    {
        var (scene, host) = Oyun.NewScene(Oyun.Bilgisayar, Host, Ui.Background);
        int dil = DilSecenegi.DilKey.Get();
        pcUILayout.Build(scene.Root, dil);
        host.AddComponent(new pcUI());
        return scene;
    }
}
