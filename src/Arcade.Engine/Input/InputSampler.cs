namespace Arcade.Engine;

/// <summary>
/// Gathers what the devices report at every event poll until the frame takes it as one
/// <see cref="RawInput"/>. A host may poll many times per frame; a button press seen in any of those polls
/// is kept, so a click whose press and release came in the same poll, or in polls of the same frame, still
/// reaches the frame as a click. The window's poller and the scripted input both report through here.
/// </summary>
internal sealed class InputSampler
{
    public const int MouseButtons = 3;

    readonly bool[] mouseHeld = new bool[MouseButtons];
    readonly bool[] mousePressed = new bool[MouseButtons];
    readonly bool[] keysHeld = new bool[(int)KeyCode.Count];
    readonly bool[] keysPressed = new bool[(int)KeyCode.Count];
    Vector2 mousePosition;
    Vector2 scroll;

    /// <summary>One poll's word on a mouse button: whether a press came in it, and whether the button is down after it.</summary>
    public void Button(int button, bool pressedInPoll, bool heldAfterPoll)
    {
        if ((uint)button >= MouseButtons) return;
        mousePressed[button] |= pressedInPoll;
        mouseHeld[button] = heldAfterPoll;
    }

    public void Key(KeyCode key, bool pressedInPoll, bool heldAfterPoll)
    {
        if (key <= KeyCode.None || key >= KeyCode.Count) return;
        keysPressed[(int)key] |= pressedInPoll;
        keysHeld[(int)key] = heldAfterPoll;
    }

    /// <summary>The pointer in frame pixels, origin bottom-left; outside the frame over a letterbox bar.</summary>
    public void MoveTo(Vector2 framePixels) => mousePosition = framePixels;

    public void Scroll(Vector2 delta) => scroll += delta;

    /// <summary>
    /// Writes the polls since the last take into the record and starts afresh. A button pressed in those
    /// polls but up again now is a click between polls (down this frame, up the next); a key pressed and
    /// let go is held for this frame, so it too goes down this frame and up the next.
    /// </summary>
    public void Take(RawInput into)
    {
        for (int b = 0; b < MouseButtons; b++)
        {
            into.MouseHeld[b] = mouseHeld[b];
            into.MouseClickedBetweenPolls[b] = mousePressed[b] && !mouseHeld[b];
        }
        for (int k = 0; k < keysHeld.Length; k++) into.Keys[k] = keysHeld[k] || keysPressed[k];
        into.MousePosition = mousePosition;
        into.Scroll = scroll;
        Array.Clear(mousePressed);
        Array.Clear(keysPressed);
        scroll = Vector2.Zero;
    }
}
