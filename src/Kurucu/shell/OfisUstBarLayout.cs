using Kurucu.Platform;

namespace Kurucu;

/// <summary>The office's top bar: company state and the clock strip.</summary>
public static class OfisUstBarLayout
{
    public static void Build(GameObject canvas)
    {
    }
}
