using Kurucu.Platform;

namespace Kurucu;

/// <summary>Settings, pause, game over and quit.</summary>
public class OyunAyarlari : Component
{
}
