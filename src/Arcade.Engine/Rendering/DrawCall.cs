namespace Arcade.Engine;

/// <summary>
/// One call a <see cref="RecordingRenderBackend"/> saw. Fields a kind has no use for keep their
/// default; <see cref="Size"/> is an outline's width, a text's pixels per em or a billboard count.
/// </summary>
internal readonly record struct DrawCall
{
    public DrawCallKind Kind { get; init; }

    /// <summary>The view a camera began with.</summary>
    public CameraView View { get; init; }

    public PrimitiveMesh Mesh { get; init; }
    public Matrix4x4 World { get; init; }
    public Color Color { get; init; }
    public MeshShading Shading { get; init; }
    public TextureHandle Texture { get; init; }
    public float Size { get; init; }

    /// <summary>A quad's corners (bottom-left, top-left, top-right, bottom-right) in frame pixels.</summary>
    public Vector2 BottomLeft { get; init; }
    public Vector2 TopLeft { get; init; }
    public Vector2 TopRight { get; init; }
    public Vector2 BottomRight { get; init; }

    /// <summary>The interface shading a quad or text was drawn with.</summary>
    public InterfaceShading InterfaceShading { get; init; }

    public string? Text { get; init; }
    public FontHandle Font { get; init; }
    public bool Italic { get; init; }
}
