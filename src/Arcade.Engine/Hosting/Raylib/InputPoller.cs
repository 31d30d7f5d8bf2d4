using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// Samples raylib's input after each event poll into the engine's <see cref="InputSampler"/>, which keeps
/// what was pressed in between, because raylib only keeps the latest state and a click shorter than a
/// frame would otherwise vanish. Presses that come and go within one poll are counted by
/// <see cref="GlfwButtonPresses"/>.
/// </summary>
internal sealed class InputPoller
{
    static readonly KeyboardKey[] KeyOf = BuildKeys();
    static readonly sbyte[] CodeOfKey = BuildCodes();

    readonly InputSampler sampler = new();
    readonly bool[] pressedKeys = new bool[(int)KeyCode.Count];

    /// <summary>
    /// The close button was pressed since the last <see cref="Take"/>. Raylib forgets it at its next event
    /// poll, and the pacer polls several times a frame, so it is kept here.
    /// </summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Call once after every <c>PollInputEvents</c>, including raylib's own at the end of a frame.</summary>
    public void Sample()
    {
        CloseRequested |= Rl.WindowShouldClose();
        for (int b = 0; b < InputSampler.MouseButtons; b++)
        {
            var button = (MouseButton)b;
            bool pressed = GlfwButtonPresses.TakePressed(b) | Rl.IsMouseButtonPressed(button);
            sampler.Button(b, pressed, Rl.IsMouseButtonDown(button));
        }
        System.Numerics.Vector2 wheel = Rl.GetMouseWheelMoveV();
        sampler.Scroll(new Vector2(wheel.X, wheel.Y));
        SampleKeys();
    }

    void SampleKeys()
    {
        for (int code = Rl.GetKeyPressed(); code != 0; code = Rl.GetKeyPressed())
        {
            if ((uint)code < (uint)CodeOfKey.Length && CodeOfKey[code] > 0) pressedKeys[CodeOfKey[code]] = true;
        }
        for (int k = 1; k < KeyOf.Length; k++)
        {
            sampler.Key((KeyCode)k, pressedKeys[k], Rl.IsKeyDown(KeyOf[k]));
            pressedKeys[k] = false;
        }
    }

    /// <summary>Fills the record with what was seen since the last call, the mouse in frame pixels, then starts a new interval.</summary>
    public void Take(RawInput into, in Letterbox windowBox, int frameHeight)
    {
        System.Numerics.Vector2 mouse = Rl.GetMousePosition();
        sampler.MoveTo(windowBox.WindowToFrame(mouse.X, mouse.Y, frameHeight));
        sampler.Take(into);
        into.CloseRequested = CloseRequested;
        CloseRequested = false;
    }

    static KeyboardKey[] BuildKeys()
    {
        var keys = new KeyboardKey[(int)KeyCode.Count];
        keys[(int)KeyCode.Escape] = KeyboardKey.Escape;
        keys[(int)KeyCode.Space] = KeyboardKey.Space;
        keys[(int)KeyCode.LeftControl] = KeyboardKey.LeftControl;
        keys[(int)KeyCode.Return] = KeyboardKey.Enter;
        keys[(int)KeyCode.UpArrow] = KeyboardKey.Up;
        keys[(int)KeyCode.DownArrow] = KeyboardKey.Down;
        keys[(int)KeyCode.LeftArrow] = KeyboardKey.Left;
        keys[(int)KeyCode.RightArrow] = KeyboardKey.Right;
        for (int i = 0; i < 26; i++) keys[(int)KeyCode.A + i] = KeyboardKey.A + i;
        for (int i = 0; i < 10; i++) keys[(int)KeyCode.Alpha0 + i] = KeyboardKey.Zero + i;
        return keys;
    }

    /// <summary>Raylib key code to <see cref="KeyCode"/>; 0 (None) for keys the engine does not report.</summary>
    static sbyte[] BuildCodes()
    {
        int max = 0;
        foreach (KeyboardKey key in KeyOf) max = Math.Max(max, (int)key);
        var codes = new sbyte[max + 1];
        for (int k = 1; k < KeyOf.Length; k++) codes[(int)KeyOf[k]] = (sbyte)k;
        return codes;
    }
}
