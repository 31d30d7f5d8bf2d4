namespace Arcade.Engine;

/// <summary>Input driven by a test: presses, moves, releases and taps at screen points, keys and touches.</summary>
public sealed class ScriptedInput : IInputSource
{
    readonly bool[] keys = new bool[(int)KeyCode.Count];
    readonly List<RawTouch> touches = new();
    bool held;
    bool tapPending;
    Vector2 position;

    public void Press(Vector2 at) { position = at; held = true; }
    public void Move(Vector2 to) => position = to;
    public void Release() => held = false;

    /// <summary>A press and release between two frames: down in the next frame, up in the one after.</summary>
    public void Tap(Vector2 at) { position = at; tapPending = true; }

    public void Key(KeyCode key, bool down) => keys[(int)key] = down;

    public void TouchDown(int sourceId, Vector2 at) { TouchUp(sourceId); touches.Add(new RawTouch(sourceId, at)); }

    public void TouchMove(int sourceId, Vector2 to)
    {
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].SourceId == sourceId) touches[i] = new RawTouch(sourceId, to);
    }

    public void TouchUp(int sourceId) => touches.RemoveAll(t => t.SourceId == sourceId);

    public void Poll(RawInput state)
    {
        Array.Copy(keys, state.Keys, keys.Length);
        state.MouseHeld[0] = held;
        state.MouseClickedBetweenPolls[0] = tapPending;
        tapPending = false;
        state.MousePosition = position;
        state.Touches.Clear();
        state.Touches.AddRange(touches);
    }
}
