using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kurucu.Platform;

/// <summary>
/// Brings every static field of an assembly back to the value its class initialiser gave it, so a
/// test or a new game starts from a fresh run. Values are recorded on first use; arrays are copied
/// (a readonly array of numbers or texts is refilled in place), and a field holding another kind of
/// shared object is reported rather than silently shared. A readonly field keeps its object, so what
/// that object holds is brought back in place: the assembly's own objects field by field, and every
/// array and list among them, all the way down. Objects of other assemblies (store keys, label tables,
/// pictures, sounds) are the platform's declarations, not state of a run, and are left as they are.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = WholeAssemblies.Why)]
[UnconditionalSuppressMessage("Trimming", "IL2059", Justification = WholeAssemblies.Why)]
[UnconditionalSuppressMessage("Trimming", "IL2072", Justification = WholeAssemblies.Why)]
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = WholeAssemblies.Why)]
public sealed class StaticState
{
    static readonly Dictionary<Assembly, StaticState> recorded = new();
    readonly List<(FieldInfo field, object? value)> snapshot = new();
    // What the objects of readonly fields held, each under the static field it was reached from.
    readonly List<(FieldInfo root, Held held)> inside = new();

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
                    var value = f.GetValue(null);
                    if (value is Array held && IsPlain(held.GetType().GetElementType()!)) s.snapshot.Add((f, held.Clone()));
                    else if (value != null) s.RecordInside(f, value, assembly);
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

    /// <summary>One thing an object of a readonly field holds, as it held it at the start.</summary>
    abstract class Held { public abstract void Restore(); }

    sealed class HeldField(object owner, FieldInfo field, object? value) : Held
    {
        public override void Restore() => field.SetValue(owner, value);
    }

    sealed class HeldArray(Array array) : Held
    {
        readonly Array initial = (Array)array.Clone();
        public override void Restore() => Array.Copy(initial, array, initial.Length);
    }

    sealed class HeldList(System.Collections.IList list) : Held
    {
        readonly object?[] initial = list.Cast<object?>().ToArray();
        public override void Restore()
        {
            list.Clear();
            foreach (var item in initial) list.Add(item);
        }
    }

    /// <summary>
    /// Walks the object a readonly static field holds, once per object: the assembly's own objects give
    /// their changeable fields (their readonly ones are walked on), arrays and lists their items.
    /// </summary>
    void RecordInside(FieldInfo root, object start, Assembly assembly)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var next = new Stack<object>();
        next.Push(start);
        while (next.Count > 0)
        {
            var o = next.Pop();
            if (!seen.Add(o)) continue;
            switch (o)
            {
                case Array a:
                    inside.Add((root, new HeldArray(a)));
                    if (!IsPlain(a.GetType().GetElementType()!)) foreach (var item in a) Walk(item);
                    break;
                case System.Collections.IList list when o.GetType().IsGenericType:
                    if (!list.IsReadOnly && !list.IsFixedSize) inside.Add((root, new HeldList(list)));
                    foreach (var item in list) Walk(item);
                    break;
                default:
                    if (!Owned(o.GetType(), assembly)) break;
                    for (var t = o.GetType(); t != null && t.Assembly == assembly; t = t.BaseType)
                        foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                        {
                            var v = f.GetValue(o);
                            if (!f.IsInitOnly) inside.Add((root, new HeldField(o, f, v)));
                            Walk(v);
                        }
                    break;
            }
        }

        void Walk(object? v)
        {
            if (v != null && v is not string && v is not Delegate && !v.GetType().IsValueType) next.Push(v);
        }
    }

    // The compiler's lambda caches are the assembly's too, but hold nothing of a run.
    static bool Owned(Type t, Assembly assembly) => t.Assembly == assembly && !t.IsDefined(typeof(CompilerGeneratedAttribute), false);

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
        foreach (var (root, held) in inside)
            if (keep == null || !keep(root)) held.Restore();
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
