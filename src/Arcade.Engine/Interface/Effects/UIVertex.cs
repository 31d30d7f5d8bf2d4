namespace Arcade.Engine;

/// <summary>One vertex of an interface mesh: position in the graphic's rectangle (canvas units, origin at the pivot), 8-bit colour and texture point.</summary>
public struct UIVertex : IEquatable<UIVertex>
{
    public Vector3 position;
    public Color32 color;
    public Vector4 uv0;

    public UIVertex(Vector3 position, Color32 color, Vector4 uv0)
    {
        this.position = position;
        this.color = color;
        this.uv0 = uv0;
    }

    public readonly bool Equals(UIVertex other)
        => position == other.position && color == other.color
           && uv0.x == other.uv0.x && uv0.y == other.uv0.y && uv0.z == other.uv0.z && uv0.w == other.uv0.w;

    public override readonly bool Equals(object? obj) => obj is UIVertex other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(position.x, position.y, color);
}
