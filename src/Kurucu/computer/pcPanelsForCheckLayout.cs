using Kurucu.Platform;

namespace Kurucu;

/// <summary>The computer's confirmation panels, over the app windows.</summary>
public static partial class pcPanelsForCheckLayout
{
    public static void Build(GameObject canvas, BilgisayarSahnesi.Bilesenler b)
    {
    }
}
