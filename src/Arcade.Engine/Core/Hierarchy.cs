/*
 * Moves transforms between child lists and scene root lists. A parented object has no sceneData of
 * its own; its scene is found through its root, while a root holds the reference and is listed in
 * the scene's roots. ChildrenChanged is raised only for parents, so changes among scene roots go
 * unannounced.
 */
namespace Arcade.Engine;

/// <summary>Keeps parent, child and scene-root lists consistent when objects move in the hierarchy.</summary>
internal static class Hierarchy
{
    /// <summary>Raised after a transform's children or sibling order changed (interface layout listens).</summary>
    public static event Action<Transform>? ChildrenChanged;

    public static List<Transform> Siblings(Transform t)
    {
        if (t.parent is not null) return t.parent.children;
        var scene = t.OwnerUnchecked!.sceneData;
        // A root outside a scene gets a fresh list holding just itself, so editing that list
        // reorders nothing.
        return scene is null ? new List<Transform> { t } : scene.roots;
    }

    public static void Reparent(Transform t, Transform? newParent)
    {
        var obj = t.OwnerUnchecked!;
        // Must be read before the links change: once the parent is cut, the root that knows the
        // scene is out of reach.
        SceneData? scene = obj.Root.sceneData;
        Transform? old = t.parent;
        if (old is not null) old.children.Remove(t);
        else scene?.roots.Remove(t);
        t.parent = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(t);
            obj.sceneData = null;
        }
        else
        {
            obj.sceneData = scene;
            scene?.roots.Add(t);
        }
        // Raised once both lists and the parent link agree, so listeners see the finished move.
        if (old is not null) ChildrenChanged?.Invoke(old);
        if (newParent is not null) ChildrenChanged?.Invoke(newParent);
    }

    public static void Detach(Transform t)
    {
        var obj = t.OwnerUnchecked!;
        if (t.parent is not null)
        {
            var old = t.parent;
            old.children.Remove(t);
            t.parent = null;
            ChildrenChanged?.Invoke(old);
        }
        else obj.sceneData?.roots.Remove(t);
        // Leaves the transform in neither a parent nor a scene; its own children stay attached.
        obj.sceneData = null;
    }

    public static void NotifyChildrenChanged(Transform parent) => ChildrenChanged?.Invoke(parent);

    public static void SiblingsChanged(Transform t)
    {
        if (t.parent is not null) ChildrenChanged?.Invoke(t.parent);
    }
}
