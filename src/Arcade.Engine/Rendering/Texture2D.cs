namespace Arcade.Engine;

/// <summary>
/// An RGBA texture with a CPU copy (bottom row first). The window host uploads it when its version
/// changes and frees the GPU copy when the texture is destroyed.
/// </summary>
public sealed class Texture2D : EngineObject
{
    internal static Action<Texture2D>? FreeGpuCopy;
    static readonly RunState.Token reset = RunState.Register(static () => FreeGpuCopy = null);

    byte[] pixels;
    Func<byte[]>? paint;

    public Texture2D(int width, int height, TextureFormat format = TextureFormat.Rgba32, bool mipmaps = false) : base("Texture2D")
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        pixels = new byte[Width * Height * 4];
    }

    /// <summary>
    /// A texture whose pixels (RGBA, bottom row first, width × height × 4 bytes) are painted when first read
    /// or drawn, so art painted in code costs nothing until it shows. A painting of the wrong size leaves it clear.
    /// </summary>
    public static Texture2D Deferred(int width, int height, Func<byte[]> paint)
    {
        var texture = new Texture2D(width, height);
        texture.paint = paint;
        return texture;
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>Whether the pixels exist yet (a deferred texture paints them on first use).</summary>
    public bool IsPainted => paint == null;

    /// <summary>RGBA bytes, bottom row first.</summary>
    internal byte[] Pixels
    {
        get
        {
            if (paint != null) Paint();
            return pixels;
        }
    }

    void Paint()
    {
        var painted = paint!();
        paint = null;
        if (painted.Length == pixels.Length) pixels = painted;
    }

    /// <summary>Grows with every change of the pixels, so the GPU copy knows when to refresh.</summary>
    internal int Version { get; private set; }

    /// <summary>The host's GPU copy; none until first drawn.</summary>
    internal object? GpuCopy { get; set; }
    internal int GpuVersion { get; set; } = -1;

    /// <summary>Replaces the pixels (RGBA, bottom row first); false when the length does not fit.</summary>
    public bool SetPixels(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != Pixels.Length) return false;
        rgba.CopyTo(Pixels);
        Version++;
        return true;
    }

    /// <summary>A CPU copy of the pixels: 8-bit RGBA, bottom row first, width × height × 4 bytes.</summary>
    public byte[] GetPixels() => (byte[])Pixels.Clone();

    /// <summary>Decodes PNG or JPEG bytes into this texture, resized to the image; false for undecodable data (the texture is left as it was).</summary>
    public bool LoadImage(byte[] bytes)
    {
        if (!ImageDecoder.TryDecode(bytes, out int width, out int height, out var rgba)) return false;
        Width = width;
        Height = height;
        paint = null;
        pixels = rgba;
        Version++;
        return true;
    }

    public void Apply() => Version++;

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        paint = null;
        pixels = new byte[Width * Height * 4];
        Version++;
    }

    internal void MarkChanged() => Version++;

    internal override void OnAssetDestroyed()
    {
        if (GpuCopy is not null) FreeGpuCopy?.Invoke(this);
        GpuCopy = null;
    }
}
