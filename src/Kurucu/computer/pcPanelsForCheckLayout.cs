using Kurucu.Platform;

namespace Kurucu;

/// <summary>The computer's confirmation panels, over the app windows; each app's panels in a file of their own.</summary>
public static partial class pcPanelsForCheckLayout
{
    public static void Build(GameObject canvas, BilgisayarSahnesi.Bilesenler b)
    {
        Sirketim(canvas, b);
        Reklam(canvas, b);
        Sektor(canvas, b);
        Yatirim(canvas, b);
    }

    static partial void Sirketim(GameObject canvas, BilgisayarSahnesi.Bilesenler b);
    static partial void Reklam(GameObject canvas, BilgisayarSahnesi.Bilesenler b);
    static partial void Sektor(GameObject canvas, BilgisayarSahnesi.Bilesenler b);
    static partial void Yatirim(GameObject canvas, BilgisayarSahnesi.Bilesenler b);
}
