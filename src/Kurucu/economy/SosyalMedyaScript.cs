using Kurucu.Platform;

namespace Kurucu;

/// <summary>Social-media accounts.</summary>
public class SosyalMedyaScript : Component
{
}
