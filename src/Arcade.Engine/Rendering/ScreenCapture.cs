/*
 * Guards a frame read behind inPostRender, then has reader fill the target's pixels and marks the
 * texture changed. Both static fields are set from outside and cleared by the RunState callback.
 */
namespace Arcade.Engine;

/// <summary>Copies the frame just drawn into a texture; only valid inside the post-render hook.</summary>
public static class ScreenCapture
{
    internal static bool inPostRender;
    internal static IFrameReader? reader;
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        inPostRender = false;
        reader = null;
    });

    public static void ReadScreen(RectInt pixels, Texture2D? target)
    {
        if (!inPostRender)
        {
            Log.Error("ScreenCapture.ReadScreen works only after the frame is drawn (OnPostRenderGui)");
            return;
        }
        if (!EngineObject.IsAlive(target)) return;
        // Resized before the read, so that Pixels matches the requested rectangle.
        if (target!.Width != pixels.width || target.Height != pixels.height) target.Resize(pixels.width, pixels.height);
        reader?.Read(pixels, target.Pixels);
        target.MarkChanged();
    }
}
