namespace Arcade.Engine;

/// <summary>Loads each font asset into the backend once, on first use.</summary>
internal sealed class FontCache
{
    const int RasterSize = 96;

    readonly IRenderBackend backend;
    readonly Dictionary<Font, FontHandle> handles = new(ReferenceEqualityComparer.Instance);

    public FontCache(IRenderBackend backend) { this.backend = backend; }

    public FontHandle Of(Font font)
    {
        if (handles.TryGetValue(font, out var handle)) return handle;
        handle = backend.LoadFont(font.File, RasterSize);
        handles[font] = handle;
        return handle;
    }
}
