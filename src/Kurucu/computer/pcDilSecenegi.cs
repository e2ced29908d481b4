using Kurucu.Platform;

namespace Kurucu;

/// <summary>The computer scene's language: its index, and its label set applied once per load.</summary>
public class pcDilSecenegi : Component
{
    /// <summary>0 Turkish, 1 English.</summary>
    public static int pcDilSecenegiDegeri;

    bool uygulandi;
    /// <summary>Rows whose widget the scene did not have at the last application.</summary>
    public List<string> EksikEtiketler { get; private set; } = new();

    public override void Start()
    {
        pcDilSecenegiDegeri = DilSecenegi.DilKey.Get();
    }

    // Once, in the first frame: every component has started and built what it fills.
    public override void Update(float dt)
    {
        if (uygulandi) return;
        uygulandi = true;
        if (pcDilSecenegiDegeri == 0) pcTurkceCevir();
        else if (pcDilSecenegiDegeri == 1) pcIngilizceCevir();
    }

    public void pcTurkceCevir() => EksikEtiketler = PcEtiketSeti.Uygula(scene, 0);
    public void pcIngilizceCevir() => EksikEtiketler = PcEtiketSeti.Uygula(scene, 1);
}
