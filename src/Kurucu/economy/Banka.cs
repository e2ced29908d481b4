using Kurucu.Platform;

namespace Kurucu;

/// <summary>Bank loans and diamond exchange.</summary>
public class Banka : Component
{
}
