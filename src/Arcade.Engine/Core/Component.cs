namespace Arcade.Engine;

/// <summary>A part attached to a scene object. <see cref="Owner"/> and <see cref="Node"/> are valid from attachment on.</summary>
public abstract class Component : EngineObject
{
    SceneObject? owner;
    internal long creationOrder;
    internal bool awoken;

    protected Component() : base("") { }

    public SceneObject Owner
    {
        get { ThrowIfDestroyed(); return owner!; }
    }

    public Transform Node => Owner.Node;

    public override string Name
    {
        get => owner is null ? "" : owner.Name;
        set { if (owner is not null) owner.Name = value; }
    }

    internal SceneObject? OwnerUnchecked => owner;

    internal virtual void EngineAwake() { }
    internal virtual void EngineOnEnable() { }
    internal virtual void EngineOnDisable() { }
    internal virtual void EngineOnDestroy() { }

    /// <summary>On a copy made ahead of use: makes what its first activation would make, with no change anyone can see.</summary>
    internal virtual void EngineMakeReady() { }

    internal void Attach(SceneObject o, long order)
    {
        owner = o;
        creationOrder = order;
    }

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Owner.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => Owner.GetComponentInParent<T>(includeInactive);
    public void GetComponents<T>(List<T> results) where T : class => Owner.GetComponents(results);
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class => Owner.GetComponentsInChildren(includeInactive, results);
    public bool CompareTag(string tag) => Owner.CompareTag(tag);

    /// <summary>Path of the owner from its root, for log lines.</summary>
    internal string OwnerPath => owner is null ? "?" : owner.Path;
}
