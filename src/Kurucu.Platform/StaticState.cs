using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kurucu.Platform;

/// <summary>
/// Brings every static field of an assembly back to the value its class initialiser gave it, so a
/// test or a new game starts from a fresh run. Values are recorded on first use; arrays are copied
/// (a readonly array of numbers or texts is refilled in place), and a field holding another kind of
/// shared object is reported rather than silently shared.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = WholeAssemblies.Why)]
[UnconditionalSuppressMessage("Trimming", "IL2059", Justification = WholeAssemblies.Why)]
[UnconditionalSuppressMessage("Trimming", "IL2072", Justification = WholeAssemblies.Why)]
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = WholeAssemblies.Why)]
public sealed class StaticState
{
    static readonly Dictionary<Assembly, StaticState> recorded = new();
    readonly List<(FieldInfo field, object? value)> snapshot = new();

    StaticState() { }

    /// <summary>
    /// Records the assembly's statics once, the first time it is asked for; later calls change nothing.
    /// Called before anything of the assembly runs, it holds the values of a fresh process.
    /// </summary>
    public static StaticState Record(Assembly assembly)
    {
        lock (recorded)
        {
            if (!recorded.TryGetValue(assembly, out var s)) recorded[assembly] = s = Capture(assembly);
            return s;
        }
    }

    /// <summary>What <see cref="Record"/> kept; recording it only now would keep a played run's values.</summary>
    public static StaticState Recorded(Assembly assembly)
    {
        lock (recorded)
            return recorded.TryGetValue(assembly, out var s) ? s
                : throw new InvalidOperationException($"The statics of {assembly.GetName().Name} were never recorded at start-up.");
    }

    public static StaticState Capture(Assembly assembly)
    {
        var s = new StaticState();
        var types = new HashSet<Type>();
        foreach (var t in SafeTypes(assembly))
        {
            if (t.IsGenericTypeDefinition || t.IsDefined(typeof(CompilerGeneratedAttribute), false)) continue;
            // Statics of a generic base exist once per closed type, which only its users name.
            for (var b = t; b != null && b.Assembly == assembly; b = b.BaseType) types.Add(b);
        }
        foreach (var type in types)
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsLiteral) continue;
                // A readonly field cannot be set again, but a readonly array of numbers or texts holds values all the same.
                if (f.IsInitOnly)
                {
                    if (f.GetValue(null) is Array held && IsPlain(held.GetType().GetElementType()!)) s.snapshot.Add((f, held.Clone()));
                    continue;
                }
                // Property and event backing fields are state too; other generated fields are caches.
                if (f.IsDefined(typeof(CompilerGeneratedAttribute), false) && !f.Name.Contains("BackingField", StringComparison.Ordinal)
                    && !typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                s.snapshot.Add((f, Copy(f.GetValue(null), f)));
            }
        }
        return s;
    }

    public int FieldCount => snapshot.Count;

    public void Restore() => Restore(null);

    /// <summary>Restores every recorded field except those <paramref name="keep"/> picks, which keep what they hold.</summary>
    public void Restore(Func<FieldInfo, bool>? keep)
    {
        foreach (var (f, v) in snapshot)
        {
            if (keep != null && keep(f)) continue;
            if (f.IsInitOnly)
            {
                // Recorded only for arrays, which a readonly field never swaps for another.
                var initial = (Array)v!;
                Array.Copy(initial, (Array)f.GetValue(null)!, initial.Length);
            }
            else f.SetValue(null, Copy(v, f));
        }
    }

    static bool IsPlain(Type t) => t.IsValueType || t == typeof(string);

    static object? Copy(object? v, FieldInfo f)
    {
        if (v == null || v is string || v.GetType().IsValueType) return v;
        if (v is Array a)
        {
            // An array's type always names its element type.
            var et = a.GetType().GetElementType()!;
            if (IsPlain(et)) return a.Clone();
            throw new InvalidOperationException($"Static field {f.DeclaringType}.{f.Name} is an array of {et.Name}; keep class-level families as arrays of numbers or texts.");
        }
        // Delegates are immutable: the recorded one is the initialiser's, without later subscribers.
        if (v is Delegate) return v;
        if (v is System.Collections.IList list && v.GetType().IsGenericType)
        {
            // A list class's constructor gives a list; only a nullable value type could give null.
            var copy = (System.Collections.IList)Activator.CreateInstance(v.GetType())!;
            foreach (var item in list) copy.Add(item);
            return copy;
        }
        throw new InvalidOperationException($"Static field {f.DeclaringType}.{f.Name} holds a shared {v.GetType().Name}; make it readonly or give it a copyable type.");
    }

    static IEnumerable<Type> SafeTypes(Assembly a)
    {
        try { return a.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.OfType<Type>(); }
    }
}
