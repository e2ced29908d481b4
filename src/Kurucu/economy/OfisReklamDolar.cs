using Kurucu.Platform;

namespace Kurucu;

/// <summary>The money advertisement's waiting time.</summary>
public class OfisReklamDolar : Component
{
}
