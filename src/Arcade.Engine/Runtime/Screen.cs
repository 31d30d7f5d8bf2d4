namespace Arcade.Engine;

/// <summary>The render target in pixels. A window resize takes effect from the next frame.</summary>
public static class Screen
{
    public static int Width { get; internal set; } = 480;
    public static int Height { get; internal set; } = 960;
    public static float Dpi { get; internal set; } = 96f;
    public static int NativeWidth { get; internal set; } = 1920;
    public static int NativeHeight { get; internal set; } = 1080;
    public static ScreenOrientation Orientation => Height >= Width ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;

    /// <summary>Emulated notch insets (left, bottom, right, top) in pixels; zero by default.</summary>
    public static Vector4 SafeAreaInsets { get; set; }

    public static Rect SafeArea => new(SafeAreaInsets.x, SafeAreaInsets.y,
        Width - SafeAreaInsets.x - SafeAreaInsets.z, Height - SafeAreaInsets.y - SafeAreaInsets.w);

    public const int NeverSleep = -1;
    public static int SleepTimeout { get; set; } = -2;
    // The safe-area insets stay: they describe the emulated device, set before a host starts.
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        Width = 480;
        Height = 960;
        Dpi = 96f;
        NativeWidth = 1920;
        NativeHeight = 1080;
        SleepTimeout = -2;
    });
}
