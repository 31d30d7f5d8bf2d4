namespace Arcade.Engine;

/// <summary>
/// What one side of a touching pair hears: the other collider and its body, the contact points of this step
/// and the velocity of this side relative to the other. The engine fills the same instance again at every
/// step of the pair, so keep what you need, not the instance. An exit has no contact points.
/// </summary>
public sealed class Collision
{
    readonly ContactPoint[] contacts = new ContactPoint[4];

    /// <summary>The collider on the other side.</summary>
    public Collider? Collider { get; private set; }

    /// <summary>The other collider's body; none when it is static.</summary>
    public RigidBody3D? Body { get; private set; }

    /// <summary>The other collider's object.</summary>
    public SceneObject? Object => Collider == null ? null : Collider.OwnerUnchecked;

    /// <summary>This side's velocity minus the other's at the time of the event.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    public int ContactCount { get; private set; }

    /// <summary>The contact point at an index below <see cref="ContactCount"/>.</summary>
    public ContactPoint GetContact(int index)
    {
        if ((uint)index >= (uint)ContactCount) throw new ArgumentOutOfRangeException(nameof(index));
        return contacts[index];
    }

    internal void Begin(Collider other, RigidBody3D? otherBody, Vector3 relativeVelocity)
    {
        Collider = other;
        Body = otherBody;
        RelativeVelocity = relativeVelocity;
        ContactCount = 0;
    }

    internal void Add(in ContactPoint point)
    {
        if (ContactCount < contacts.Length) contacts[ContactCount++] = point;
    }
}
