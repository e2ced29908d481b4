using Kurucu.Platform;

namespace Kurucu;

/// <summary>The company state: money, diamonds, energy, users, score and version.</summary>
public class genel : Component
{
}
