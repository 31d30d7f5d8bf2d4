namespace Arcade.Engine;

/// <summary>Draws a texture (or a solid quad of its colour when there is none).</summary>
public sealed class RawImage : Graphic
{
    public Texture2D? Texture;
    public Rect UvRect = new(0f, 0f, 1f, 1f);
}
