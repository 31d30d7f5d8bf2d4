namespace Arcade.Engine;

/// <summary>One live particle, in its system's simulation space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;

    public readonly float Age01 => Lifetime > 0f ? Age / Lifetime : 1f;
}
