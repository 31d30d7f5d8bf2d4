namespace Arcade.Game;

/// <summary>Finds components below an object by the objects' own active flags.</summary>
/// <remarks>
/// During the creation walk of a new tree the engine has not yet marked the children active in the
/// hierarchy, so its own search would skip them; the active flags already tell which ones count.
/// </remarks>
internal static class Services
{
    /// <summary>The first T on the object or a descendant whose objects down from here are all active.</summary>
    public static T? FindActive<T>(SceneObject? root) where T : class
    {
        if (root == null || !root.ActiveSelf) return null;
        var found = root.GetComponent<T>();
        if (found != null) return found;
        Transform node = root.Node;
        for (int i = 0; i < node.ChildCount; i++)
        {
            found = FindActive<T>(node.GetChild(i).Owner);
            if (found != null) return found;
        }
        return null;
    }
}
