/*
 * Records draw calls instead of drawing them. BeginFrame empties the list, and each drawing method
 * first checks inCamera, then appends one DrawCall that Calls exposes in call order. Mesh methods
 * need an open camera, while interface methods need it closed. Fonts, their textures and the
 * texture counter outlive the frame, so handles stay valid from one frame to the next. Text
 * measuring and glyph layout read the advances of a font that LoadFont has registered.
 */
using System.Text;

namespace Arcade.Engine;

/// <summary>
/// A renderer with no GPU that keeps every draw call of the frame in a list, in order, for tests to
/// read. It holds the drawers to the same rules as the window's renderer: meshes inside a camera,
/// interface drawing outside. Text is measured with the fonts' own advances; a glyph's box runs from its
/// pen position over its advance and from the line top down to the baseline, and each font has a texture of
/// its own in which the code points the engine loads sit in a grid of 16 columns, in load order.
/// </summary>
internal sealed class RecordingRenderBackend : IRenderBackend
{
    const float MissingAdvanceEm = 0.6f;
    const int AtlasColumns = 16;
    /// <summary>
    /// Rounds up so that a partly filled last row counts: 343 code points in 16 columns need 22
    /// rows.
    /// </summary>
    static readonly int AtlasRows = (FontSource.Codepoints.Length + AtlasColumns - 1) / AtlasColumns;

    readonly List<DrawCall> calls = new();
    readonly List<TrueTypeAdvances> fonts = new();
    /// <summary>
    /// Runs parallel to fonts: the font with slot n has its advances and its texture at index n - 1
    /// of the two lists.
    /// </summary>
    readonly List<TextureHandle> fontTextures = new();
    /// <summary>
    /// Keyed by name and base size together, as LoadFont builds it.
    /// </summary>
    readonly Dictionary<string, FontHandle> fontsByName = new();
    /// <summary>
    /// Current state, copied into each quad and text call when it is recorded; BeginFrame puts it
    /// back to Normal.
    /// </summary>
    InterfaceShading interfaceShading;
    /// <summary>
    /// One counter serves font textures and created textures alike, so their ids cannot collide.
    /// The first id given out is 1.
    /// </summary>
    uint lastTexture;
    bool inCamera;

    public IReadOnlyList<DrawCall> Calls => calls;

    /// <summary>The light of the last <see cref="SetLight"/>.</summary>
    public (Vector3 Direction, Color Light, Color Ambient) Light { get; private set; }

    /// <summary>Forgets the calls recorded so far; the host does this before each frame.</summary>
    public void BeginFrame()
    {
        // Checked before the list is cleared, so the calls of the unbalanced frame can still be
        // read after the exception.
        if (inCamera) throw new InvalidOperationException("The last frame ended inside a camera.");
        calls.Clear();
        interfaceShading = InterfaceShading.Normal;
    }

    public void SetLight(Vector3 direction, Color light, Color ambient) => Light = (direction, light, ambient);

    public void BeginCamera(in CameraView view)
    {
        // Cameras do not nest; each must be ended before the next begins.
        if (inCamera) throw new InvalidOperationException("BeginCamera called twice without EndCamera.");
        inCamera = true;
        calls.Add(new DrawCall { Kind = DrawCallKind.BeginCamera, View = view });
    }

    public void DrawMesh(PrimitiveMesh mesh, in Matrix4x4 world, Color color, TextureHandle texture = default, MeshShading shading = MeshShading.Lit)
    {
        RequireCamera();
        calls.Add(new DrawCall { Kind = DrawCallKind.Mesh, Mesh = mesh, World = world, Color = color, Texture = texture, Shading = shading });
    }

    public void DrawMeshOutline(PrimitiveMesh mesh, in Matrix4x4 world, Color color, float width)
    {
        RequireCamera();
        // The outline's width travels in Size, the field that text calls use for the font size.
        calls.Add(new DrawCall { Kind = DrawCallKind.Outline, Mesh = mesh, World = world, Color = color, Size = width });
    }

    public void DrawBillboards(ReadOnlySpan<Billboard> billboards)
    {
        RequireCamera();
        // Records just how many billboards there were, in Size; the billboards themselves are not
        // kept.
        calls.Add(new DrawCall { Kind = DrawCallKind.Billboards, Size = billboards.Length });
    }

    public void ClearDepth()
    {
        RequireCamera();
        calls.Add(new DrawCall { Kind = DrawCallKind.ClearDepth });
    }

    public void EndCamera()
    {
        // Also catches an EndCamera that has no matching BeginCamera.
        RequireCamera();
        inCamera = false;
        calls.Add(new DrawCall { Kind = DrawCallKind.EndCamera });
    }

    public void SetInterfaceShading(InterfaceShading shading)
    {
        RequireInterfacePass();
        // Adds no call of its own; the change shows in the InterfaceShading of the quads and texts
        // that follow.
        interfaceShading = shading;
    }

    /// <summary>
    /// Corners run bottom left, top left, top right, bottom right, the order in which LayGlyphs
    /// fills P0 to P3.
    /// </summary>
    public void DrawQuad(in TexturedQuad quad, Color color, TextureHandle texture)
        => AddQuad(quad.P0, quad.P1, quad.P2, quad.P3, color, texture);

    public void DrawQuad(Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Color color) => AddQuad(bl, tl, tr, br, color, default);

    /// <summary>
    /// Recorded like a plain textured quad: the uv rectangle does not reach the DrawCall.
    /// </summary>
    public void DrawQuad(Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Color color, TextureHandle texture, Rect uv)
        => AddQuad(bl, tl, tr, br, color, texture);

    void AddQuad(Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Color color, TextureHandle texture)
    {
        RequireInterfacePass();
        calls.Add(new DrawCall
        {
            Kind = DrawCallKind.Quad, BottomLeft = bl, TopLeft = tl, TopRight = tr, BottomRight = br,
            Color = color, Texture = texture, InterfaceShading = interfaceShading,
        });
    }

    public void DrawText(FontHandle font, ReadOnlySpan<char> text, Vector2 topLeft, float size, Color color, bool italic = false)
    {
        RequireInterfacePass();
        // Called for its check alone, so that a foreign font handle fails here and not when a test
        // reads the call.
        FontOf(font);
        calls.Add(new DrawCall
        {
            Kind = DrawCallKind.Text, Text = text.ToString(), Font = font, TopLeft = topLeft, Size = size,
            Color = color, Italic = italic, InterfaceShading = interfaceShading,
        });
    }

    /// <summary>As the window measures: the fonts' advances, 0.6 em for a code point it does not load.</summary>
    public Vector2 MeasureText(FontHandle font, ReadOnlySpan<char> text, float size)
    {
        TrueTypeAdvances advances = FontOf(font);
        float widest = 0f, line = 0f;
        // Counting starts at one, so empty text measures zero wide and one line high.
        int lines = 1;
        // Runes join surrogate pairs, so a character outside the basic plane gets one advance
        // instead of two.
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                widest = MathF.Max(widest, line);
                line = 0f;
                lines++;
                continue;
            }
            // Carriage returns take no width, which makes "\r\n" measure the same as "\n".
            if (rune.Value == '\r') continue;
            line += size * (advances.TryGetAdvance(rune.Value, out float em) ? em : MissingAdvanceEm);
        }
        // The last line has no newline to close it, so it is compared here. At size 10, "ab\nc"
        // with advances of 0.5 em is 10 wide and 20 times LineHeight high.
        return new Vector2(MathF.Max(widest, line), lines * size * advances.Metrics.LineHeight);
    }

    /// <summary>
    /// Appends to quads without clearing it. Every code point except newline and carriage return
    /// adds one box, using the same advances as MeasureText so that layout and measurement agree.
    /// </summary>
    public void LayGlyphs(FontHandle font, ReadOnlySpan<char> text, Vector2 topLeft, float size, bool italic, List<TexturedQuad> quads)
    {
        TrueTypeAdvances advances = FontOf(font);
        float x = topLeft.x, lineTop = topLeft.y;
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                x = topLeft.x;
                // The y axis points up, so the next line lies at a smaller y.
                lineTop -= size * advances.Metrics.LineHeight;
                continue;
            }
            if (rune.Value == '\r') continue;
            float advance = size * (advances.TryGetAdvance(rune.Value, out float em) ? em : MissingAdvanceEm);
            float baseline = lineTop - size * advances.Metrics.Ascent;
            var quad = new TexturedQuad
            {
                P0 = new Vector2(x, baseline), P1 = new Vector2(x, lineTop),
                P2 = new Vector2(x + advance, lineTop), P3 = new Vector2(x + advance, baseline),
            };
            // A code point without a cell still gets its box and moves the pen; its texture
            // coordinates just keep their defaults.
            if (TryGetGlyphUv(font, rune.Value, out CharacterInfo uv))
            {
                quad.Uv0 = uv.UvBottomLeft;
                quad.Uv1 = uv.UvTopLeft;
                quad.Uv2 = uv.UvTopRight;
                quad.Uv3 = uv.UvBottomRight;
            }
            quads.Add(quad);
            x += advance;
        }
    }

    public TextureHandle FontTexture(FontHandle font)
    {
        FontOf(font);
        return fontTextures[font.Slot - 1];
    }

    /// <summary>The code point's cell in the font's grid texture, v up; false when the font maps it to no glyph.</summary>
    public bool TryGetGlyphUv(FontHandle font, int codepoint, out CharacterInfo info)
    {
        info = default;
        // The position in Codepoints decides the cell, so the order of that array fixes the grid.
        int index = Array.IndexOf(FontSource.Codepoints, codepoint);
        if (index < 0 || !FontOf(font).HasGlyph(codepoint)) return false;
        float u0 = (float)(index % AtlasColumns) / AtlasColumns, u1 = u0 + 1f / AtlasColumns;
        // Row 0 is at the top, where v is 1. For 'A', index 33 means column 1, row 2: u runs from
        // 0.0625 to 0.125 and v from about 0.864 to 0.909.
        float v1 = 1f - (float)(index / AtlasColumns) / AtlasRows, v0 = v1 - 1f / AtlasRows;
        info = new CharacterInfo(new Vector2(u0, v0), new Vector2(u0, v1), new Vector2(u1, v1), new Vector2(u1, v0));
        return true;
    }

    public FontMetrics GetFontMetrics(FontHandle font) => FontOf(font).Metrics;

    public FontHandle LoadFont(string fileOrResourceName, int baseSize)
    {
        string key = fileOrResourceName + "@" + baseSize;
        // The same name and size give back the first handle, without reading the font again or
        // using up another texture id.
        if (fontsByName.TryGetValue(key, out FontHandle known)) return known;
        // The font is read before anything is added, so a failed read leaves both lists in step.
        fonts.Add(TrueTypeAdvances.Read(FontSource.Read(fileOrResourceName), baseSize));
        fontTextures.Add(new TextureHandle(++lastTexture, AtlasColumns * baseSize, AtlasRows * baseSize));
        // Taken after the add, so slots start at 1 and match the n - 1 lookups.
        var handle = new FontHandle(fonts.Count);
        fontsByName[key] = handle;
        return handle;
    }

    /// <summary>
    /// Hands out a new id with the given size; the pixels are not kept.
    /// </summary>
    public TextureHandle CreateTexture(int width, int height, ReadOnlySpan<byte> rgbaBottomRowFirst)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs at least one pixel.");
        return new TextureHandle(++lastTexture, width, height);
    }

    /// <summary>
    /// Texture contents, sampling and destruction leave no trace in the recording, and a destroyed
    /// texture's id is not given out again.
    /// </summary>
    public void UpdateTexture(TextureHandle texture, ReadOnlySpan<byte> rgbaBottomRowFirst) { }

    public void SetTextureSampling(TextureHandle texture, bool bilinear, bool repeat) { }

    public void DestroyTexture(TextureHandle texture) { }

    TrueTypeAdvances FontOf(FontHandle font)
    {
        // Slots are 1-based, so slot 0 is refused along with those beyond the fonts loaded here.
        if (font.Slot < 1 || font.Slot > fonts.Count) throw new ArgumentException("Not a font of this backend.", nameof(font));
        return fonts[font.Slot - 1];
    }

    void RequireCamera()
    {
        if (!inCamera) throw new InvalidOperationException("Meshes are drawn between BeginCamera and EndCamera.");
    }

    void RequireInterfacePass()
    {
        if (inCamera) throw new InvalidOperationException("Interface drawing happens outside BeginCamera/EndCamera.");
    }
}
