/*
 * Turns a string into textured quads by moving a pen over its code points. Draw and Lay share Walk
 * and differ only in the sink they pass: one hands quads to QuadWriter at once, the other collects
 * them in a list. Measure runs its own loop with the same decoding and advance rules, so a change
 * to how Walk moves the pen has to be made there too. Y grows upwards, so a new line subtracts
 * from it.
 */
using System.Text;
using RlColor = Raylib_cs.Color;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// Lays glyph quads along a line in frame pixels. Sizes are in pixels per em; '\n' starts a new line
/// one line height down; a code point without a glyph draws a hollow box.
/// </summary>
internal static class TextDrawer
{
    private const float ItalicSlant = 0.2f;
    /// <summary>
    /// Walk steps the pen by this and Advance measures with it, so drawn and measured widths agree
    /// when glyphs are missing.
    /// </summary>
    private const float MissingAdvanceEm = 0.6f;
    private const float MissingHeightEm = 0.7f;
    private const float MissingInsetEm = 0.08f;
    private const float MissingStrokeEm = 0.06f;

    public static void Draw(LoadedFont font, ReadOnlySpan<char> text, Vector2 topLeft, float size, RlColor color, bool italic)
    {
        var sink = new ScreenSink(font.TextureId, color);
        Walk(font, text, topLeft, size, italic, ref sink);
    }

    /// <summary>The quads <see cref="Draw"/> draws, one per character; a missing glyph gets its box with no texture area.</summary>
    public static void Lay(LoadedFont font, ReadOnlySpan<char> text, Vector2 topLeft, float size, bool italic, List<TexturedQuad> quads)
    {
        var sink = new ListSink(quads);
        Walk(font, text, topLeft, size, italic, ref sink);
    }

    /// <summary>Where a walk over a text puts each glyph's quad, and each missing glyph's box at its pen position.</summary>
    private interface IGlyphSink
    {
        void Glyph(in TexturedQuad quad);
        void Missing(float x, float baseline, float size);
    }

    private readonly struct ScreenSink(uint texture, RlColor color) : IGlyphSink
    {
        public void Glyph(in TexturedQuad quad) => QuadWriter.Quad(texture, quad, color);
        public void Missing(float x, float baseline, float size) => DrawMissing(x, baseline, size, color);
    }

    private readonly struct ListSink(List<TexturedQuad> quads) : IGlyphSink
    {
        public void Glyph(in TexturedQuad quad) => quads.Add(quad);
        public void Missing(float x, float baseline, float size) => quads.Add(MissingQuad(x, baseline, size));
    }

    /// <summary>Lays the text out line by line from the top left; a struct sink keeps the per-glyph call free of allocation.</summary>
    private static void Walk<TSink>(LoadedFont font, ReadOnlySpan<char> text, Vector2 topLeft, float size, bool italic, ref TSink sink)
        where TSink : struct, IGlyphSink
    {
        // Converts the font's own pixels to frame pixels. Glyph sizes, offsets and advances take
        // this factor, while the metrics and the Missing constants are in em and take size alone.
        float scale = size * font.LinePixelsPerEm / font.BaseSize;
        float slant = italic ? ItalicSlant : 0f;
        float x = topLeft.x;
        float lineTop = topLeft.y;
        while (!text.IsEmpty)
        {
            int codepoint = NextCodepoint(ref text);
            if (codepoint == '\n')
            {
                x = topLeft.x;
                lineTop -= size * font.Metrics.LineHeight;
                continue;
            }
            if (codepoint == '\r') continue;
            // Glyph quads hang from lineTop; the baseline serves as the pivot of the italic slant
            // and the foot of the missing box.
            float baseline = lineTop - size * font.Metrics.Ascent;
            if (!font.TryGetGlyph(codepoint, out Glyph glyph))
            {
                sink.Missing(x, baseline, size);
                x += size * MissingAdvanceEm;
                continue;
            }
            // A glyph without area emits no quad but still moves the pen, so blanks keep their
            // width.
            if (glyph.Width > 0f && glyph.Height > 0f) sink.Glyph(GlyphQuad(font, glyph, x, lineTop, baseline, scale, slant));
            x += glyph.Advance * scale;
        }
    }

    /// <summary>The glyph's corners in the atlas, without the padding drawn around it.</summary>
    public static CharacterInfo Uv(LoadedFont font, in Glyph glyph)
    {
        float u0 = glyph.AtlasX / font.TextureWidth;
        float u1 = (glyph.AtlasX + glyph.Width) / font.TextureWidth;
        float vTop = glyph.AtlasY / font.TextureHeight;
        float vBottom = (glyph.AtlasY + glyph.Height) / font.TextureHeight;
        // Corners run bottom left, top left, top right, bottom right, the same order as P0 to P3
        // in GlyphQuad.
        return new CharacterInfo(new Vector2(u0, vBottom), new Vector2(u0, vTop), new Vector2(u1, vTop), new Vector2(u1, vBottom));
    }

    /// <summary>Width of the widest line and the height of all lines.</summary>
    public static Vector2 Measure(LoadedFont font, ReadOnlySpan<char> text, float size)
    {
        float scale = size * font.LinePixelsPerEm / font.BaseSize;
        float widest = 0f;
        float line = 0f;
        // Starts at one, so empty text measures zero wide and one line high, and a trailing '\n'
        // adds a further line.
        int lines = 1;
        while (!text.IsEmpty)
        {
            int codepoint = NextCodepoint(ref text);
            if (codepoint == '\n')
            {
                widest = MathF.Max(widest, line);
                line = 0f;
                lines++;
                continue;
            }
            line += Advance(font, codepoint, size, scale);
        }
        // The last line has no '\n' after it to fold it into widest, so it is compared here.
        return new Vector2(MathF.Max(widest, line), lines * size * font.Metrics.LineHeight);
    }

    private static float Advance(LoadedFont font, int codepoint, float size, float scale)
    {
        if (codepoint == '\r') return 0f;
        return font.TryGetGlyph(codepoint, out Glyph glyph) ? glyph.Advance * scale : size * MissingAdvanceEm;
    }

    /// <summary>
    /// Cuts one code point off the front of the text. An unpaired surrogate decodes to U+FFFD and
    /// is consumed, so bad input cannot stall the loops. The text must not be empty, since at least
    /// one char is always sliced off.
    /// </summary>
    private static int NextCodepoint(ref ReadOnlySpan<char> text)
    {
        Rune.DecodeFromUtf16(text, out Rune rune, out int consumed);
        text = text[Math.Max(consumed, 1)..];
        return rune.Value;
    }

    private static TexturedQuad GlyphQuad(LoadedFont font, in Glyph glyph, float x, float lineTop, float baseline, float scale, float slant)
    {
        int pad = font.Padding;
        // The quad grows by the padding on each side and the texture area below grows by the same
        // amount, so the glyph itself keeps its place and size. With a padding of 2 and a scale of
        // 0.5, the left edge moves out by 1 and the width gains 2.
        float left = x + (glyph.OffsetX - pad) * scale;
        float right = left + (glyph.Width + 2 * pad) * scale;
        float top = lineTop - (glyph.OffsetY - pad) * scale;
        float bottom = top - (glyph.Height + 2 * pad) * scale;
        // Shifts grow with the distance from the baseline, which itself stays put. At a slant of
        // 0.2, a top 10 above it moves 2 right and a bottom 5 below it moves 1 left.
        float topShift = (top - baseline) * slant;
        float bottomShift = (bottom - baseline) * slant;
        float u0 = (glyph.AtlasX - pad) / font.TextureWidth;
        float u1 = (glyph.AtlasX + glyph.Width + pad) / font.TextureWidth;
        // The atlas is stored top row first, so its v grows downwards.
        float vTop = (glyph.AtlasY - pad) / font.TextureHeight;
        float vBottom = (glyph.AtlasY + glyph.Height + pad) / font.TextureHeight;
        return new TexturedQuad
        {
            P0 = new Vector2(left + bottomShift, bottom), P1 = new Vector2(left + topShift, top),
            P2 = new Vector2(right + topShift, top), P3 = new Vector2(right + bottomShift, bottom),
            Uv0 = new Vector2(u0, vBottom), Uv1 = new Vector2(u0, vTop), Uv2 = new Vector2(u1, vTop), Uv3 = new Vector2(u1, vBottom),
        };
    }

    private static TexturedQuad MissingQuad(float x, float baseline, float size)
    {
        // At size 100 the box spans 8 to 52 within an advance of 60 and stands 70 high.
        // DrawMissing computes the same outline, so change both together.
        float x0 = x + size * MissingInsetEm;
        float x1 = x + size * (MissingAdvanceEm - MissingInsetEm);
        float y1 = baseline + size * MissingHeightEm;
        return new TexturedQuad { P0 = new Vector2(x0, baseline), P1 = new Vector2(x0, y1), P2 = new Vector2(x1, y1), P3 = new Vector2(x1, baseline) };
    }

    private static void DrawMissing(float x, float baseline, float size, RlColor color)
    {
        float x0 = x + size * MissingInsetEm;
        float x1 = x + size * (MissingAdvanceEm - MissingInsetEm);
        float y0 = baseline;
        float y1 = baseline + size * MissingHeightEm;
        // The stroke is held to at least one pixel: size 10 would give 0.6, size 100 gives 6.
        float s = MathF.Max(1f, size * MissingStrokeEm);
        QuadWriter.Solid(x0, y0, x1, y0 + s, color);
        QuadWriter.Solid(x0, y1 - s, x1, y1, color);
        QuadWriter.Solid(x0, y0, x0 + s, y1, color);
        QuadWriter.Solid(x1 - s, y0, x1, y1, color);
    }
}
