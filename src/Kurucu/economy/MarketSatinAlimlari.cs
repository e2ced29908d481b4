using Kurucu.Platform;

namespace Kurucu;

/// <summary>The in-game market.</summary>
public class MarketSatinAlimlari : Component
{
}
