using Kurucu.Platform;

namespace Kurucu;

/// <summary>The energy advertisement's waiting time.</summary>
public class OfisReklamEnerji : Component
{
}
