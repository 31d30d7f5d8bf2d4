/*
 * Holds the components, flags and scene link of one object, and answers component lookups over it,
 * its subtree or its ancestors. Construction attaches the transform before the scenes adopt the
 * object, because walks up and down the hierarchy go through it. Adding a component attaches it
 * first and then lets Lifecycle run its creation hooks. Lookups skip destroyed components, and the
 * public ones check first that the object itself is not destroyed.
 */
namespace Arcade.Engine;

/// <summary>An object in a scene: a name, a layer, a tag, an active flag, a transform and components.</summary>
public sealed partial class SceneObject : EngineObject
{
    /// <summary>The whole object is being destroyed: its destroy hooks are running.</summary>
    internal bool isTearingDown;

    /// <summary>
    /// In order of attachment, which is also the order of lookups and hook walks. The transform is
    /// attached first.
    /// </summary>
    internal readonly List<Component> components = new();
    /// <summary>
    /// The object's own switch; it can be true while an inactive ancestor keeps the object
    /// inactive.
    /// </summary>
    internal bool activeSelf = true;
    /// <summary>
    /// Stored result of the own switch and the ancestors' state. Lifecycle updates it along the
    /// subtree, so write it only through those walks.
    /// </summary>
    internal bool activeInHierarchy;
    internal SceneData? sceneData;
    int layer;
    string tag = Tags.Untagged;

    /// <summary>Creates an empty active root in the active scene (or in the scene being built).</summary>
    public SceneObject(string name) : this(name, false) { }

    /// <summary>Creates an empty active root; with <paramref name="interfaceObject"/> its transform is a RectTransform.</summary>
    public SceneObject(string name, bool interfaceObject) : base(name)
    {
        node = interfaceObject ? new RectTransform() : new Transform();
        AttachComponent(node);
        EngineRuntime.Current.Scenes.AdoptNewRoot(this);
    }

    /// <summary>
    /// Direct access for code that must not throw on a destroyed object; Node is the checked way
    /// in.
    /// </summary>
    internal readonly Transform node;

    public Transform Node
    {
        get { ThrowIfDestroyed(); return node; }
    }

    public int Layer
    {
        get { ThrowIfDestroyed(); return layer; }
        // Keeps the low five bits, so the value stays within 0 to 31: 32 becomes 0 and -1 becomes
        // 31.
        set { ThrowIfDestroyed(); layer = value & 31; }
    }

    public string Tag
    {
        get { ThrowIfDestroyed(); return tag; }
        // Null is stored as Untagged, so the tag is never null.
        set { ThrowIfDestroyed(); tag = value ?? Tags.Untagged; }
    }

    /// <summary>
    /// Case-sensitive; a null argument gives false.
    /// </summary>
    public bool CompareTag(string t) => string.Equals(Tag, t, StringComparison.Ordinal);

    public Scene Scene
    {
        get
        {
            ThrowIfDestroyed();
            // Read from the root, so a child follows its root's scene whatever its own sceneData
            // holds.
            return new Scene(Root.sceneData);
        }
    }

    internal SceneObject Root
    {
        get
        {
            Transform t = node;
            while (t.parent is not null) t = t.parent;
            return t.OwnerUnchecked!;
        }
    }

    /// <summary>Slash-separated names from the root, for log lines.</summary>
    internal string Path
    {
        get
        {
            string p = Name;
            // Builds from the leaf upwards: "Hand" becomes "Arm/Hand", then "Body/Arm/Hand".
            for (Transform? t = node.parent; t is not null; t = t.parent) p = t.OwnerUnchecked!.Name + "/" + p;
            return p;
        }
    }

    /// <summary>Moves this root into the persistent scene, which is never unloaded.</summary>
    public void KeepAcrossLoads()
    {
        ThrowIfDestroyed();
        // A child is left where it is, with a warning.
        if (Node.parent is not null)
        {
            Log.Warning("KeepAcrossLoads works only on root objects: " + Path);
            return;
        }
        EngineRuntime.Current.Scenes.MoveToPersistent(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        ThrowIfDestroyed();
        var c = new T();
        // Attached before the hooks run, so that Awake can already find the component through
        // GetComponent. On an active object Awake, and OnEnable if it is enabled, finish before
        // this returns; on an inactive one they wait for activation.
        AttachComponent(c);
        Lifecycle.AfterAdd(this, c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        ThrowIfDestroyed();
        // The type needs a public parameterless constructor, and the cast throws when it is not a
        // Component.
        var c = (Component)Activator.CreateInstance(type)!;
        AttachComponent(c);
        Lifecycle.AfterAdd(this, c);
        return c;
    }

    internal void AttachComponent(Component c)
    {
        c.Attach(this, EngineRuntime.Current.NextCreationOrder());
        components.Add(c);
    }

    public T? GetComponent<T>() where T : class
    {
        ThrowIfDestroyed();
        return FirstLive<T>();
    }

    /// <summary>
    /// The constraint is class rather than Component, so interfaces can be looked up too. The
    /// earliest attached match wins.
    /// </summary>
    T? FirstLive<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.isDestroyed && c is T t) return t;
        }
        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        ThrowIfDestroyed();
        // The caller's list is emptied first, so one list can be reused between calls.
        results.Clear();
        AppendComponents(results);
    }

    /// <summary>
    /// Adds without clearing, because the subtree and ancestor searches gather several objects into
    /// one list.
    /// </summary>
    void AppendComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.isDestroyed && c is T t) results.Add(t);
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        ThrowIfDestroyed();
        return FindInChildren<T>(this, includeInactive);
    }

    static T? FindInChildren<T>(SceneObject o, bool includeInactive) where T : class
    {
        // Skipping the whole branch is enough, since nothing below an inactive object is active.
        // An inactive starting object therefore finds nothing unless includeInactive is set.
        if (!includeInactive && !o.activeInHierarchy) return null;
        // Depth first: the object itself, then each child's full subtree in sibling order.
        var own = o.FirstLive<T>();
        if (own is not null) return own;
        var children = o.Node.children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = FindInChildren<T>(children[i].OwnerUnchecked!, includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        ThrowIfDestroyed();
        results.Clear();
        CollectInChildren(this, includeInactive, results);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list;
    }

    internal static void CollectInChildren<T>(SceneObject o, bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !o.activeInHierarchy) return;
        o.AppendComponents(results);
        var children = o.Node.children;
        for (int i = 0; i < children.Count; i++) CollectInChildren(children[i].OwnerUnchecked!, includeInactive, results);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        ThrowIfDestroyed();
        for (Transform? t = Node; t is not null; t = t.parent)
        {
            var o = t.OwnerUnchecked!;
            // Goes on upwards instead of stopping, because an inactive object can have active
            // ancestors.
            if (!includeInactive && !o.activeInHierarchy) continue;
            var found = o.FirstLive<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInParent<T>(bool includeInactive, List<T> results) where T : class
    {
        ThrowIfDestroyed();
        results.Clear();
        // Results come nearest object first, starting with this one.
        for (Transform? t = Node; t is not null; t = t.parent)
        {
            var o = t.OwnerUnchecked!;
            if (includeInactive || o.activeInHierarchy) o.AppendComponents(results);
        }
    }

    /// <summary>
    /// Used when a single component is destroyed, after its hooks. Destroying the whole object
    /// leaves the list filled and only flags the entries.
    /// </summary>
    internal void RemoveComponent(Component c) => components.Remove(c);
}
