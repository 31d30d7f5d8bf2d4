/*
 * Turns TrueType bytes into a bilinear-filtered atlas texture and managed lookup tables for text
 * layout. Load checks and rasterises the bytes, then the constructor copies the glyphs out of
 * raylib's native arrays and indexes them by code point. TryGetGlyph reads just those copies,
 * while the texture properties read the raylib font, which this object owns until Dispose.
 */
using RlFont = Raylib_cs.Font;
using Rl = Raylib_cs.Raylib;
using Raylib_cs;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>A rasterised font atlas plus what text layout needs from it, copied out once at load.</summary>
internal sealed class LoadedFont : IDisposable
{
    private readonly RlFont font;
    private readonly short[] glyphByCodepoint;
    private readonly Glyph[] glyphs;

    private LoadedFont(RlFont font, FontMetrics metrics)
    {
        this.font = font;
        Metrics = metrics;
        LinePixelsPerEm = metrics.Ascent + metrics.Descent;
        glyphs = CopyGlyphs(font);
        glyphByCodepoint = IndexGlyphs(glyphs);
    }

    public FontMetrics Metrics { get; }

    /// <summary>
    /// The rasteriser sizes a font by ascent + descent; we size it by the em, as point sizes do.
    /// This is ascent + descent in ems.
    /// </summary>
    public float LinePixelsPerEm { get; }

    public uint TextureId => font.Texture.Id;
    public int TextureWidth => font.Texture.Width;
    public int TextureHeight => font.Texture.Height;
    public int BaseSize => font.BaseSize;
    public int Padding => font.GlyphPadding;

    public static LoadedFont Load(byte[] ttf, int baseSize)
    {
        // Metrics are read first, so bytes that fail here throw before raylib has loaded anything
        // that would need unloading.
        if (!TrueTypeMetrics.TryRead(ttf, out FontMetrics metrics, out _)) throw new InvalidDataException("Not a TrueType font.");
        RlFont font = Rl.LoadFontFromMemory(".ttf", ttf, baseSize, FontSource.Codepoints, FontSource.Codepoints.Length);
        if (!Rl.IsFontValid(font)) throw new InvalidDataException("The font could not be rasterised.");
        Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new LoadedFont(font, metrics);
    }

    /// <summary>False when the font has no glyph for the code point.</summary>
    public bool TryGetGlyph(int codepoint, out Glyph glyph)
    {
        glyph = default;
        // The unsigned cast turns a negative code point into a huge number, so one comparison
        // rejects both ends.
        if ((uint)codepoint >= (uint)glyphByCodepoint.Length) return false;
        int index = glyphByCodepoint[codepoint];
        if (index < 0) return false;
        glyph = glyphs[index];
        return true;
    }

    /// <summary>
    /// Ends the texture's life too, so nothing may draw with TextureId afterwards.
    /// </summary>
    public void Dispose() => Rl.UnloadFont(font);

    private static unsafe Glyph[] CopyGlyphs(RlFont font)
    {
        var glyphs = new Glyph[font.GlyphCount];
        for (int i = 0; i < glyphs.Length; i++)
        {
            GlyphInfo info = font.Glyphs[i];
            Rectangle rec = font.Recs[i];
            // A glyph reported with zero advance moves the pen by its atlas width instead, so it
            // does not overlap the next one.
            float advance = info.AdvanceX != 0 ? info.AdvanceX : rec.Width;
            glyphs[i] = new Glyph(info.Value, advance, info.OffsetX, info.OffsetY, rec.X, rec.Y, rec.Width, rec.Height);
        }
        return glyphs;
    }

    private static short[] IndexGlyphs(Glyph[] glyphs)
    {
        int max = 0;
        foreach (Glyph g in glyphs) max = Math.Max(max, g.Codepoint);
        // Sized by the highest code point, not the glyph count: glyphs for 32 and 65 give 66
        // entries, with 0 at 32, 1 at 65 and -1 elsewhere. The filler is -1 because 0 is a real
        // glyph index.
        var index = new short[max + 1];
        Array.Fill(index, (short)-1);
        // If two glyphs share a code point, the later one wins.
        for (short i = 0; i < glyphs.Length; i++) index[glyphs[i].Codepoint] = i;
        return index;
    }
}
