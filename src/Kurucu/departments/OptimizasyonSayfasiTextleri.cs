using Kurucu.Platform;

namespace Kurucu;

/// <summary>The optimization department page.</summary>
public class OptimizasyonSayfasiTextleri : Component
{
}
