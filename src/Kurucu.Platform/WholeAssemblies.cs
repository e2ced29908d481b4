namespace Kurucu.Platform;

/// <summary>
/// Why reflection over the game's own types is safe in the trimmed desktop build: the build trims only
/// the runtime's assemblies and keeps the game's whole (Kurucu.Desktop.csproj roots them).
/// </summary>
public static class WholeAssemblies
{
    public const string Why = "Reads only the game's own assemblies, which the trimmed build keeps whole.";
}
