namespace Arcade.Engine;

/// <summary>A rectangle of a texture, with a pivot and nine-slice borders in pixels.</summary>
public sealed class Sprite : EngineObject
{
    public Sprite(string name, Texture2D texture, Rect rect, Vector2 pivot, Vector4 border = default, float pixelsPerUnit = 100f) : base(name)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>A sprite covering the whole texture.</summary>
    public static Sprite Create(string name, Texture2D texture, Vector4 border = default)
        => new(name, texture, new Rect(0f, 0f, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), border);

    public Texture2D Texture { get; }
    public Rect Rect { get; }
    public Vector2 Pivot { get; }
    /// <summary>Left, bottom, right, top, in pixels.</summary>
    public Vector4 Border { get; }
    public float PixelsPerUnit { get; }
}
