namespace Arcade.Engine;

/// <summary>How <see cref="RigidBody3D.AddForce"/> turns its vector into a change of velocity.</summary>
public enum ForceMode
{
    /// <summary>Δv = F · dt / m.</summary>
    Force,
    /// <summary>Δv = F · dt.</summary>
    Acceleration,
    /// <summary>Δv = F / m.</summary>
    Impulse,
    /// <summary>Δv = F.</summary>
    VelocityChange,
}
