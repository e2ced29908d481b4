using Kurucu.Platform;

namespace Kurucu;

/// <summary>The office save orchestration.</summary>
public class SaveSistemi : Component
{
}
