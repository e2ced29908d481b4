using Kurucu.Platform;

namespace Kurucu;

/// <summary>The office's language index.</summary>
public class DilSecenegi : Component
{
}
