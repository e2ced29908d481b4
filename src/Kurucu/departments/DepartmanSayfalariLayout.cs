using Kurucu.Platform;

namespace Kurucu;

/// <summary>The five department pages and the research page on the office canvas.</summary>
public static class DepartmanSayfalariLayout
{
    public static void Build(GameObject canvas)
    {
    }
}
