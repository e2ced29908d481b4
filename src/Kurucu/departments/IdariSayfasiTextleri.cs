using Kurucu.Platform;

namespace Kurucu;

/// <summary>The administrative department page.</summary>
public class IdariSayfasiTextleri : Component
{
}
