namespace Arcade.Engine;

/// <summary>A single animatable value of an object: one component of its local pose, its active flag or its graphic colour.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    PositionZ,
    /// <summary>Local Euler angle about x, in degrees.</summary>
    RotationX,
    RotationY,
    RotationZ,
    ScaleX,
    ScaleY,
    ScaleZ,
    /// <summary>Active when the value is at least 0.5.</summary>
    Active,
    ColorR,
    ColorG,
    ColorB,
    ColorA,
}
