using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// A scene's save for the window being closed: it runs only while that scene is the one running, and lets go
/// of the engine once another scene has loaded.
/// </summary>
public sealed class PencereKapanisi
{
    readonly Scene sahne;
    readonly Action kaydet;
    Engine motor;

    public PencereKapanisi(Scene sahne, Action kaydet)
    {
        this.sahne = sahne;
        this.kaydet = kaydet;
        motor = Engine.Current;
        if (motor == null) return;
        motor.Quitting += Kapaniyor;
        motor.SceneLoaded += SahneDegisti;
    }

    void SahneDegisti(Scene yeni)
    {
        if (yeni != sahne) Birak();
    }

    void Birak()
    {
        if (motor == null) return;
        motor.Quitting -= Kapaniyor;
        motor.SceneLoaded -= SahneDegisti;
        motor = null;
    }

    void Kapaniyor()
    {
        if (motor == null || motor.ActiveScene != sahne) { Birak(); return; }
        kaydet();
    }
}
