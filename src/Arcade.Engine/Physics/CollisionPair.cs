using Jitter2.Dynamics;

namespace Arcade.Engine;

/// <summary>Two solid colliders in contact, lower collider id first, with the event each side is handed; pooled by the tracker.</summary>
internal sealed class CollisionPair
{
    public readonly Collision ForA = new();
    public readonly Collision ForB = new();
    public ArbiterKey Key;
    public Arbiter? Arbiter;
    public IColliderShape? A;
    public IColliderShape? B;
    /// <summary>Whether the shape of A is the arbiter's first body's: contact data is written from that side.</summary>
    public bool AIsFirst;
    public bool Delivered;
    public bool Ended;

    public static int Compare(CollisionPair x, CollisionPair y)
    {
        int c = x.A!.Collider.InstanceId.CompareTo(y.A!.Collider.InstanceId);
        return c != 0 ? c : x.B!.Collider.InstanceId.CompareTo(y.B!.Collider.InstanceId);
    }

    /// <summary>Both shapes are still the ones their colliders hold in the simulation; otherwise the arbiter is gone.</summary>
    public bool StillBound => ReferenceEquals(A!.Collider.binding.Shape, A) && ReferenceEquals(B!.Collider.binding.Shape, B)
                              && !A.Collider.isDestroyed && !B.Collider.isDestroyed;
}
