using Kurucu.Platform;

namespace Kurucu;

/// <summary>The office scenery.</summary>
public class Grafiksel : Component
{
}
