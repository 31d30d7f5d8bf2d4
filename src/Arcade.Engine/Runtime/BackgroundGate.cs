namespace Arcade.Engine;

/// <summary>
/// Decides, before each frame of a windowed run, whether the frame is stepped. Running in the background,
/// every frame is. Otherwise frames stop while the window is unfocused or minimised: the one frame that
/// delivers the focus loss or the pause still runs, and a close request always gets its frame.
/// </summary>
internal sealed class BackgroundGate
{
    bool wasActive = true;

    public bool ShouldStep(bool runInBackground, bool focused, bool minimized, bool closeRequested)
    {
        bool active = focused && !minimized;
        bool changed = active != wasActive;
        wasActive = active;
        return runInBackground || active || changed || closeRequested;
    }
}
