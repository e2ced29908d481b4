using Kurucu.Platform;

namespace Kurucu;

/// <summary>Candidate search and hiring.</summary>
public class CalisanAra : Component
{
}
