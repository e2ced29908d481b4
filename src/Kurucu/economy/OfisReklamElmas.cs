using Kurucu.Platform;

namespace Kurucu;

/// <summary>The diamond advertisement's waiting time.</summary>
public class OfisReklamElmas : Component
{
}
