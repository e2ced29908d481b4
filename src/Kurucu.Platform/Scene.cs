using System.Collections;

namespace Kurucu.Platform;

/// <summary>Yielded from a routine: resume once this many seconds of frame time have passed.</summary>
public sealed class WaitForSeconds
{
    public readonly float seconds;
    public WaitForSeconds(float seconds) { this.seconds = seconds; }
}

public sealed class Coroutine
{
    internal readonly Component owner;
    internal readonly Stack<IEnumerator> stack = new();
    internal float wait;
    internal bool done;
    internal Coroutine(Component owner, IEnumerator routine) { this.owner = owner; stack.Push(routine); }
    public bool IsDone => done;
}

/// <summary>
/// A loaded scene: its root object (the canvas), the components in their explicit start order, and
/// the running routines. Built fresh at each load by the scene's builder.
/// </summary>
public sealed class Scene
{
    public string Name { get; }
    public GameObject Root { get; }
    readonly List<Component> components = new();
    readonly List<Coroutine> routines = new();
    // Every object under the root by name. Most names are one object's; a name several objects
    // share moves to the second table, which lists them all.
    readonly Dictionary<string, GameObject> byName = new(StringComparer.Ordinal);
    readonly Dictionary<string, List<GameObject>> shared = new(StringComparer.Ordinal);
    bool started;
    bool runningRoutines;

    public Scene(string name)
    {
        Name = name;
        Root = new GameObject(name) { W = Canvas.Width, H = Canvas.Height };
        Root.SetSceneRecursive(this);
        Index(Root);
    }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Components start and update in the order they were added; the builder controls it.</summary>
    internal void Register(Component c)
    {
        components.Add(c);
        if (started) { c.started = true; c.Start(); }
    }

    public T Add<T>(T obj) where T : GameObject => Root.Add(obj);

    /// <summary>Finds an object by name anywhere in the scene (first found, depth first).</summary>
    public GameObject? FindObject(string? name) => name == null ? Root.Walk(null) : Lookup(name, Root);

    /// <summary>The first object of a name at or beneath <paramref name="within"/>, in depth-first order.</summary>
    internal GameObject? Lookup(string name, GameObject within)
    {
        if (byName.TryGetValue(name, out var only)) return within == Root || only.IsWithin(within) ? only : null;
        if (!shared.TryGetValue(name, out var list)) return null;
        GameObject? best = null;
        for (int i = 0; i < list.Count; i++)
        {
            var o = list[i];
            if (within != Root && !o.IsWithin(within)) continue;
            if (best == null || o.PrecedesInWalk(best)) best = o;
        }
        return best;
    }

    /// <summary>Adds an object that now hangs under the root, and everything beneath it, to the index.</summary>
    internal void Index(GameObject o)
    {
        o.indexed = true;
        if (o.name != null) Enter(o, o.name);
        var kids = o.Children;
        for (int i = 0; i < kids.Count; i++) Index(kids[i]);
    }

    internal void Unindex(GameObject o)
    {
        o.indexed = false;
        Drop(o, o.name);
        var kids = o.Children;
        for (int i = 0; i < kids.Count; i++) Unindex(kids[i]);
    }

    internal void Renamed(GameObject o, string? oldName)
    {
        Drop(o, oldName);
        if (o.name != null) Enter(o, o.name);
    }

    void Enter(GameObject o, string name)
    {
        if (shared.TryGetValue(name, out var list)) list.Add(o);
        else if (byName.Remove(name, out var first)) shared[name] = new List<GameObject>(2) { first, o };
        else byName[name] = o;
    }

    void Drop(GameObject o, string? name)
    {
        if (name == null) return;
        if (byName.TryGetValue(name, out var only))
        {
            if (only == o) byName.Remove(name);
            return;
        }
        if (!shared.TryGetValue(name, out var list) || !list.Remove(o)) return;
        if (list.Count > 1) return;
        shared.Remove(name);
        byName[name] = list[0];
    }

    public T? FindComponent<T>() where T : class
    {
        foreach (var c in components) if (c is T t) return t;
        return null;
    }

    internal void StartAll()
    {
        started = true;
        // A component added during another's start is started by Register.
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.started) continue;
            c.started = true;
            c.Start();
        }
    }

    internal void UpdateAll(float dt)
    {
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            bool live = c.enabled && c.gameObject != null && c.gameObject.activeInHierarchy;
            if (live) c.Update(dt);
            else if (c is Animation a) a.Disabled();
        }
        RunRoutines(dt);
    }

    internal Coroutine StartCoroutine(Component owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        // Runs to its first yield at once, as a routine does when started.
        Advance(co, 0f, first: true);
        if (!co.done) routines.Add(co);
        return co;
    }

    internal void StopCoroutines(Component owner)
    {
        foreach (var r in routines) if (r.owner == owner) r.done = true;
        // A routine may stop routines while they run; the pass removes them when it ends.
        if (!runningRoutines) routines.RemoveAll(r => r.done);
    }

    void RunRoutines(float dt)
    {
        if (routines.Count == 0) return;
        // Routines started during this pass wait for the next frame.
        int n = routines.Count;
        runningRoutines = true;
        try
        {
            for (int i = 0; i < n; i++) Advance(routines[i], dt, first: false);
        }
        finally { runningRoutines = false; }
        routines.RemoveAll(r => r.done);
    }

    static void Advance(Coroutine co, float dt, bool first)
    {
        if (co.done) return;
        if (!first && co.wait > 0)
        {
            co.wait -= dt;
            if (co.wait > 0) return;
        }
        while (co.stack.Count > 0)
        {
            var top = co.stack.Peek();
            if (!top.MoveNext()) { co.stack.Pop(); continue; }
            switch (top.Current)
            {
                case WaitForSeconds w: co.wait = w.seconds; if (co.wait <= 0) continue; return;
                case IEnumerator nested: co.stack.Push(nested); continue;
                default: co.wait = 0; return; // null: next frame
            }
        }
        co.done = true;
    }
}

/// <summary>The fixed logical canvas every scene is laid out on; the window scales it to fit.</summary>
public static class Canvas
{
    public const float Width = 1920f;
    public const float Height = 1080f;
}
