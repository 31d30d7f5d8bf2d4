/*
 * Draws the canvases of one camera, or the overlays, by collecting matching root canvases, sorting
 * them and walking each object tree. DrawGraphic projects a graphic's corners to the screen, sets
 * the shading and hands it to the method for its type, or to DrawWithEffects when it has active
 * mesh effects. The corner, quad and root buffers are shared by these calls and overwritten as
 * drawing goes on. Text layouts are cached per object and stay until DropStaleLayouts finds the
 * object destroyed. Prepare can be called ahead of drawing to load textures and fonts.
 */
using System.Runtime.InteropServices;

namespace Arcade.Engine;

/// <summary>Draws canvases: every active graphic below a root canvas in hierarchy order, later ones on top.</summary>
internal sealed partial class InterfaceDrawer
{
    /// <summary>
    /// Looked up once when the type is initialised; null when no such shader is found, and then
    /// IsGrey is false for every material.
    /// </summary>
    static readonly Shader? Grayscale = Shader.Find("Custom/Grayscale");

    readonly IRenderBackend backend;
    readonly FontCache fonts;
    readonly List<Canvas> roots = new();
    /// <summary>
    /// Filled by GetWorldCorners and read as bottom-left, top-left, top-right, bottom-right.
    /// </summary>
    readonly Vector3[] corners = new Vector3[4];
    /// <summary>
    /// Sized for the most quads one image can need; DrawImage and FillMesh both write here and use
    /// the result before the next graphic.
    /// </summary>
    readonly TexturedQuad[] quads = new TexturedQuad[ImageGeometry.MaxQuads];
    /// <summary>
    /// Keyed by reference, so each text object owns its layout whatever its content.
    /// </summary>
    readonly Dictionary<UiText, TextLayout> layouts = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<RichLabel, RichTextLayout> richLayouts = new(ReferenceEqualityComparer.Instance);
    readonly List<UiText> staleLayouts = new();
    readonly List<RichLabel> staleRichLayouts = new();

    public InterfaceDrawer(IRenderBackend backend)
    {
        this.backend = backend;
        fonts = new FontCache(backend);
    }

    public void DrawCanvasesOf(Camera camera) => DrawRoots(camera);

    /// <summary>
    /// A null camera picks the canvases whose DrawingCamera is null and makes ToScreen take world x
    /// and y as frame positions.
    /// </summary>
    public void DrawOverlays() => DrawRoots(null);

    void DrawRoots(Camera? camera)
    {
        CollectRoots(camera);
        for (int i = 0; i < roots.Count; i++) DrawTree(roots[i].Owner, camera);
        // Shading is backend state left by the last graphic drawn, so it is put back to keep a
        // grey one from affecting later drawing.
        backend.SetInterfaceShading(InterfaceShading.Normal);
    }

    void CollectRoots(Camera? camera)
    {
        roots.Clear();
        var all = Canvas.AllEnabled;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.IsActiveAndEnabled || !c.IsRootCanvas || c.RenderMode == RenderMode.WorldSpace) continue;
            // Each canvas belongs to the pass of its own DrawingCamera, so passes for different
            // cameras do not draw it twice.
            if (!ReferenceEquals(c.DrawingCamera, camera)) continue;
            roots.Add(c);
        }
        // List.Sort is not stable, so creationOrder settles equal sorting orders and keeps the
        // stacking the same from frame to frame.
        roots.Sort(static (a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.creationOrder.CompareTo(b.creationOrder));
    }

    /// <summary>
    /// An inactive object ends the walk for its whole subtree. A parent's graphics come before its
    /// children's, so children cover their parent.
    /// </summary>
    void DrawTree(SceneObject o, Camera? camera)
    {
        if (!o.activeInHierarchy) return;
        var comps = o.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Graphic g && g.IsActiveAndEnabled) DrawGraphic(g, camera);
        var children = o.Node.children;
        for (int i = 0; i < children.Count; i++) DrawTree(children[i].OwnerUnchecked!, camera);
    }

    void DrawGraphic(Graphic g, Camera? camera)
    {
        if (g.Node is not RectTransform rect) return;
        Color color = g.FinalColor();
        color.a = Mathf.Clamp01(color.a);
        // Also decides for graphics with effects: a fully transparent one is skipped before its
        // mesh is built.
        if (color.a <= 0f) return;
        rect.GetWorldCorners(corners);
        Vector2 bl = ToScreen(corners[0], camera), tl = ToScreen(corners[1], camera);
        Vector2 tr = ToScreen(corners[2], camera), br = ToScreen(corners[3], camera);
        // Set ahead of the branch below, so plain graphics and those with effects are both drawn
        // with it.
        backend.SetInterfaceShading(IsGrey(g.Material) ? InterfaceShading.Grayscale : InterfaceShading.Normal);
        if (CollectModifiers(g))
        {
            DrawWithEffects(g, rect, bl, tl, tr, br);
            return;
        }
        switch (g)
        {
            case Image image: DrawImage(image, rect, bl, tl, tr, br, color); break;
            case RawImage raw: DrawTextured(raw.Texture, raw.UvRect, bl, tl, tr, br, color); break;
            case UiText text: DrawText(text, rect, bl, tl, tr, color); break;
            case RichLabel label: DrawLabel(label, rect, bl, tl, tr, color); break;
        }
    }

    /// <summary>
    /// The check for a null shader keeps a material without one from equalling a Grayscale that was
    /// not found.
    /// </summary>
    static bool IsGrey(Material? material) => material != null && material.Shader != null && material.Shader == Grayscale;

    static Vector2 ToScreen(Vector3 world, Camera? camera)
        => camera == null ? new Vector2(world.x, world.y) : (Vector2)camera.WorldToScreenPoint(world);

    void DrawImage(Image image, RectTransform rect, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Color color)
    {
        var sprite = image.Sprite;
        bool textured = sprite != null && sprite.Texture != null;
        // Without a sprite texture, only a filled image has a shape of its own; other types are
        // one flat rectangle.
        if (!textured && image.Type != ImageType.Filled)
        {
            backend.DrawQuad(bl, tl, tr, br, color);
            return;
        }
        TextureHandle texture = textured ? TextureGpu.Of(backend, sprite!.Texture!) : default;
        Rect uv = textured ? SpriteUv(sprite!) : new Rect(0f, 0f, 1f, 1f);
        int count = ImageGeometry.Build(image, rect.Rect.Size, rect.Pivot, quads);
        for (int i = 0; i < count; i++)
        {
            ref TexturedQuad q = ref quads[i];
            // Converts the quad in place, so the 0..1 values are gone afterwards and Build must
            // run again for the next draw.
            ToFrame(ref q, bl, tl, tr, br, uv);
            backend.DrawQuad(q, color, texture);
        }
    }

    /// <summary>
    /// Turns the sprite's pixel rectangle into fractions of its texture: x 64 and width 32 in a
    /// texture 256 wide give 0.25 and 0.125. Callers check first that the texture is not null.
    /// </summary>
    static Rect SpriteUv(Sprite sprite)
    {
        var tex = sprite.Texture;
        Rect r = sprite.Rect;
        return new Rect(r.x / tex.Width, r.y / tex.Height, r.width / tex.Width, r.height / tex.Height);
    }

    /// <summary>From the rectangle's 0..1 space onto its corners in the frame, and from the sprite's 0..1 space into the texture.</summary>
    static void ToFrame(ref TexturedQuad q, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Rect uv)
    {
        q.P0 = Bilinear(q.P0, bl, tl, tr, br);
        q.P1 = Bilinear(q.P1, bl, tl, tr, br);
        q.P2 = Bilinear(q.P2, bl, tl, tr, br);
        q.P3 = Bilinear(q.P3, bl, tl, tr, br);
        q.Uv0 = uv.Min + Vector2.Scale(q.Uv0, uv.Size);
        q.Uv1 = uv.Min + Vector2.Scale(q.Uv1, uv.Size);
        q.Uv2 = uv.Min + Vector2.Scale(q.Uv2, uv.Size);
        q.Uv3 = uv.Min + Vector2.Scale(q.Uv3, uv.Size);
    }

    /// <summary>
    /// Blends along the bottom and top edges by x, then between them by y, so (0.5, 0.5) gives the
    /// average of the four corners. Unclamped, because mesh effects may place points outside 0..1.
    /// </summary>
    static Vector2 Bilinear(Vector2 p, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br)
        => Vector2.LerpUnclamped(Vector2.LerpUnclamped(bl, br, p.x), Vector2.LerpUnclamped(tl, tr, p.x), p.y);

    void DrawTextured(Texture2D? texture, Rect uv, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Color color)
    {
        if (texture == null)
        {
            backend.DrawQuad(bl, tl, tr, br, color);
            return;
        }
        backend.DrawQuad(bl, tl, tr, br, color, TextureGpu.Of(backend, texture!), uv);
    }

    /// <summary>The rectangle's size on screen and its pixels per unit; false when it has no area to draw into.</summary>
    static bool ScreenBox(RectTransform rect, Vector2 bl, Vector2 tl, Vector2 tr, out float width, out float height, out float pixelsPerUnit)
    {
        // A rectangle 50 units high that covers 100 pixels gives 2 pixels per unit. A zero
        // rectHeight makes the division meaningless, so the out values count only when the result
        // is true.
        float rectHeight = rect.Rect.height;
        height = Vector2.Distance(bl, tl);
        width = Vector2.Distance(tl, tr);
        pixelsPerUnit = height / rectHeight;
        return !(rectHeight <= 0f || width <= 0f);
    }

    /// <summary>
    /// Finds or adds the entry in one lookup; a new slot is null and gets an empty layout, which
    /// the caller must build. The ref is valid only until the dictionary changes, so it is not kept
    /// beyond this expression.
    /// </summary>
    static TLayout CachedLayout<TKey, TLayout>(Dictionary<TKey, TLayout> cache, TKey key) where TKey : notnull where TLayout : class, new()
        => CollectionsMarshal.GetValueRefOrAddDefault(cache, key, out _) ??= new TLayout();

    void DrawText(UiText text, RectTransform rect, Vector2 bl, Vector2 tl, Vector2 tr, Color color)
    {
        if (text.Text.Length == 0 || !ScreenBox(rect, bl, tl, tr, out float width, out float height, out float pixelsPerUnit)) return;
        var font = FontFor(text);
        var layout = LayoutFor(text, font, text.FontSize * pixelsPerUnit, width, height);
        // Uses layout.Size, which best fit may have made smaller than the size asked for. Size 20
        // with a line height of 1.2 and spacing 1 steps 24 pixels down per line.
        float lineHeight = layout.Size * backend.GetFontMetrics(font).LineHeight * text.LineSpacing;
        float blockHeight = lineHeight * layout.Lines.Count;
        float top = TextAnchoring.BlockTop(text.Alignment, tl.y, tl.y - height, blockHeight);
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            float x = TextAnchoring.LineLeft(text.Alignment, tl.x, width, layout.Widths[i]);
            backend.DrawText(font, layout.Lines[i], new Vector2(x, top - i * lineHeight), layout.Size, color,
                text.FontStyle == FontStyle.Italic || text.FontStyle == FontStyle.BoldItalic);
        }
    }

    /// <summary>
    /// Returns the cached layout object itself, built again only when the text, size, width or
    /// wrapping no longer match.
    /// </summary>
    TextLayout LayoutFor(UiText text, FontHandle font, float size, float width, float height)
    {
        var layout = CachedLayout(layouts, text);
        if (layout.Matches(text.Text, size, width, text.WrapHorizontal)) return layout;
        layout.Build(backend, font, text.Text, size, width, text.WrapHorizontal);
        if (text.BestFit) ShrinkToFit(layout, text, font, size, width, height);
        return layout;
    }

    void ShrinkToFit(TextLayout layout, UiText text, FontHandle font, float size, float width, float height)
    {
        // Pixels per font unit, to bring MinSize to the screen's scale; the lower bound of 1
        // avoids dividing by a zero font size.
        float unit = size / Math.Max(1, text.FontSize);
        float min = text.MinSize * unit;
        float lineHeight = backend.GetFontMetrics(font).LineHeight * text.LineSpacing;
        // Shrinks by a tenth per step and lays out again, since a smaller size can change the line
        // breaks. From 40 with a minimum of 20 it tries 36, then 32.4, and so on; at the minimum
        // it stops even if the text still does not fit.
        while (size > min && (layout.Lines.Count * size * lineHeight > height || Widest(layout) > width))
        {
            size = MathF.Max(min, size * 0.9f);
            layout.Build(backend, font, text.Text, size, width, text.WrapHorizontal);
        }
    }

    static float Widest(TextLayout layout)
    {
        float w = 0f;
        for (int i = 0; i < layout.Widths.Count; i++) w = MathF.Max(w, layout.Widths[i]);
        return w;
    }

    /// <summary>
    /// A font set on the text wins whatever its style; bold only chooses between the two default
    /// fonts. Italics are passed to the backend separately.
    /// </summary>
    FontHandle FontFor(UiText text)
    {
        if (text.Font != null) return fonts.Of(text.Font!);
        bool bold = text.FontStyle == FontStyle.Bold || text.FontStyle == FontStyle.BoldItalic;
        return fonts.Of(bold ? Font.DefaultBold : Font.Default);
    }

    void DrawLabel(RichLabel label, RectTransform rect, Vector2 bl, Vector2 tl, Vector2 tr, Color color)
    {
        if (label.Text.Length == 0 || !ScreenBox(rect, bl, tl, tr, out float width, out float height, out float pixelsPerUnit)) return;
        var runs = label.Runs;
        var layout = CachedLayout(richLayouts, label);
        if (!layout.Matches(label, pixelsPerUnit, width, height)) layout.Build(backend, fonts, label, runs, pixelsPerUnit, width, height);
        // A colour tag replaces the label's colour but keeps the button tint and the faded alpha.
        var tagTint = new Color(label.tint.r, label.tint.g, label.tint.b, color.a);
        layout.Draw(backend, runs, label.Alignment, tl, color, tagTint);
    }

    /// <summary>Readies what a tree's first draw needs ahead of it: its textures on the GPU and its fonts loaded.</summary>
    public void Prepare(SceneObject root)
    {
        var comps = root.components;
        // Active state is not checked, so hidden objects are readied too.
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Image image when image.Sprite != null && image.Sprite.Texture != null: TextureGpu.Of(backend, image.Sprite.Texture); break;
                case RawImage raw when raw.Texture != null: TextureGpu.Of(backend, raw.Texture); break;
                // Called only for its effect of loading the font; the handle is not needed.
                case UiText text: FontFor(text); break;
                case RichLabel label:
                    fonts.Of(label.Font != null ? label.Font : Font.Default);
                    // With no font or the default one this loads the bold default; with another
                    // font it asks for that same font again.
                    fonts.Of(label.Font != null && label.Font != Font.Default ? label.Font : Font.DefaultBold);
                    break;
            }
        }
        var children = root.Node.children;
        for (int i = 0; i < children.Count; i++) Prepare(children[i].OwnerUnchecked!);
    }

    /// <summary>Forgets the layouts of texts that are gone.</summary>
    public void DropStaleLayouts()
    {
        DropStale(layouts, staleLayouts);
        DropStale(richLayouts, staleRichLayouts);
        DropStale(textMeshes, staleTextMeshes);
    }

    static void DropStale<TKey, TLayout>(Dictionary<TKey, TLayout> cache, List<TKey> scratch) where TKey : EngineObject
    {
        scratch.Clear();
        // Goes by destruction alone, so a text that is merely disabled keeps its entry. Keys are
        // gathered first and removed afterwards, leaving the cache unchanged while it is
        // enumerated.
        foreach (var key in cache.Keys) if (key.isDestroyed) scratch.Add(key);
        for (int i = 0; i < scratch.Count; i++) cache.Remove(scratch[i]);
    }
}
