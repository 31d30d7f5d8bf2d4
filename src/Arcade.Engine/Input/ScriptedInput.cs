namespace Arcade.Engine;

/// <summary>
/// Input driven by a test: presses, moves, releases and taps at screen points, keys, touches and focus.
/// Each call is one event poll as a window would report it, through the same <see cref="InputSampler"/>
/// as the window's poller, so scripted clicks follow the window's rules.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    readonly bool[] keys = new bool[(int)KeyCode.Count];
    readonly List<RawTouch> touches = new();
    bool held;
    bool? focusChange;

    internal InputSampler Sampler { get; } = new();

    public void Press(Vector2 at)
    {
        Sampler.MoveTo(at);
        Sampler.Button(0, !held, true);
        held = true;
    }

    public void Move(Vector2 to) => Sampler.MoveTo(to);

    public void Release()
    {
        Sampler.Button(0, false, false);
        held = false;
    }

    /// <summary>A press and its release in one poll: down in the next frame, up in the one after.</summary>
    public void Tap(Vector2 at)
    {
        Sampler.MoveTo(at);
        Sampler.Button(0, true, false);
        held = false;
    }

    public void Key(KeyCode key, bool down)
    {
        Sampler.Key(key, down && !keys[(int)key], down);
        keys[(int)key] = down;
    }

    public void TouchDown(int sourceId, Vector2 at) { TouchUp(sourceId); touches.Add(new RawTouch(sourceId, at)); }

    public void TouchMove(int sourceId, Vector2 to)
    {
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].SourceId == sourceId) touches[i] = new RawTouch(sourceId, to);
    }

    public void TouchUp(int sourceId) => touches.RemoveAll(t => t.SourceId == sourceId);

    /// <summary>The window lost or regained focus; delivered in the next frame.</summary>
    public void Focus(bool focused) => focusChange = focused;

    public void Poll(RawInput state)
    {
        Sampler.Take(state);
        state.Touches.Clear();
        state.Touches.AddRange(touches);
        state.FocusLost = focusChange == false;
        state.FocusGained = focusChange == true;
        focusChange = null;
    }
}
