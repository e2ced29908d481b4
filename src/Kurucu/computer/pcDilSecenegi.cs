using Kurucu.Platform;

namespace Kurucu;

/// <summary>The computer scene's language: its index, and its label set applied once per load.</summary>
public class pcDilSecenegi : Component
{
    /// <summary>0 Turkish, 1 English.</summary>
    public static int pcDilSecenegiDegeri;

    public override void Start()
    {
        pcDilSecenegiDegeri = DilSecenegi.DilKey.Get();
    }
}
