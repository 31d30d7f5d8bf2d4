using Arcade.Engine.Hosting.Raylib;

namespace Arcade.Engine;

/// <summary>Feeds the window's mouse and keys to the engine's input, once per frame.</summary>
internal sealed class WindowInput : IInputSource
{
    readonly RaylibBackend backend;
    RawInputState state;
    bool wasFocused = true;

    public WindowInput(RaylibBackend backend) { this.backend = backend; }

    public void Poll(RawInput into)
    {
        backend.PollInput(ref state);
        for (int b = 0; b < 3; b++) into.MouseHeld[b] = state.IsMouseButtonHeld(b);
        into.MousePosition = state.MousePosition;
        into.Scroll = state.Scroll;
        for (int k = (int)KeyCode.Escape; k < (int)KeyCode.Count; k++) into.Keys[k] = state.IsKeyHeld((RawKey)(k - 1));
        into.CloseRequested = backend.CloseRequested;
        bool focused = backend.Focused;
        into.FocusLost = wasFocused && !focused;
        into.FocusGained = !wasFocused && focused;
        wasFocused = focused;
    }
}
