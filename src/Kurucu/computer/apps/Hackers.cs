using Kurucu.Platform;

namespace Kurucu;

/// <summary>Hacker attacks on the player.</summary>
public class Hackers : Component
{
}
