using Kurucu.Platform;

namespace Kurucu;

/// <summary>The computer scene's language: its index, and its label set applied once per load.</summary>
public class pcDilSecenegi : Component
{
    /// <summary>0 Turkish, 1 English.</summary>
    [YeniOyundaKalir] public static int pcDilSecenegiDegeri;
    /// <summary>The label set is still to be applied in this scene load.</summary>
    public static bool pcDilAyarla;

    public pcSector Sector;
    public pcAdvertising advertising;

    /// <summary>Rows whose widget the scene did not have at the last application.</summary>
    public List<string> EksikEtiketler { get; private set; } = new();

    /// <summary>The text of the computer's language; null (write nothing) for any other index.</summary>
    public static string Metin(string tr, string en) => DilSecenegi.Metin(pcDilSecenegiDegeri, tr, en);

    public override void Start()
    {
        pcDilSecenegiDegeri = DilSecenegi.DilKey.Get();
        Sector = Sibling<pcSector>(BilgisayarSahnesi.Host);
        advertising = Sibling<pcAdvertising>(BilgisayarSahnesi.Host);
        pcDilAyarla = true;
    }

    // Once, in the first frame: every component has started and built what it fills.
    public override void Update(float dt)
    {
        if (!pcDilAyarla) return;
        if (pcDilSecenegiDegeri == 0) pcTurkceCevir();
        else if (pcDilSecenegiDegeri == 1) pcIngilizceCevir();
        pcDilAyarla = false;
    }

    public void pcTurkceCevir() => EksikEtiketler = PcEtiketSeti.Uygula(scene, 0);
    public void pcIngilizceCevir() => EksikEtiketler = PcEtiketSeti.Uygula(scene, 1);
}
