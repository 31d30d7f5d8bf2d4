/*
 * Destroys a whole object or one component. For an object, hooks run over the subtree while it is
 * still attached and readable; only then is the root detached and everything flagged. A component
 * is likewise removed and flagged after its hooks. Both paths end by telling the frame that
 * something was removed.
 */
namespace Arcade.Engine;

/// <summary>Runs the disable and destroy hooks of a subtree, then cuts it loose so every reference reads as none.</summary>
internal static class Teardown
{
    public static void Object(SceneObject root)
    {
        if (root.isDestroyed) return;
        RunHooks(root);
        Hierarchy.Detach(root.Node);
        MarkDestroyed(root);
        EngineRuntime.Current.Frame.MarkRemoved();
    }

    /// <summary>Per object, parent first: every OnDisable of the object, then every OnDestroy.</summary>
    static void RunHooks(SceneObject o)
    {
        o.isTearingDown = true;
        var comps = o.components;
        for (int i = 0; i < comps.Count; i++)
            if (!comps[i].isDestroyed && comps[i] is Behaviour b && b.isLive) Lifecycle.GoDead(b);
        // A separate loop, so OnDestroy starts only after the object's live behaviours have had
        // OnDisable. Components that never awoke get no OnDestroy.
        for (int i = 0; i < comps.Count; i++)
            if (!comps[i].isDestroyed && comps[i].awoken) Hooks.Run(comps[i], Hook.OnDestroy);
        EngineRuntime.Current.Routines.StopOwnedBy(o);
        var children = o.Node.children;
        for (int i = 0; i < children.Count; i++) RunHooks(children[i].OwnerUnchecked!);
    }

    static void MarkDestroyed(SceneObject o)
    {
        // Read before the flag below is set, because Node throws on a destroyed object.
        var children = o.Node.children;
        for (int i = 0; i < children.Count; i++) MarkDestroyed(children[i].OwnerUnchecked!);
        for (int i = 0; i < o.components.Count; i++) o.components[i].isDestroyed = true;
        o.activeInHierarchy = false;
        o.isDestroyed = true;
    }

    public static void SingleComponent(Component c)
    {
        var owner = c.OwnerUnchecked;
        if (owner is null || owner.isDestroyed) return;
        if (c is Behaviour b && b.isLive) Lifecycle.GoDead(b);
        if (c.awoken) Hooks.Run(c, Hook.OnDestroy);
        if (c is ScriptComponent s) EngineRuntime.Current.Routines.StopAll(s);
        // Comes after the hooks, so they can still find the component on its owner.
        owner.RemoveComponent(c);
        c.isDestroyed = true;
        EngineRuntime.Current.Frame.MarkRemoved();
    }
}
