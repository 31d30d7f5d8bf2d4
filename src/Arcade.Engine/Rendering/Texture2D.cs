namespace Arcade.Engine;

/// <summary>
/// An RGBA texture with a CPU copy (bottom row first). The window host uploads it when its version
/// changes and frees the GPU copy when the texture is destroyed.
/// </summary>
public sealed class Texture2D : EngineObject
{
    internal static Action<Texture2D>? FreeGpuCopy;
    static readonly RunState.Token reset = RunState.Register(static () => FreeGpuCopy = null);

    public Texture2D(int width, int height, TextureFormat format = TextureFormat.Rgba32, bool mipmaps = false) : base("Texture2D")
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Pixels = new byte[Width * Height * 4];
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>RGBA bytes, bottom row first.</summary>
    internal byte[] Pixels { get; private set; }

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

    public byte[] GetPixels() => (byte[])Pixels.Clone();

    public void Apply() => Version++;

    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Pixels = new byte[Width * Height * 4];
        Version++;
    }

    internal void MarkChanged() => Version++;

    internal override void OnAssetDestroyed()
    {
        if (GpuCopy is not null) FreeGpuCopy?.Invoke(this);
        GpuCopy = null;
    }
}
