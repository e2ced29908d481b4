using Kurucu.Platform;

namespace Kurucu;

/// <summary>The software department page.</summary>
public class YazilimSayfasiText : Component
{
}
