using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// Samples raylib's input after each event poll and keeps what was pressed in between, because
/// raylib only keeps the latest state and a click shorter than a frame would otherwise vanish.
/// </summary>
internal sealed class InputPoller
{
    private const int MouseButtonCount = 3;

    private static readonly KeyboardKey[] KeyOf = BuildKeys();
    private static readonly sbyte[] RawKeyOfCode = BuildCodes();

    private int _pressedButtons;
    private ulong _pressedKeys;
    private System.Numerics.Vector2 _scroll;

    /// <summary>Call once after every <c>PollInputEvents</c>, including raylib's own at the end of a frame.</summary>
    public void Sample()
    {
        for (int b = 0; b < MouseButtonCount; b++)
        {
            if (Rl.IsMouseButtonDown((MouseButton)b)) _pressedButtons |= 1 << b;
        }
        _scroll += Rl.GetMouseWheelMoveV();
        for (int code = Rl.GetKeyPressed(); code != 0; code = Rl.GetKeyPressed())
        {
            if ((uint)code < (uint)RawKeyOfCode.Length && RawKeyOfCode[code] >= 0) _pressedKeys |= 1UL << RawKeyOfCode[code];
        }
    }

    /// <summary>Fills the state seen since the last call, mouse in frame pixels, then starts a new interval.</summary>
    public void Take(ref RawInputState state, in Letterbox windowBox, int frameHeight)
    {
        System.Numerics.Vector2 mouse = Rl.GetMousePosition();
        state.MousePosition = windowBox.WindowToFrame(mouse.X, mouse.Y, frameHeight);
        state.MouseButtons = _pressedButtons | HeldButtons();
        state.Scroll = new Vector2(_scroll.X, _scroll.Y);
        state.Keys = _pressedKeys | HeldKeys();
        _pressedButtons = 0;
        _pressedKeys = 0;
        _scroll = System.Numerics.Vector2.Zero;
    }

    private static int HeldButtons()
    {
        int held = 0;
        for (int b = 0; b < MouseButtonCount; b++)
        {
            if (Rl.IsMouseButtonDown((MouseButton)b)) held |= 1 << b;
        }
        return held;
    }

    private static ulong HeldKeys()
    {
        ulong held = 0;
        for (int k = 0; k < KeyOf.Length; k++)
        {
            if (Rl.IsKeyDown(KeyOf[k])) held |= 1UL << k;
        }
        return held;
    }

    private static KeyboardKey[] BuildKeys()
    {
        var keys = new KeyboardKey[(int)RawKey.Alpha9 + 1];
        keys[(int)RawKey.Escape] = KeyboardKey.Escape;
        keys[(int)RawKey.Space] = KeyboardKey.Space;
        keys[(int)RawKey.LeftControl] = KeyboardKey.LeftControl;
        keys[(int)RawKey.Return] = KeyboardKey.Enter;
        keys[(int)RawKey.UpArrow] = KeyboardKey.Up;
        keys[(int)RawKey.DownArrow] = KeyboardKey.Down;
        keys[(int)RawKey.LeftArrow] = KeyboardKey.Left;
        keys[(int)RawKey.RightArrow] = KeyboardKey.Right;
        for (int i = 0; i < 26; i++) keys[(int)RawKey.A + i] = KeyboardKey.A + i;
        for (int i = 0; i < 10; i++) keys[(int)RawKey.Alpha0 + i] = KeyboardKey.Zero + i;
        return keys;
    }

    private static sbyte[] BuildCodes()
    {
        int max = 0;
        foreach (KeyboardKey key in KeyOf) max = Math.Max(max, (int)key);
        var codes = new sbyte[max + 1];
        Array.Fill(codes, (sbyte)-1);
        for (int k = 0; k < KeyOf.Length; k++) codes[(int)KeyOf[k]] = (sbyte)k;
        return codes;
    }
}
