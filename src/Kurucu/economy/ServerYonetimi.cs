using Kurucu.Platform;

namespace Kurucu;

/// <summary>Rented servers.</summary>
public class ServerYonetimi : Component
{
}
