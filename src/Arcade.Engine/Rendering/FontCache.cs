namespace Arcade.Engine;

/// <summary>Loads each font asset into the backend once, on first use. The one of the running host's interface drawer is <see cref="Live"/>.</summary>
internal sealed class FontCache
{
    const int RasterSize = 96;

    static FontCache? live;
    static readonly RunState.Token reset = RunState.Register(static () => live = null);

    readonly IRenderBackend backend;
    readonly Dictionary<Font, FontHandle> handles = new(ReferenceEqualityComparer.Instance);

    public FontCache(IRenderBackend backend)
    {
        this.backend = backend;
        live = this;
    }

    /// <summary>The fonts of what draws now; none while nothing draws (a headless run that records no drawing).</summary>
    public static FontCache? Live => live;

    public FontHandle Of(Font font)
    {
        if (handles.TryGetValue(font, out var handle)) return handle;
        handle = backend.LoadFont(font.File, RasterSize);
        handles[font] = handle;
        return handle;
    }

    public bool TryGetGlyph(Font font, int codepoint, out CharacterInfo info) => backend.TryGetGlyphUv(Of(font), codepoint, out info);
}
