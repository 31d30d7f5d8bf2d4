using Raylib_cs;
using RlImage = Raylib_cs.Image;
using Rl = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// The engine-owned frame: a render texture every camera and canvas draws into, read back for screen
/// captures and shown in the window letterboxed.
/// </summary>
internal sealed class FrameTarget : IDisposable
{
    private const int CullBack = 1;

    private readonly RenderTexture2D target;
    private bool pointSampled;

    public FrameTarget(int width, int height)
    {
        Width = width;
        Height = height;
        target = Rl.LoadRenderTexture(width, height);
        if (!Rl.IsRenderTextureValid(target)) throw new InvalidOperationException("Could not create the frame's render texture.");
        Rl.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    public int Width { get; }
    public int Height { get; }

    public void Begin()
    {
        Rl.BeginTextureMode(target);
        Rl.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetMatrixProjection(RenderMatrices.FramePixels(Width, Height));
        Rlgl.SetMatrixModelView(System.Numerics.Matrix4x4.Identity);
    }

    public void End() => Rl.EndTextureMode();

    /// <summary>Draws the frame into the window, scaled to fit and centred on black.</summary>
    public void Present()
    {
        // Raylib's own drawing expects its default state back: back faces culled.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
        Letterbox box = Letterbox.Fit(Width, Height, Rl.GetRenderWidth(), Rl.GetRenderHeight());
        SampleFor(box);
        Rl.BeginDrawing();
        Rl.ClearBackground(Raylib_cs.Color.Black);
        // The frame's alpha is whatever blending left behind; the window shows its colour as is.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render textures are stored bottom row first: a negative source height turns them upright.
        Rl.DrawTexturePro(target.Texture, new Rectangle(0, 0, Width, -Height),
            new Rectangle(box.X, box.Y, Width * box.Scale, Height * box.Scale), System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Rl.EndDrawing();
    }

    /// <summary>
    /// Pixel for pixel the copy needs no filtering, which a software renderer would still do for
    /// every pixel; scaled, it is filtered bilinearly.
    /// </summary>
    private void SampleFor(Letterbox box)
    {
        bool exact = box.Scale == 1f && box.X == MathF.Floor(box.X) && box.Y == MathF.Floor(box.Y);
        if (exact == pointSampled) return;
        pointSampled = exact;
        Rl.SetTextureFilter(target.Texture, exact ? TextureFilter.Point : TextureFilter.Bilinear);
    }

    /// <summary>Copies a block of the last frame, 8-bit RGBA, bottom row first, alpha 255.</summary>
    public unsafe void Read(RectInt pixels, Span<byte> rgba)
    {
        if (pixels.x < 0 || pixels.y < 0 || pixels.width <= 0 || pixels.height <= 0
            || pixels.x + pixels.width > Width || pixels.y + pixels.height > Height)
            throw new ArgumentOutOfRangeException(nameof(pixels), pixels, "The block must lie inside the frame.");
        int rowBytes = pixels.width * 4;
        if (rgba.Length < rowBytes * pixels.height) throw new ArgumentException("The buffer is smaller than the block.", nameof(rgba));
        RlImage image = Rl.LoadImageFromTexture(target.Texture);
        try
        {
            var source = new ReadOnlySpan<byte>(image.Data, Width * Height * 4);
            for (int row = 0; row < pixels.height; row++)
                source.Slice(((pixels.y + row) * Width + pixels.x) * 4, rowBytes).CopyTo(rgba.Slice(row * rowBytes, rowBytes));
        }
        finally
        {
            Rl.UnloadImage(image);
        }
        MakeOpaque(rgba[..(rowBytes * pixels.height)]);
    }

    /// <summary>Saves the last frame (not the letterboxed window) as PNG.</summary>
    public unsafe bool SavePng(string path)
    {
        RlImage image = Rl.LoadImageFromTexture(target.Texture);
        try
        {
            MakeOpaque(new Span<byte>(image.Data, Width * Height * 4));
            Rl.ImageFlipVertical(ref image);
            return Rl.ExportImage(image, path);
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    public void Dispose() => Rl.UnloadRenderTexture(target);

    private static void MakeOpaque(Span<byte> rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4) rgba[i] = 255;
    }
}
