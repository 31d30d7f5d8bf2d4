namespace Arcade.Engine;

/// <summary>What an input source reports for one frame, the same for every host. Positions are frame pixels, origin bottom-left.</summary>
public sealed class RawInput
{
    public readonly bool[] Keys = new bool[(int)KeyCode.Count];
    public readonly bool[] MouseHeld = new bool[3];
    /// <summary>A press seen since the last frame with the button already up again (a click shorter than a frame).</summary>
    public readonly bool[] MouseClickedBetweenPolls = new bool[3];
    public Vector2 MousePosition;
    public Vector2 Scroll;
    public readonly List<RawTouch> Touches = new();
    public bool CloseRequested;
    public bool FocusLost;
    public bool FocusGained;

    public void ClearEdges()
    {
        Array.Clear(MouseClickedBetweenPolls);
        Scroll = Vector2.Zero;
        CloseRequested = FocusLost = FocusGained = false;
    }
}
