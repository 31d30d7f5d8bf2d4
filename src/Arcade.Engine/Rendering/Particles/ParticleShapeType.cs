namespace Arcade.Engine;

public enum ParticleShapeType
{
    /// <summary>From a disc of <c>Radius</c> on the local XY plane, spreading by <c>Angle</c> around local +Z.</summary>
    Cone,

    /// <summary>From inside a ball of <c>Radius</c>, outwards.</summary>
    Sphere,

    /// <summary>From inside a box of <c>BoxSize</c>, along local +Z.</summary>
    Box,
}
