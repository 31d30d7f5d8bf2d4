namespace Arcade.Engine.Hosting.Raylib;

/// <summary>Where the fixed-aspect frame sits in the window: scaled to fit, centred, bars around it.</summary>
internal readonly struct Letterbox
{
    private Letterbox(float x, float y, float scale)
    {
        X = x;
        Y = y;
        Scale = scale;
    }

    /// <summary>Left edge of the frame in window units (origin top-left).</summary>
    public float X { get; }

    /// <summary>Top edge of the frame in window units (origin top-left).</summary>
    public float Y { get; }

    /// <summary>Window units per frame pixel.</summary>
    public float Scale { get; }

    public static Letterbox Fit(int frameWidth, int frameHeight, int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / frameWidth, (float)windowHeight / frameHeight);
        if (scale <= 0f) return new Letterbox(0f, 0f, 1f);
        return new Letterbox((windowWidth - frameWidth * scale) * 0.5f, (windowHeight - frameHeight * scale) * 0.5f, scale);
    }

    /// <summary>A window point (origin top-left) in frame pixels (origin bottom-left).</summary>
    public Vector2 WindowToFrame(float windowX, float windowY, int frameHeight)
        => new((windowX - X) / Scale, frameHeight - (windowY - Y) / Scale);
}
