namespace Arcade.Engine;

/// <summary>A texture on the GPU; the default value means "no texture" (draw plain colour).</summary>
internal readonly struct TextureHandle : IEquatable<TextureHandle>
{
    internal TextureHandle(uint id, int width, int height)
    {
        Id = id;
        Width = width;
        Height = height;
    }

    internal uint Id { get; }
    public int Width { get; }
    public int Height { get; }
    public bool IsValid => Id != 0;

    public bool Equals(TextureHandle other) => Id == other.Id;
    public override bool Equals(object? obj) => obj is TextureHandle other && Equals(other);
    public override int GetHashCode() => (int)Id;
}
