namespace Arcade.Engine.Hosting.Raylib;

/// <summary>A viewport in whole frame pixels, origin bottom-left, at least one pixel each way.</summary>
internal readonly record struct RectPixels(int X, int Y, int Width, int Height)
{
    public static RectPixels Of(Rect normalised, int frameWidth, int frameHeight)
    {
        int x0 = Pixel(normalised.XMin, frameWidth);
        int y0 = Pixel(normalised.YMin, frameHeight);
        int x1 = Pixel(normalised.XMax, frameWidth);
        int y1 = Pixel(normalised.YMax, frameHeight);
        return new RectPixels(x0, y0, Math.Max(1, x1 - x0), Math.Max(1, y1 - y0));
    }

    private static int Pixel(float t, int size) => (int)MathF.Round(Math.Clamp(t, 0f, 1f) * size);
}
