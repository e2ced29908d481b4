using Kurucu.Platform;

namespace Kurucu;

/// <summary>The marketing department page.</summary>
public class PazarlamaSayfasiText : Component
{
}
