namespace Arcade.Engine;

/// <summary>
/// Base of everything the engine owns. A destroyed object compares equal to null and converts to false,
/// so game code tests liveness with <c>== null</c> or <c>if (obj)</c>.
/// </summary>
public abstract class EngineObject
{
    static int lastInstanceId;

    string name;
    internal bool isDestroyed;
    internal bool isMarkedForDestroy;

    protected EngineObject(string name)
    {
        this.name = name ?? "";
        // Atomic: a clip made ahead on a worker is an engine object too.
        InstanceId = Interlocked.Increment(ref lastInstanceId);
    }

    public virtual string Name
    {
        get => name;
        set => name = value ?? "";
    }

    public int InstanceId { get; }

    public static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] EngineObject? o) => o is not null && !o.isDestroyed;

    internal void ThrowIfDestroyed()
    {
        if (isDestroyed) throw new DestroyedObjectException(name, GetType().Name);
    }

    public static void Destroy(EngineObject? o, float delaySeconds = 0f)
    {
        if (!IsAlive(o) || o.isMarkedForDestroy) return;
        EngineRuntime.Current.Destruction.Request(o, delaySeconds);
    }

    public static T? Instantiate<T>(T? template) where T : EngineObject
        => Cloning.Instantiate(template, null, false, Vector3.Zero, Quaternion.Identity);

    public static T? Instantiate<T>(T? template, Transform? parent) where T : EngineObject
        => Cloning.Instantiate(template, parent, false, Vector3.Zero, Quaternion.Identity);

    public static T? Instantiate<T>(T? template, Vector3 position, Quaternion rotation) where T : EngineObject
        => Cloning.Instantiate(template, null, true, position, rotation);

    public static T? Instantiate<T>(T? template, Vector3 position, Quaternion rotation, Transform? parent) where T : EngineObject
        => Cloning.Instantiate(template, parent, true, position, rotation);

    /// <summary>Frees native resources of an asset; called once at its destruction.</summary>
    internal virtual void OnAssetDestroyed() { }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aliveA = IsAlive(a), aliveB = IsAlive(b);
        if (!aliveA || !aliveB) return aliveA == aliveB;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => IsAlive(o);

    public override bool Equals(object? obj) => obj is EngineObject o ? this == o : obj is null && isDestroyed;

    public override int GetHashCode() => InstanceId;

    public override string ToString() => isDestroyed ? "null" : Name + " (" + GetType().Name + ")";
}
