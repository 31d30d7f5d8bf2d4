namespace Arcade.Engine;

/// <summary>
/// The creation, enable and disable walks. Hooks may change activation or enabled state while a walk
/// runs; the walk re-checks each object's state when it reaches it.
/// </summary>
internal static class Lifecycle
{
    public static void AfterAdd(SceneObject o, Component c)
    {
        if (!o.activeInHierarchy) return;
        Awaken(o, c);
    }

    /// <summary>Recomputes the active-in-hierarchy state of a subtree and runs the matching walk.</summary>
    public static void RefreshActivation(SceneObject o)
    {
        bool shouldBeActive = o.activeSelf && o.ParentActiveInHierarchy;
        if (shouldBeActive == o.activeInHierarchy) return;
        if (shouldBeActive) Activate(o);
        else Deactivate(o);
        if (o.Node.parent is not null) Hierarchy.NotifyChildrenChanged(o.Node.parent);
    }

    /// <summary>
    /// Marks the newly active subtree first, so that creation hooks can find components further down,
    /// then walks it in hierarchy order running Awake and OnEnable.
    /// </summary>
    static void Activate(SceneObject o)
    {
        MarkActive(o);
        Walk(o);
    }

    static void MarkActive(SceneObject o)
    {
        o.activeInHierarchy = true;
        var children = o.Node.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].OwnerUnchecked!;
            if (child.activeSelf && !child.activeInHierarchy) MarkActive(child);
        }
    }

    static void Walk(SceneObject o)
    {
        var comps = o.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (!o.activeInHierarchy) return;
            var c = comps[i];
            if (c.isDestroyed) continue;
            Awaken(o, c);
        }
        var children = o.Node.children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!o.activeInHierarchy) return;
            var child = children[i].OwnerUnchecked!;
            if (child.activeInHierarchy) Walk(child);
        }
    }

    static void Awaken(SceneObject o, Component c)
    {
        if (!c.awoken)
        {
            c.awoken = true;
            Hooks.Run(c, Hook.Awake);
        }
        if (!o.activeInHierarchy || c.isDestroyed) return;
        // A component added by an earlier hook of this walk is already live.
        if (c is Behaviour b && b.enabledFlag && !b.isLive) GoLive(b);
    }

    static void Deactivate(SceneObject o)
    {
        o.activeInHierarchy = false;
        var comps = o.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b && b.isLive) GoDead(b);
        EngineRuntime.Current.Routines.StopOwnedBy(o);
        var children = o.Node.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].OwnerUnchecked!;
            if (child.activeInHierarchy) Deactivate(child);
        }
    }

    public static void OnEnabledChanged(Behaviour b, bool wasLive)
    {
        if (!b.awoken) return;
        if (b.IsActiveAndEnabled && !b.isLive) GoLive(b);
        else if (!b.IsActiveAndEnabled && wasLive && b.isLive) GoDead(b);
    }

    static void GoLive(Behaviour b)
    {
        b.isLive = true;
        Hooks.Run(b, Hook.OnEnable);
        if (b is ScriptComponent s && !s.started && !s.isDestroyed) EngineRuntime.Current.Frame.QueueStart(s);
    }

    public static void GoDead(Behaviour b)
    {
        b.isLive = false;
        Hooks.Run(b, Hook.OnDisable);
    }
}
