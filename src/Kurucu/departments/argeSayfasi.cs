using Kurucu.Platform;

namespace Kurucu;

/// <summary>The research page.</summary>
public class argeSayfasi : Component
{
}
