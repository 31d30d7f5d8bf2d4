/*
 * Wraps one SceneData reference, so copies of a handle see the same live state while the manager
 * loads, integrates and removes that scene. Equality and hashing go by record identity, so two
 * loads of the same build index compare unequal. IsValid already holds while a load is queued,
 * whereas IsLoaded waits until the scene's roots have been activated.
 */
namespace Arcade.Engine;

/// <summary>Handle of a loaded or loading scene; the default handle is invalid.</summary>
public readonly struct Scene : IEquatable<Scene>
{
    internal readonly SceneData? data;

    internal Scene(SceneData? data) { this.data = data; }

    public bool IsValid => data is not null && !data.isRemoved;
    public bool IsLoaded => IsValid && data!.isLoaded;
    /// <summary>
    /// Checks only for a null record, so the index and name stay readable after the scene is
    /// removed.
    /// </summary>
    public int BuildIndex => data is null ? -1 : data.buildIndex;
    public string Name => data is null ? "" : data.name;
    public int RootCount => IsValid ? data!.roots.Count : 0;

    /// <summary>Fills the list with the scene's root objects in root order.</summary>
    public void GetRootObjects(List<SceneObject> results)
    {
        // Cleared before the validity check, so an invalid handle leaves an empty list rather than
        // old entries.
        results.Clear();
        if (!IsValid) return;
        var roots = data!.roots;
        for (int i = 0; i < roots.Count; i++) results.Add(roots[i].OwnerUnchecked!);
    }

    public List<SceneObject> GetRootObjects()
    {
        var list = new List<SceneObject>();
        GetRootObjects(list);
        return list;
    }

    public static bool operator ==(Scene a, Scene b) => ReferenceEquals(a.data, b.data);
    public static bool operator !=(Scene a, Scene b) => !ReferenceEquals(a.data, b.data);
    public bool Equals(Scene other) => ReferenceEquals(data, other.data);
    public override bool Equals(object? obj) => obj is Scene s && Equals(s);
    public override int GetHashCode() => data is null ? 0 : data.GetHashCode();
    public override string ToString() => IsValid ? Name + " [" + BuildIndex + "]" : "(invalid scene)";
}
