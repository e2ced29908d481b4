using Kurucu.Platform;

namespace Kurucu;

/// <summary>Economy ticks, bills, taxes and inflation.</summary>
public class GelirGider : Component
{
}
