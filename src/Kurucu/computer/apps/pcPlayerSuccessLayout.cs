using Kurucu.Platform;

namespace Kurucu;

/// <summary>The achievements list, shown inside the company app.</summary>
public static class pcPlayerSuccessLayout
{
    public static void Build(GameObject panel, pcPlayerSuccess p)
    {
    }
}
