namespace Kurucu.Platform;

/// <summary>A required object or component was not in the scene: a typo or a screen not built.</summary>
public sealed class MissingReferenceException : InvalidOperationException
{
    public string? ObjectName { get; }
    /// <summary>The scene looked in; null for a lookup made outside any scene.</summary>
    public string? SceneName { get; }

    public MissingReferenceException(string? objectName, string? sceneName, string message) : base(message)
    {
        ObjectName = objectName;
        SceneName = sceneName;
    }
}

/// <summary>
/// The one resolver for lookups by name across a scene. A required lookup throws with the missing name
/// and the scene; an optional one (something a later screen builds) says so at its call, where a
/// search for "Optional" finds it.
/// </summary>
public static class Wiring
{
    public static T Require<T>(Scene? scene, string objectName, object? asker) where T : GameObject
    {
        scene = InScene(scene, objectName, asker);
        var found = scene.FindObject(objectName);
        if (found is T t) return t;
        if (found == null) throw Missing(scene, objectName, asker, typeof(T).Name);
        throw new MissingReferenceException(objectName, scene.Name,
            $"{Who(asker)} needs '{objectName}' as a {typeof(T).Name} in scene '{scene.Name}', but it is a {found.GetType().Name}");
    }

    public static T RequireComponent<T>(Scene? scene, string host, object? asker) where T : class
    {
        scene = InScene(scene, host, asker);
        var o = Require<GameObject>(scene, host, asker);
        return o.GetComponent<T>() ?? throw new MissingReferenceException(host, scene.Name,
            $"{Who(asker)} needs a {typeof(T).Name} on '{host}' in scene '{scene.Name}', which has none");
    }

    /// <summary>A required object under <paramref name="root"/> (a page inside the scene).</summary>
    public static T RequireUnder<T>(GameObject root, string objectName, object? asker) where T : GameObject
    {
        var found = root.Find(objectName);
        if (found is T t) return t;
        string? sahne = root.scene?.Name;
        if (found == null)
            throw new MissingReferenceException(objectName, sahne,
                $"{Who(asker)} needs '{objectName}' ({typeof(T).Name}) under '{root.name}' in scene '{sahne}', which has none");
        throw new MissingReferenceException(objectName, sahne,
            $"{Who(asker)} needs '{objectName}' as a {typeof(T).Name} under '{root.name}' in scene '{sahne}', but it is a {found.GetType().Name}");
    }

    public static T? Optional<T>(Scene? scene, string objectName) where T : GameObject => scene?.FindObject(objectName) as T;

    public static T? OptionalComponent<T>(Scene? scene, string host) where T : class =>
        scene?.FindObject(host) is GameObject o ? o.GetComponent<T>() : null;

    static Scene InScene(Scene? scene, string objectName, object? asker) =>
        scene ?? throw new MissingReferenceException(objectName, null, $"{Who(asker)} looked for '{objectName}' outside a scene");

    static MissingReferenceException Missing(Scene scene, string objectName, object? asker, string kind) =>
        new(objectName, scene.Name, $"{Who(asker)} needs '{objectName}' ({kind}) in scene '{scene.Name}', which has none");

    static string Who(object? asker) => asker?.GetType().Name ?? "A lookup";
}

/// <summary>
/// Marks a reference field that may be null after start, saying why: a later screen builds what it
/// refers to, or one variant of a shared component has none. The scene wiring check skips these and
/// fails on any other reference left null.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OptionalReferenceAttribute : Attribute
{
    public string Why { get; }
    public OptionalReferenceAttribute(string why) { Why = why; }
}
