using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kurucu.Desktop;

/// <summary>
/// Compiles the game's code on a background thread of lowest priority while the first scene runs, so
/// the first change to another scene builds it with compiled code instead of compiling it in that
/// frame (most of the computer's first build was the compiler's work).
/// </summary>
public static class CodeWarmer
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
        BindingFlags.Public | BindingFlags.NonPublic;

    public static Thread Start(params Assembly[] assemblies)
    {
        var thread = new Thread(() =>
        {
            // Only a head start: whatever goes wrong here, the code is compiled when it first runs.
            try { Warm(assemblies); }
            catch (Exception) { }
        }, 256 * 1024)
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = "code warmer",
        };
        thread.Start();
        return thread;
    }

    /// <summary>Prepares every method and constructor that can be compiled without type arguments; the count prepared.</summary>
    public static int Warm(IEnumerable<Assembly> assemblies)
    {
        int prepared = 0;
        foreach (var assembly in assemblies)
            foreach (var type in assembly.GetTypes())
            {
                if (type.ContainsGenericParameters) continue;
                foreach (var method in type.GetMethods(Declared)) if (Prepare(method)) prepared++;
                foreach (var ctor in type.GetConstructors(Declared)) if (Prepare(ctor)) prepared++;
            }
        return prepared;
    }

    static bool Prepare(MethodBase m)
    {
        if (m.IsAbstract || m.ContainsGenericParameters || (m.MethodImplementationFlags & MethodImplAttributes.InternalCall) != 0) return false;
        try { RuntimeHelpers.PrepareMethod(m.MethodHandle); return true; }
        // A method the runtime will not compile ahead (an extern, a runtime-provided body) is left to run as it is.
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or BadImageFormatException or NotSupportedException) { return false; }
    }
}
