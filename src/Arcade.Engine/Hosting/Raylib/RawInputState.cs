namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// Device state since the previous poll. A button or key pressed and released between two polls is
/// reported held, so the engine sees its press this frame and its release the next.
/// </summary>
internal struct RawInputState
{
    /// <summary>Frame pixels, origin bottom-left, through the letterbox (outside the frame when over a bar).</summary>
    public Vector2 MousePosition;

    /// <summary>Bit b set: mouse button b (0 left, 1 right, 2 middle) held.</summary>
    public int MouseButtons;

    /// <summary>Wheel movement since the previous poll; y positive is away from the user.</summary>
    public Vector2 Scroll;

    /// <summary>Bit (int)<see cref="RawKey"/> set: that key held.</summary>
    public ulong Keys;

    public readonly bool IsMouseButtonHeld(int button) => (MouseButtons & (1 << button)) != 0;

    public readonly bool IsKeyHeld(RawKey key) => (Keys & (1UL << (int)key)) != 0;
}
