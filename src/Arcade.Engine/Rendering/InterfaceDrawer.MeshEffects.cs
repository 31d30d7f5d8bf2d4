/*
 * Draws graphics that carry active mesh effects, taking over from DrawGraphic once
 * CollectModifiers has filled the shared modifiers list. DrawWithEffects gets a mesh in rectangle
 * units, from FillMesh for images or TryTextMesh for texts, and DrawMesh turns its triangles back
 * into quads on the screen corners. The lists and imageMesh are scratch space reused from graphic
 * to graphic, so their contents hold only for the one being drawn. Text meshes stay in textMeshes
 * until DropStaleLayouts removes those of destroyed texts.
 */
namespace Arcade.Engine;

/// <summary>
/// Graphics with active mesh effects are drawn from their mesh: an image's quads or a text's glyph quads in the
/// rectangle's own units, changed by every effect in component order, then drawn quad by quad in each quad's
/// first vertex colour. A text's mesh is kept and built again only when the text, its layout or its colour
/// changed or something marked it dirty; an image's is built at every draw. Rich labels draw without effects.
/// </summary>
internal sealed partial class InterfaceDrawer
{
    /// <summary>
    /// Holds an image's mesh during its draw; TryTextMesh also hands it out as a filler when it
    /// returns false.
    /// </summary>
    readonly VertexHelper imageMesh = new();
    readonly List<IMeshModifier> modifiers = new();
    readonly List<TexturedQuad> glyphQuads = new();
    /// <summary>
    /// Keys compare by reference, so two texts with equal content still keep separate meshes.
    /// </summary>
    readonly Dictionary<UiText, TextMesh> textMeshes = new(ReferenceEqualityComparer.Instance);
    readonly List<UiText> staleTextMeshes = new();

    /// <summary>The active mesh effects on the graphic's object, in component order; false when there are none.</summary>
    bool CollectModifiers(Graphic g)
    {
        modifiers.Clear();
        if (g is RichLabel) return false;
        var comps = g.Owner.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is IMeshModifier m && comps[i] is Behaviour b && b.IsActiveAndEnabled) modifiers.Add(m);
        return modifiers.Count > 0;
    }

    /// <summary>
    /// Each effect receives the mesh as the one before it left it, so component order decides the
    /// result.
    /// </summary>
    void Modify(VertexHelper mesh)
    {
        for (int i = 0; i < modifiers.Count; i++) modifiers[i].ModifyMesh(mesh);
    }

    /// <summary>
    /// Needs CollectModifiers to have run for this same graphic just before, as the effects come
    /// from the modifiers list.
    /// </summary>
    void DrawWithEffects(Graphic g, RectTransform rect, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br)
    {
        Rect r = rect.Rect;
        // ToFrame later divides by this width and height, so an empty rectangle has to stop here.
        if (r.width <= 0f || r.height <= 0f) return;
        VertexHelper mesh = imageMesh;
        TextureHandle texture;
        if (g is UiText text)
        {
            if (!TryTextMesh(text, r, bl, tl, tr, out mesh, out texture)) return;
        }
        else
        {
            mesh.Clear();
            texture = FillMesh(g, rect, mesh);
            Modify(mesh);
        }
        // The multiplier is applied while drawing and not stored in the vertices, so a kept text
        // mesh still serves when only the multiplier changes.
        DrawMesh(mesh, r, bl, tl, tr, br, g.DrawMultiplier(), texture);
    }

    /// <summary>An image's or raw image's quads in its rectangle, corners bottom-left, top-left, top-right, bottom-right.</summary>
    TextureHandle FillMesh(Graphic g, RectTransform rect, VertexHelper mesh)
    {
        Rect r = rect.Rect;
        Color32 color = g.Color;
        if (g is RawImage raw)
        {
            // The corner points double as texture points, which spreads UvRect over the whole
            // rectangle.
            AddQuad(mesh, r, color, new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(1f, 0f), raw.UvRect);
            return raw.Texture == null ? default : TextureGpu.Of(backend, raw.Texture!);
        }
        // Texts went to TryTextMesh and CollectModifiers turns rich labels away, so what remains
        // is taken to be an Image.
        var image = (Image)g;
        var sprite = image.Sprite;
        bool textured = sprite != null && sprite.Texture != null;
        Rect uv = textured ? SpriteUv(sprite!) : new Rect(0f, 0f, 1f, 1f);
        // Without a sprite texture only a filled image needs its shape computed; other types
        // become one plain quad. Either way the result lands in the shared quads array and is read
        // back at once.
        int count = !textured && image.Type != ImageType.Filled ? Whole() : ImageGeometry.Build(image, r.Size, rect.Pivot, quads);
        for (int i = 0; i < count; i++)
        {
            ref TexturedQuad q = ref quads[i];
            AddQuad(mesh, r, color, q.P0, q.P1, q.P2, q.P3, uv, q.Uv0, q.Uv1, q.Uv2, q.Uv3);
        }
        return textured ? TextureGpu.Of(backend, sprite!.Texture!) : default;
    }

    int Whole()
    {
        quads[0] = new TexturedQuad
        {
            P0 = new Vector2(0f, 0f), P1 = new Vector2(0f, 1f), P2 = new Vector2(1f, 1f), P3 = new Vector2(1f, 0f),
            Uv0 = new Vector2(0f, 0f), Uv1 = new Vector2(0f, 1f), Uv2 = new Vector2(1f, 1f), Uv3 = new Vector2(1f, 0f),
        };
        return 1;
    }

    static void AddQuad(VertexHelper mesh, Rect r, Color32 color, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Rect uv)
        => AddQuad(mesh, r, color, p0, p1, p2, p3, uv, p0, p1, p2, p3);

    /// <summary>Corners in the rectangle's 0..1 space, texture points in the sprite's 0..1 space.</summary>
    static void AddQuad(VertexHelper mesh, Rect r, Color32 color, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Rect uv,
        Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3)
    {
        // Indices count from the start of the whole mesh, so a second quad uses vertices 4 to 7.
        int start = mesh.CurrentVertCount;
        mesh.AddVert(InRect(r, p0), color, InUv(uv, uv0));
        mesh.AddVert(InRect(r, p1), color, InUv(uv, uv1));
        mesh.AddVert(InRect(r, p2), color, InUv(uv, uv2));
        mesh.AddVert(InRect(r, p3), color, InUv(uv, uv3));
        // The order a-b-c then c-d-a matters: DrawMesh looks for it to join the two triangles into
        // one quad.
        mesh.AddTriangle(start, start + 1, start + 2);
        mesh.AddTriangle(start + 2, start + 3, start);
    }

    /// <summary>
    /// With XMin -50 and width 100, p.x = 0.25 gives -25.
    /// </summary>
    static Vector3 InRect(Rect r, Vector2 p) => new(r.XMin + p.x * r.width, r.YMin + p.y * r.height, 0f);

    static Vector4 InUv(Rect uv, Vector2 p) => new(uv.XMin + p.x * uv.width, uv.YMin + p.y * uv.height, 0f, 0f);

    /// <summary>
    /// Gives the text's kept mesh, rebuilt if needed, or false when there is nothing to draw. The
    /// layout is fetched even when the mesh is reused, because the key needs its final size.
    /// </summary>
    bool TryTextMesh(UiText text, Rect r, Vector2 bl, Vector2 tl, Vector2 tr, out VertexHelper mesh, out TextureHandle texture)
    {
        mesh = imageMesh;
        texture = default;
        if (text.Text.Length == 0 || !ScreenBox((RectTransform)text.Node, bl, tl, tr, out float width, out float height, out float pixelsPerUnit)) return false;
        var font = FontFor(text);
        var layout = LayoutFor(text, font, text.FontSize * pixelsPerUnit, width, height);
        var cached = CachedLayout(textMeshes, text);
        texture = backend.FontTexture(font);
        mesh = cached.Mesh;
        // Width and height are screen pixels, so a change of scale rebuilds the mesh. The screen
        // position is left out because FromFrame subtracts it.
        var key = new TextMeshKey(text.Text, layout.Size, width, height, text.Alignment, text.FontStyle, text.LineSpacing, text.Color, r);
        if (!text.verticesDirty && cached.Key == key) return true;
        cached.Key = key;
        // Cleared before the effects run, so a flag raised during Modify lasts until the next
        // draw.
        text.verticesDirty = false;
        LayText(text, font, layout, r, tl, width, height);
        mesh.Clear();
        AddGlyphs(mesh, r, tl, width, height, text.Color);
        Modify(mesh);
        return true;
    }

    /// <summary>
    /// Fills glyphQuads in frame pixels, stepping one line height down from the block's top per
    /// line, with the same placement as DrawText.
    /// </summary>
    void LayText(UiText text, FontHandle font, TextLayout layout, Rect r, Vector2 tl, float width, float height)
    {
        glyphQuads.Clear();
        float lineHeight = layout.Size * backend.GetFontMetrics(font).LineHeight * text.LineSpacing;
        float top = TextAnchoring.BlockTop(text.Alignment, tl.y, tl.y - height, lineHeight * layout.Lines.Count);
        bool italic = text.FontStyle == FontStyle.Italic || text.FontStyle == FontStyle.BoldItalic;
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            float x = TextAnchoring.LineLeft(text.Alignment, tl.x, width, layout.Widths[i]);
            backend.LayGlyphs(font, layout.Lines[i], new Vector2(x, top - i * lineHeight), layout.Size, italic, glyphQuads);
        }
    }

    /// <summary>Each glyph quad from frame pixels into the rectangle's units, corners top-left, top-right, bottom-right, bottom-left.</summary>
    void AddGlyphs(VertexHelper mesh, Rect r, Vector2 tl, float width, float height, Color32 color)
    {
        for (int i = 0; i < glyphQuads.Count; i++)
        {
            TexturedQuad q = glyphQuads[i];
            int start = mesh.CurrentVertCount;
            // Glyph quads start at the bottom-left with P0, so beginning at P1 puts the top-left
            // corner first.
            mesh.AddVert(FromFrame(q.P1, r, tl, width, height), color, new Vector4(q.Uv1.x, q.Uv1.y, 0f, 0f));
            mesh.AddVert(FromFrame(q.P2, r, tl, width, height), color, new Vector4(q.Uv2.x, q.Uv2.y, 0f, 0f));
            mesh.AddVert(FromFrame(q.P3, r, tl, width, height), color, new Vector4(q.Uv3.x, q.Uv3.y, 0f, 0f));
            mesh.AddVert(FromFrame(q.P0, r, tl, width, height), color, new Vector4(q.Uv0.x, q.Uv0.y, 0f, 0f));
            mesh.AddTriangle(start, start + 1, start + 2);
            mesh.AddTriangle(start + 2, start + 3, start);
        }
    }

    /// <summary>
    /// Measures from the top-left corner, downwards in y. With tl.x 200, width 200, XMin -50 and
    /// r.width 100, pixel 250 becomes -50 + 50 / 200 * 100 = -25.
    /// </summary>
    static Vector3 FromFrame(Vector2 p, Rect r, Vector2 tl, float width, float height)
        => new(r.XMin + (p.x - tl.x) / width * r.width, r.YMax - (tl.y - p.y) / height * r.height, 0f);

    /// <summary>Two triangles a-b-c and c-d-a draw as one quad, any other triangle as a quad that repeats its last corner.</summary>
    void DrawMesh(VertexHelper mesh, Rect r, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Color multiplier, TextureHandle texture)
    {
        var v = mesh.vertices;
        var idx = mesh.indices;
        int t = 0;
        while (t + 2 < idx.Count)
        {
            int a = idx[t], b = idx[t + 1], c = idx[t + 2], d = c, step = 3;
            // Indices 0,1,2,2,3,0 match: the fourth equals c and the sixth equals a, so the fifth,
            // 3, becomes d and six indices are used. Comparing vertices and not indices also joins
            // triangles that carry their own copies of the shared corners.
            if (t + 5 < idx.Count && v[idx[t + 3]].Equals(v[c]) && v[idx[t + 5]].Equals(v[a]))
            {
                d = idx[t + 4];
                step = 6;
            }
            DrawMeshQuad(v[a], v[b], v[c], v[d], r, bl, tl, tr, br, multiplier, texture);
            t += step;
        }
    }

    void DrawMeshQuad(in UIVertex a, in UIVertex b, in UIVertex c, in UIVertex d, Rect r, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br,
        Color multiplier, TextureHandle texture)
    {
        // An effect can change vertex alpha, so visibility is tested again here after
        // DrawGraphic's own test.
        Color color = (Color)a.color * multiplier;
        color.a = Mathf.Clamp01(color.a);
        if (color.a <= 0f) return;
        var q = new TexturedQuad
        {
            P0 = ToFrame(a.position, r, bl, tl, tr, br), P1 = ToFrame(b.position, r, bl, tl, tr, br),
            P2 = ToFrame(c.position, r, bl, tl, tr, br), P3 = ToFrame(d.position, r, bl, tl, tr, br),
            Uv0 = new Vector2(a.uv0.x, a.uv0.y), Uv1 = new Vector2(b.uv0.x, b.uv0.y),
            Uv2 = new Vector2(c.uv0.x, c.uv0.y), Uv3 = new Vector2(d.uv0.x, d.uv0.y),
        };
        backend.DrawQuad(q, color, texture);
    }

    /// <summary>
    /// Turns rectangle units back into 0..1 and then into the frame. A vertex moved outside the
    /// rectangle is extrapolated: with XMin -50 and width 100, x = 60 gives 1.1, a tenth past the
    /// right edge.
    /// </summary>
    static Vector2 ToFrame(Vector3 p, Rect r, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br)
        => Bilinear(new Vector2((p.x - r.XMin) / r.width, (p.y - r.YMin) / r.height), bl, tl, tr, br);

    /// <summary>A text's kept mesh and what it was built from.</summary>
    sealed class TextMesh
    {
        public readonly VertexHelper Mesh = new();
        /// <summary>
        /// Starts as the default key with a null text, which matches no real text, so the first
        /// draw builds the mesh.
        /// </summary>
        public TextMeshKey Key;
    }

    readonly record struct TextMeshKey(string Text, float Size, float Width, float Height, TextAnchor Alignment, FontStyle Style,
        float LineSpacing, Color Color, Rect Rect);
}
