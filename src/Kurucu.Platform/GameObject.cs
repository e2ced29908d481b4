using System.Collections;

namespace Kurucu.Platform;

/// <summary>
/// A named node of a scene: shown or hidden, placed on the logical canvas relative to its parent,
/// holding components. Widgets are game objects of their own kinds.
/// </summary>
public class GameObject
{
    string? objectName;
    /// <summary>The object's name (null leaves it out of the name index); the index follows a rename.</summary>
    public string? name
    {
        get => objectName;
        set
        {
            if (string.Equals(objectName, value, StringComparison.Ordinal)) return;
            string? old = objectName;
            objectName = value;
            if (indexed) IndexOwner.Renamed(this, old);
        }
    }
    /// <summary>Whether the object hangs under its scene's root and so is in the scene's name index.</summary>
    internal bool indexed;
    // Only an object under a scene's root is indexed, so an indexed object always has its scene.
    Scene IndexOwner => scene ?? throw new InvalidOperationException($"{this} is indexed outside a scene");
    bool active = true;
    public GameObject? parent { get; private set; }
    // Most objects are leaves without components: they share these empty lists until their first
    // child or component, which saves two lists on each of the office's thousands of objects.
    static readonly List<GameObject> NoChildren = new(0);
    static readonly List<Component> NoComponents = new(0);
    List<GameObject> children = NoChildren;
    List<Component> components = NoComponents;

    /// <summary>Position and size on the logical canvas, relative to the parent's top-left corner.</summary>
    public float X, Y, W, H;
    /// <summary>Rotation in degrees (clockwise on screen) and a depth offset used by rotate-about-a-point.</summary>
    public float Rotation, Z;
    /// <summary>Extra opacity for the object and its children, 0..1 (animations drive it).</summary>
    public float Alpha = 1f;
    /// <summary>Whether a tap on this object stops there (panels and images block what lies beneath).</summary>
    public bool RaycastTarget;

    /// <summary>Bumped whenever something drawn changes, so the renderer can keep cached layouts.</summary>
    public int Version { get; protected set; }
    protected void Touch() => Version++;

    public GameObject(string name = "") { objectName = name; }

    public bool activeSelf => active;
    public bool activeInHierarchy => active && (parent == null || parent.activeInHierarchy);
    public void SetActive(bool value) { active = value; }

    public IReadOnlyList<GameObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Scene? scene { get; internal set; }

    public T Add<T>(T child) where T : GameObject
    {
        child.parent?.children.Remove(child);
        if (child.indexed) child.IndexOwner.Unindex(child);
        child.parent = this;
        if (children == NoChildren) children = new List<GameObject>();
        children.Add(child);
        if (scene != null) child.SetSceneRecursive(scene);
        if (indexed) IndexOwner.Index(child);
        return child;
    }

    public void Remove(GameObject child)
    {
        if (!children.Remove(child)) return;
        child.parent = null;
        if (child.indexed) child.IndexOwner.Unindex(child);
    }

    internal void SetSceneRecursive(Scene s)
    {
        scene = s;
        foreach (var c in children) c.SetSceneRecursive(s);
    }

    public GameObject At(float x, float y, float w, float h) { X = x; Y = y; W = w; H = h; return this; }

    public float AbsX => (parent?.AbsX ?? 0) + X;
    public float AbsY => (parent?.AbsY ?? 0) + Y;

    public T AddComponent<T>(T component) where T : Component
    {
        component.gameObject = this;
        if (components == NoComponents) components = new List<Component>();
        components.Add(component);
        scene?.Register(component);
        return component;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components) if (c is T t) return t;
        return null;
    }

    /// <summary>A component this object must carry; throws naming the object and its scene when it does not.</summary>
    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new MissingReferenceException(name, scene?.Name, $"'{name}' in scene '{scene?.Name}' has no {typeof(T).Name}");

    /// <summary>Finds a descendant (or this object) by name, depth first; through the scene's index once attached.</summary>
    public GameObject? Find(string? objectName)
    {
        if (indexed && objectName != null) return IndexOwner.Lookup(objectName, this);
        return Walk(objectName);
    }

    internal GameObject? Walk(string? wanted)
    {
        if (name == wanted) return this;
        foreach (var c in children)
        {
            var f = c.Walk(wanted);
            if (f != null) return f;
        }
        return null;
    }

    /// <summary>Whether this object is <paramref name="ancestor"/> or lies beneath it.</summary>
    internal bool IsWithin(GameObject ancestor)
    {
        for (var p = this; p != null; p = p.parent) if (p == ancestor) return true;
        return false;
    }

    /// <summary>Whether a depth-first walk from the common root meets this object before <paramref name="other"/>.</summary>
    internal bool PrecedesInWalk(GameObject other)
    {
        int da = Depth(), db = other.Depth();
        GameObject a = this, b = other;
        // Both lie under one root: an object deeper than the other has a parent, and two objects of one
        // depth that are not the same meet under a common parent before either runs out of parents.
        // A parent is visited before everything beneath it.
        while (db > da) { b = b.parent!; db--; }
        if (b == a) return true;
        while (da > db) { a = a.parent!; da--; }
        if (a == b) return false;
        while (a.parent != b.parent) { a = a.parent!; b = b.parent!; }
        var siblings = a.parent!.children;
        return siblings.IndexOf(a) < siblings.IndexOf(b);
    }

    int Depth()
    {
        int d = 0;
        for (var p = parent; p != null; p = p.parent) d++;
        return d;
    }

    public T? Find<T>(string? objectName) where T : GameObject => Find(objectName) as T;

    public IEnumerable<GameObject> Descendants()
    {
        foreach (var c in children)
        {
            yield return c;
            foreach (var d in c.Descendants()) yield return d;
        }
    }

    /// <summary>Rotates the object about a point around the x axis, as scenery turns a sun about the world.</summary>
    public void RotateAroundX(float pointY, float pointZ, float degrees)
    {
        double r = degrees * Math.PI / 180.0;
        double dy = Y - pointY, dz = Z - pointZ;
        double ny = dy * Math.Cos(r) - dz * Math.Sin(r);
        double nz = dy * Math.Sin(r) + dz * Math.Cos(r);
        Y = (float)(pointY + ny);
        Z = (float)(pointZ + nz);
        Rotation = (Rotation + degrees) % 360f;
    }

    public override string ToString() => $"{GetType().Name} '{name}'";
}

/// <summary>A behaviour attached to a game object, with a start callback and a per-frame update.</summary>
public abstract class Component
{
    // AddComponent sets it before the scene registers the component, so no callback sees it unset.
    public GameObject gameObject { get; internal set; } = null!;
    public bool enabled = true;
    internal bool started;

    public Scene? scene => gameObject?.scene;

    /// <summary>Called once when the scene starts, in the scene's explicit start order.</summary>
    public virtual void Start() { }

    /// <summary>Called every frame with the frame's elapsed seconds while enabled and shown.</summary>
    public virtual void Update(float dt) { }

    /// <summary>A component on the named host object of the running scene; throws when it is not there.</summary>
    public T Sibling<T>(string host) where T : class => Wiring.RequireComponent<T>(scene, host, this);

    /// <summary>A component a later screen adds: null until then.</summary>
    public T? OptionalSibling<T>(string host) where T : class => Wiring.OptionalComponent<T>(scene, host);

    /// <summary>An object the scene must have; throws with its name and the scene's when it does not.</summary>
    public GameObject Require(string objectName) => Wiring.Require<GameObject>(scene, objectName, this);
    public T Require<T>(string objectName) where T : GameObject => Wiring.Require<T>(scene, objectName, this);

    /// <summary>An object a later screen builds: null until then. Each one is a known gap, not a typo.</summary>
    public GameObject? Optional(string objectName) => Wiring.Optional<GameObject>(scene, objectName);
    public T? Optional<T>(string objectName) where T : GameObject => Wiring.Optional<T>(scene, objectName);

    public GameObject? FindObject(string? objectName) => scene?.FindObject(objectName);
    public T? FindObject<T>(string? objectName) where T : GameObject => scene?.FindObject(objectName) as T;

    public Coroutine StartCoroutine(IEnumerator routine) =>
        (scene ?? throw new InvalidOperationException($"{GetType().Name} starts a routine outside a scene")).StartCoroutine(this, routine);
    public void StopAllCoroutines() => scene?.StopCoroutines(this);
}
