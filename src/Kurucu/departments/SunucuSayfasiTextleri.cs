using Kurucu.Platform;

namespace Kurucu;

/// <summary>The server (database) department page.</summary>
public class SunucuSayfasiTextleri : Component
{
}
