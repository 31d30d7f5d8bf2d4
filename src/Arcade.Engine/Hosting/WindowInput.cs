using Arcade.Engine.Hosting.Raylib;

namespace Arcade.Engine;

/// <summary>Feeds the window's mouse, keys, focus and close button to the engine's input, once per frame.</summary>
internal sealed class WindowInput : IInputSource
{
    readonly RaylibBackend backend;
    bool wasFocused = true;

    public WindowInput(RaylibBackend backend)
    {
        this.backend = backend;
        if (!GlfwButtonPresses.Install()) Log.Info("Input: a press and release within one event poll may go unseen on this platform");
    }

    public void Poll(RawInput into)
    {
        backend.PollInput(into);
        bool focused = backend.Focused;
        into.FocusLost = wasFocused && !focused;
        into.FocusGained = !wasFocused && focused;
        wasFocused = focused;
    }
}
