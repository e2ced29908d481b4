using Kurucu.Platform;

namespace Kurucu;

/// <summary>The office menus.</summary>
public class MenuYonetimi : Component
{
}
