using System.Diagnostics.CodeAnalysis;
using System.Collections;
using System.Reflection;
using System.Globalization;

namespace Kurucu.Platform;

/// <summary>
/// One store key, declared once with its exact spelling and kind. Readers and writers go through the
/// declaration, so a key cannot be spelt two ways; reading and writing allocate nothing.
/// </summary>
public abstract class StoreKey
{
    public string Name { get; }
    public abstract ValueKind Kind { get; }

    protected StoreKey(string name)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A store key needs a name", nameof(name));
        Name = name;
    }

    /// <summary>Writes the kind's neutral value: 0, 0.0 or the empty text.</summary>
    public abstract void Clear(KeyValueStore store);

    public bool Exists => Prefs.Store.HasKey(Name);
    public void Delete() => Prefs.Store.DeleteKey(Name);

    public override string ToString() => Name;
}

public sealed class IntKey : StoreKey
{
    public IntKey(string name) : base(name) { }
    public override ValueKind Kind => ValueKind.Int;
    public int Get(int def = 0) => Prefs.Store.GetInt(Name, def);
    public void Set(int v) => Prefs.Store.SetInt(Name, v);
    public int Get(KeyValueStore store, int def = 0) => store.GetInt(Name, def);
    public void Set(KeyValueStore store, int v) => store.SetInt(Name, v);
    public override void Clear(KeyValueStore store) => store.SetInt(Name, 0);
}

public sealed class FloatKey : StoreKey
{
    public FloatKey(string name) : base(name) { }
    public override ValueKind Kind => ValueKind.Float;
    public float Get(float def = 0f) => Prefs.Store.GetFloat(Name, def);
    public void Set(float v) => Prefs.Store.SetFloat(Name, v);
    public float Get(KeyValueStore store, float def = 0f) => store.GetFloat(Name, def);
    public void Set(KeyValueStore store, float v) => store.SetFloat(Name, v);
    public override void Clear(KeyValueStore store) => store.SetFloat(Name, 0f);
}

public sealed class TextKey : StoreKey
{
    public TextKey(string name) : base(name) { }
    public override ValueKind Kind => ValueKind.String;
    public string Get(string def = "") => Prefs.Store.GetString(Name, def);
    public void Set(string v) => Prefs.Store.SetString(Name, v);
    public string Get(KeyValueStore store, string def = "") => store.GetString(Name, def);
    public void Set(KeyValueStore store, string v) => store.SetString(Name, v);
    public override void Clear(KeyValueStore store) => store.SetString(Name, "");
}

/// <summary>
/// A numbered family of keys built from one pattern, "{N}" standing for the number
/// ("YazilimPanel{N}Acikmi"). Each key is built once; the indexer takes the number itself.
/// </summary>
public sealed class KeyFamily<T> : IReadOnlyList<T> where T : StoreKey
{
    public const string Number = "{N}";
    readonly T[] byNumber;
    readonly T[] inOrder;
    public string Pattern { get; }
    public IReadOnlyList<int> Numbers { get; }

    internal KeyFamily(string pattern, int[] numbers, Func<string, T> make)
    {
        if (!pattern.Contains(Number, StringComparison.Ordinal)) throw new ArgumentException($"Pattern '{pattern}' has no {Number}", nameof(pattern));
        Pattern = pattern;
        Numbers = numbers;
        byNumber = new T[numbers.Length == 0 ? 0 : numbers.Max() + 1];
        inOrder = new T[numbers.Length];
        for (int i = 0; i < numbers.Length; i++)
            inOrder[i] = byNumber[numbers[i]] = make(NameOf(numbers[i]));
    }

    public string NameOf(int n) => Pattern.Replace(Number, n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public T this[int n] =>
        n >= 0 && n < byNumber.Length && byNumber[n] is T k ? k : throw new ArgumentOutOfRangeException(nameof(n), n, $"{Pattern} has no member {n}");

    public int Count => inOrder.Length;
    T IReadOnlyList<T>.this[int index] => inOrder[index];
    public IEnumerator<T> GetEnumerator() => ((IEnumerable<T>)inOrder).GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>
/// The keys one owner declares, in declaration order. Declaring through the group is what puts a key on
/// its list, so a table built from groups (the new-game reset) cannot miss or respell one.
/// </summary>
public sealed class KeyGroup
{
    readonly List<StoreKey> keys = new();
    public string Owner { get; }
    public IReadOnlyList<StoreKey> Keys => keys;

    public KeyGroup(string owner) { Owner = owner; }

    public IntKey Int(string name) => Add(new IntKey(name));
    public FloatKey Float(string name) => Add(new FloatKey(name));
    public TextKey Text(string name) => Add(new TextKey(name));

    public KeyFamily<IntKey> Ints(string pattern, params int[] numbers) => AddAll(new KeyFamily<IntKey>(pattern, numbers, n => new IntKey(n)));
    public KeyFamily<FloatKey> Floats(string pattern, params int[] numbers) => AddAll(new KeyFamily<FloatKey>(pattern, numbers, n => new FloatKey(n)));
    public KeyFamily<TextKey> Texts(string pattern, params int[] numbers) => AddAll(new KeyFamily<TextKey>(pattern, numbers, n => new TextKey(n)));

    /// <summary>The numbers first..last, for a family.</summary>
    public static int[] Range(int first, int last) => Enumerable.Range(first, last - first + 1).ToArray();

    T Add<T>(T key) where T : StoreKey { keys.Add(key); return key; }

    KeyFamily<T> AddAll<T>(KeyFamily<T> family) where T : StoreKey
    {
        keys.AddRange(family);
        return family;
    }

    public override string ToString() => Owner;
}

/// <summary>
/// The kind every declared key holds, gathered once from the key groups an assembly declares in
/// static fields. A save is read against it: a declared key stored with another kind is damage.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = WholeAssemblies.Why)]
[UnconditionalSuppressMessage("Trimming", "IL2070", Justification = WholeAssemblies.Why)]
public sealed class KeyCatalog
{
    static readonly Dictionary<Assembly, KeyCatalog> byAssembly = new();
    readonly Dictionary<string, ValueKind> kinds = new(StringComparer.Ordinal);

    public KeyCatalog(IEnumerable<KeyGroup> groups)
    {
        foreach (var g in groups)
            foreach (var k in g.Keys) kinds[k.Name] = k.Kind;
    }

    public int Count => kinds.Count;

    /// <summary>The declared kind, or null for a key no group declares.</summary>
    public ValueKind? KindOf(string name) => kinds.TryGetValue(name, out var k) ? k : null;

    /// <summary>Every group in the assembly's static fields; built once per assembly.</summary>
    public static KeyCatalog Of(Assembly assembly)
    {
        lock (byAssembly)
        {
            if (byAssembly.TryGetValue(assembly, out var known)) return known;
            const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic
                | BindingFlags.Static | BindingFlags.DeclaredOnly;
            var groups = assembly.GetTypes()
                .Where(t => !t.ContainsGenericParameters)
                .SelectMany(t => t.GetFields(Statics))
                .Where(f => f.FieldType == typeof(KeyGroup))
                .Select(f => (KeyGroup?)f.GetValue(null))
                .OfType<KeyGroup>();
            return byAssembly[assembly] = new KeyCatalog(groups);
        }
    }
}

/// <summary>
/// The keys a store takes when it is told to refuse every other: the keys the given assemblies declare
/// and the probes a test declares for itself. The test host's store is such a store, so a misspelt key
/// fails where it is written instead of reading as 0; the game's own store takes any key, so a save that
/// holds an older version's keys still loads.
/// </summary>
public sealed class DeclaredKeys
{
    readonly KeyCatalog[] catalogs;
    readonly HashSet<string> probes = new(StringComparer.Ordinal);

    public DeclaredKeys(params KeyCatalog[] catalogs) { this.catalogs = catalogs; }

    /// <summary>Keys a test makes up for itself, which no game code reads.</summary>
    public void DeclareProbes(params string[] names)
    {
        foreach (var n in names) probes.Add(n);
    }

    public bool Declares(string name)
    {
        if (probes.Contains(name)) return true;
        foreach (var c in catalogs)
            if (c.KindOf(name) != null) return true;
        return false;
    }

    /// <summary>Throws, with the key's name, for a key neither declared nor a probe.</summary>
    public void Check(string name)
    {
        if (!Declares(name))
            throw new KeyNotFoundException($"'{name}' is no store key the game declares; a key of the test's own is declared as a probe first");
    }
}
