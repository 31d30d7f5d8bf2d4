namespace Arcade.Engine;

/// <summary>A camera-facing square: centre in world space, edge in world units.</summary>
internal struct Billboard
{
    public Vector3 Position;
    public float Size;
    public Color Color;
}
