using Kurucu.Platform;

namespace Kurucu;

/// <summary>The office clock and calendar.</summary>
public class TarihSaat : Component
{
}
