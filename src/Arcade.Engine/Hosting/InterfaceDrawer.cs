/*
 * Draws the enabled canvases that are not in world space as quads and lines of text, with one pass
 * for a camera's canvases and one for those that no camera draws. A pass collects and sorts its
 * root canvases, walks each object tree depth first, and takes each graphic's corners to the
 * screen before choosing a drawing by its type. The root list and the corner array are scratch
 * space that every pass overwrites, while fonts and text layouts are kept from frame to frame.
 * Layouts of destroyed texts stay until DropStaleLayouts is called.
 */
using Arcade.Engine.Hosting.Raylib;

namespace Arcade.Engine;

/// <summary>Draws canvases: every active graphic below a root canvas in hierarchy order, later ones on top.</summary>
internal sealed class InterfaceDrawer
{
    readonly RaylibBackend backend;
    readonly List<Canvas> roots = new();
    /// <summary>
    /// Refilled for each graphic, so the values must be copied out before the next one is drawn.
    /// </summary>
    readonly Vector3[] corners = new Vector3[4];
    readonly Dictionary<Font, FontHandle> fonts = new();
    /// <summary>
    /// Keyed by the text component, so each text has one layout object that is rebuilt in place.
    /// </summary>
    readonly Dictionary<UiText, TextLayout> layouts = new();
    readonly List<UiText> staleLayouts = new();

    public InterfaceDrawer(RaylibBackend backend) { this.backend = backend; }

    public void DrawCanvasesOf(Camera camera) => DrawRoots(camera);

    public void DrawOverlays() => DrawRoots(null);

    void DrawRoots(Camera? camera)
    {
        CollectRoots(camera);
        for (int i = 0; i < roots.Count; i++) DrawTree(roots[i].Owner, camera);
    }

    /// <summary>
    /// A null camera selects the canvases whose DrawingCamera is null, which is how the overlay
    /// pass finds its own. Nested canvases are skipped here because the walk from their root
    /// reaches their graphics.
    /// </summary>
    void CollectRoots(Camera? camera)
    {
        roots.Clear();
        var all = Canvas.AllEnabled;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.IsActiveAndEnabled || !c.IsRootCanvas || c.RenderMode == RenderMode.WorldSpace) continue;
            if (!ReferenceEquals(c.DrawingCamera, camera)) continue;
            roots.Add(c);
        }
        // List.Sort may reorder equal items, so creation order settles ties and canvases with the
        // same sorting order do not swap between frames.
        roots.Sort(static (a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.creationOrder.CompareTo(b.creationOrder));
    }

    void DrawTree(SceneObject o, Camera? camera)
    {
        // An inactive object ends the walk for its whole subtree.
        if (!o.activeInHierarchy) return;
        var comps = o.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Graphic g && g.IsActiveAndEnabled) DrawGraphic(g, camera);
        // Children come after the object's own graphics and in list order, which puts them on top
        // of their parent and of earlier siblings.
        var children = o.Node.children;
        for (int i = 0; i < children.Count; i++) DrawTree(children[i].OwnerUnchecked!, camera);
    }

    void DrawGraphic(Graphic g, Camera? camera)
    {
        if (g.Node is not RectTransform rect) return;
        Color color = g.FinalColor();
        color.a = Mathf.Clamp01(color.a);
        // Fully transparent graphics leave before any corner or layout work is done.
        if (color.a <= 0f) return;
        rect.GetWorldCorners(corners);
        // The corners arrive as bottom left, top left, top right, bottom right.
        Vector2 bl = ToScreen(corners[0], camera), tl = ToScreen(corners[1], camera);
        Vector2 tr = ToScreen(corners[2], camera), br = ToScreen(corners[3], camera);
        switch (g)
        {
            case Image image: DrawImage(image, bl, tl, tr, br, color); break;
            case RawImage raw: DrawTextured(raw.Texture, raw.UvRect, bl, tl, tr, br, color); break;
            case UiText text: DrawText(text, rect, bl, tl, tr, color); break;
        }
    }

    /// <summary>
    /// Without a camera, world x and y are already taken as screen coordinates.
    /// </summary>
    static Vector2 ToScreen(Vector3 world, Camera? camera)
        => camera is null ? new Vector2(world.x, world.y) : (Vector2)camera.WorldToScreenPoint(world);

    void DrawImage(Image image, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Color color)
    {
        var sprite = image.Sprite;
        if (sprite is null || !EngineObject.IsAlive(sprite.Texture))
        {
            backend.DrawQuad(bl, tl, tr, br, color);
            return;
        }
        var tex = sprite.Texture;
        Rect r = sprite.Rect;
        // Turns the sprite's pixel rectangle into fractions of the texture: x 128 and width 64 in
        // a texture 256 wide become 0.5 and 0.25.
        var uv = new Rect(r.x / tex.Width, r.y / tex.Height, r.width / tex.Width, r.height / tex.Height);
        if (image.Type == ImageType.Filled) ClipFill(image, ref bl, ref tl, ref tr, ref br, ref uv);
        DrawTextured(tex, uv, bl, tl, tr, br, color);
    }

    /// <summary>Horizontal and vertical fills shorten the quad and its texture area together.</summary>
    static void ClipFill(Image image, ref Vector2 bl, ref Vector2 tl, ref Vector2 tr, ref Vector2 br, ref Rect uv)
    {
        float f = image.FillAmount;
        if (image.FillMethod == FillMethod.Vertical)
        {
            // The bottom edge stays put and the top comes down to the filled share. Scaling the
            // texture area by the same share keeps the picture from being squashed.
            tl = Vector2.LerpUnclamped(bl, tl, f);
            tr = Vector2.LerpUnclamped(br, tr, f);
            uv.height *= f;
            return;
        }
        // Any method other than Vertical is filled from the left: an amount of 0.25 keeps the left
        // quarter of both the quad and its texture area.
        tr = Vector2.LerpUnclamped(tl, tr, f);
        br = Vector2.LerpUnclamped(bl, br, f);
        uv.width *= f;
    }

    void DrawTextured(Texture2D? texture, Rect uv, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Color color)
    {
        // A missing or destroyed texture leaves a plain quad in the graphic's colour.
        if (!EngineObject.IsAlive(texture))
        {
            backend.DrawQuad(bl, tl, tr, br, color);
            return;
        }
        backend.DrawQuad(bl, tl, tr, br, color, TextureGpu.Of(backend, texture!), uv);
    }

    void DrawText(UiText text, RectTransform rect, Vector2 bl, Vector2 tl, Vector2 tr, Color color)
    {
        if (text.Text.Length == 0) return;
        Rect r = rect.Rect;
        float height = Vector2.Distance(bl, tl), width = Vector2.Distance(tl, tr);
        // The local height is a divisor just below, so a flat rectangle has to leave here.
        if (r.height <= 0f || width <= 0f) return;
        // Font sizes are in canvas units. A rectangle 50 units high that covers 100 pixels gives
        // 2, so font size 20 is laid out at 40 pixels.
        float pixelsPerUnit = height / r.height;
        var font = FontFor(text);
        var layout = LayoutFor(text, font, text.FontSize * pixelsPerUnit, width, height);
        // Uses the layout's own size, which best fit may have made smaller than the size asked
        // for.
        float lineHeight = layout.Size * backend.GetFontMetrics(font).LineHeight * text.LineSpacing;
        float blockHeight = lineHeight * layout.Lines.Count;
        float top = VerticalStart(text.Alignment, tl.y, tl.y - height, blockHeight);
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            float x = HorizontalStart(text.Alignment, tl.x, width, layout.Widths[i]);
            // Screen y grows upwards here, so each later line is placed one line height lower by
            // subtracting.
            backend.DrawText(font, layout.Lines[i], new Vector2(x, top - i * lineHeight), layout.Size, color,
                text.FontStyle == FontStyle.Italic || text.FontStyle == FontStyle.BoldItalic);
        }
    }

    TextLayout LayoutFor(UiText text, FontHandle font, float size, float width, float height)
    {
        if (!layouts.TryGetValue(text, out var layout))
        {
            layout = new TextLayout();
            layouts[text] = layout;
        }
        // Measuring and wrapping are skipped while the text, size, width and wrapping still match.
        if (layout.Matches(text.Text, size, width, text.WrapHorizontal)) return layout;
        layout.Build(backend, font, text.Text, size, width, text.WrapHorizontal);
        if (text.BestFit) ShrinkToFit(layout, text, font, size, width, height);
        return layout;
    }

    /// <summary>
    /// Rebuilds the layout in steps of a tenth until it fits both ways or reaches the minimum,
    /// where text that is still too large stays so. With size 40, FontSize 20 and MinSize 10, unit
    /// is 2 and min is 20; the sizes tried are 36, 32.4, 29.16 and so on, and the last step is
    /// raised to exactly 20.
    /// </summary>
    void ShrinkToFit(TextLayout layout, UiText text, FontHandle font, float size, float width, float height)
    {
        float unit = size / Math.Max(1, text.FontSize);
        float min = text.MinSize * unit;
        float lineHeight = backend.GetFontMetrics(font).LineHeight * text.LineSpacing;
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
    /// With left 100, width 200 and a line of 50, centred text starts at 175 and right-aligned text
    /// at 250. A line wider than the box sticks out evenly on both sides when centred.
    /// </summary>
    static float HorizontalStart(TextAnchor a, float left, float width, float lineWidth) => a switch
    {
        TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => left + (width - lineWidth) * 0.5f,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => left + width - lineWidth,
        _ => left,
    };

    /// <summary>
    /// Gives the y of the block's top edge, with y growing upwards. For top 300, bottom 200 and a
    /// block of 40, the middle case gives 270, leaving 30 above and 30 below.
    /// </summary>
    static float VerticalStart(TextAnchor a, float top, float bottom, float blockHeight) => a switch
    {
        TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => (top + bottom + blockHeight) * 0.5f,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => bottom + blockHeight,
        _ => top,
    };

    FontHandle FontFor(UiText text)
    {
        // The text's own font wins whatever the style; bold only chooses between the two default
        // fonts. Italic is handled when the line is drawn.
        Font font = text.Font ?? (text.FontStyle == FontStyle.Bold || text.FontStyle == FontStyle.BoldItalic ? Font.DefaultBold : Font.Default);
        if (fonts.TryGetValue(font, out var handle)) return handle;
        handle = backend.LoadFont(font.File, 96);
        fonts[font] = handle;
        return handle;
    }

    /// <summary>Forgets the layouts of texts that are gone.</summary>
    public void DropStaleLayouts()
    {
        staleLayouts.Clear();
        // The dictionary's keys keep destroyed texts in memory, so they are gathered here and
        // removed afterwards, leaving the dictionary unchanged while it is walked.
        foreach (var key in layouts.Keys) if (key.isDestroyed) staleLayouts.Add(key);
        for (int i = 0; i < staleLayouts.Count; i++) layouts.Remove(staleLayouts[i]);
    }
}
