namespace Arcade.Engine;

/// <summary>
/// What the drawers need from a renderer. A frame is cameras (<see cref="BeginCamera"/> …
/// <see cref="EndCamera"/>) with meshes in world space, and interface quads and text in frame pixels
/// between and after them. World input is left-handed engine space; frame pixels have their origin
/// bottom-left.
/// </summary>
internal interface IRenderBackend
{
    /// <summary>The directional light (<paramref name="direction"/> is where it shines to) and the ambient term.</summary>
    void SetLight(Vector3 direction, Color light, Color ambient);

    void BeginCamera(in CameraView view);

    void DrawMesh(PrimitiveMesh mesh, in Matrix4x4 world, Color color, TextureHandle texture = default, MeshShading shading = MeshShading.Lit);

    /// <summary>An outline <paramref name="width"/> world units wide around the mesh drawn with the same matrix.</summary>
    void DrawMeshOutline(PrimitiveMesh mesh, in Matrix4x4 world, Color color, float width);

    /// <summary>Soft round sprites facing the camera; nearer meshes hide them, they never hide each other.</summary>
    void DrawBillboards(ReadOnlySpan<Billboard> billboards);

    /// <summary>Inside a camera: what follows is drawn over everything drawn so far, colour kept.</summary>
    void ClearDepth();

    void EndCamera();

    /// <summary>The shading of the interface quads and text drawn from now on, until changed or the frame ends.</summary>
    void SetInterfaceShading(InterfaceShading shading);

    /// <summary>A textured four-cornered shape with its own texture point per corner (see <see cref="TexturedQuad"/>).</summary>
    void DrawQuad(in TexturedQuad quad, Color color, TextureHandle texture);

    /// <summary>A solid quad in frame pixels; corners bottom-left, top-left, top-right, bottom-right.</summary>
    void DrawQuad(Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Color color);

    /// <summary>A textured quad; <paramref name="uv"/> is the texture area, origin bottom-left.</summary>
    void DrawQuad(Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Color color, TextureHandle texture, Rect uv);

    /// <summary>
    /// Text whose first line's top-left corner is <paramref name="topLeft"/> (frame pixels);
    /// <paramref name="size"/> is pixels per em.
    /// </summary>
    void DrawText(FontHandle font, ReadOnlySpan<char> text, Vector2 topLeft, float size, Color color, bool italic = false);

    /// <summary>
    /// Appends one quad per character of the text as <see cref="DrawText"/> would place it, a line break moving one
    /// line down: corners in frame pixels with their points in <see cref="FontTexture"/>. A character the font has
    /// no glyph for gets the box it takes, with every texture point at (0, 0).
    /// </summary>
    void LayGlyphs(FontHandle font, ReadOnlySpan<char> text, Vector2 topLeft, float size, bool italic, List<TexturedQuad> quads);

    /// <summary>The texture the font's glyphs are drawn from.</summary>
    TextureHandle FontTexture(FontHandle font);

    /// <summary>The glyph's corners in <see cref="FontTexture"/>; false when the font has none for the code point.</summary>
    bool TryGetGlyphUv(FontHandle font, int codepoint, out CharacterInfo info);

    /// <summary>Width of the widest line and height of all lines, in pixels, at <paramref name="size"/> pixels per em.</summary>
    Vector2 MeasureText(FontHandle font, ReadOnlySpan<char> text, float size);

    FontMetrics GetFontMetrics(FontHandle font);

    /// <summary>
    /// Loads a TrueType font by resource or file name (see <see cref="FontSource"/>), rasterised at
    /// <paramref name="baseSize"/> pixels.
    /// </summary>
    FontHandle LoadFont(string fileOrResourceName, int baseSize);

    TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgbaBottomRowFirst);

    void UpdateTexture(TextureHandle texture, ReadOnlySpan<byte> rgbaBottomRowFirst);

    void SetTextureSampling(TextureHandle texture, bool bilinear, bool repeat);

    void DestroyTexture(TextureHandle texture);
}
