using Kurucu.Platform;

namespace Kurucu;

/// <summary>Rewarded advertisements in the office.</summary>
public class OfisReklamManager : Component
{
}
