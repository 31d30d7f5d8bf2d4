using Jitter2.Collision.Shapes;

namespace Arcade.Engine;

/// <summary>A collider's solid shape in the simulated world; it knows its collider for the contact filter and the events.</summary>
internal interface IColliderShape
{
    Collider Collider { get; }

    /// <summary>The simulation's own shape: this object.</summary>
    RigidBodyShape Shape { get; }
}
