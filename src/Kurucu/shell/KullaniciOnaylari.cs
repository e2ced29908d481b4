using Kurucu.Platform;

namespace Kurucu;

/// <summary>The office confirmation panels.</summary>
public class KullaniciOnaylari : Component
{
}
