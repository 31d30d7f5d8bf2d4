namespace Arcade.Engine;

/// <summary>
/// The frozen input of one frame, with down and up edges against the previous frame. A click shorter
/// than a frame reports down (and held) in one frame and up in the next, never both at once.
/// </summary>
internal sealed class FrameInput
{
    public readonly RawInput raw = new();
    readonly bool[] keys = new bool[(int)KeyCode.Count];
    readonly bool[] prevKeys = new bool[(int)KeyCode.Count];
    readonly bool[] mouse = new bool[3];
    readonly bool[] prevMouse = new bool[3];
    readonly bool[] releaseNext = new bool[3];
    readonly List<Touch> touches = new();
    readonly List<Touch> nextTouches = new();
    Vector2 mousePosition;

    public Vector2 MousePosition => mousePosition;
    public Vector2 Scroll => raw.Scroll;
    public bool TouchFromMouse;

    /// <summary>Reads what the source has gathered since the last frame; platform events can be handled before the freeze.</summary>
    public void Gather(IInputSource source)
    {
        raw.ClearEdges();
        source.Poll(raw);
    }

    /// <summary>Fixes this frame's keys, buttons and touches from the gathered record.</summary>
    public void Freeze()
    {
        Array.Copy(keys, prevKeys, keys.Length);
        Array.Copy(raw.Keys, keys, keys.Length);
        Array.Copy(mouse, prevMouse, mouse.Length);
        for (int b = 0; b < 3; b++) mouse[b] = NextMouse(b);
        mousePosition = raw.MousePosition;
        UpdateTouches();
        if (touches.Count > 0) MirrorFirstTouch();
    }

    bool NextMouse(int b)
    {
        if (releaseNext[b])
        {
            releaseNext[b] = false;
            if (!raw.MouseHeld[b]) return false;
        }
        if (raw.MouseClickedBetweenPolls[b] && !raw.MouseHeld[b] && !prevMouse[b])
        {
            releaseNext[b] = true;
            return true;
        }
        return raw.MouseHeld[b];
    }

    /// <summary>The finger made from the mouse mirrors nothing back: the mouse keeps its own state and edges.</summary>
    void MirrorFirstTouch()
    {
        var t = touches[0];
        if (t.sourceId == MouseSource) return;
        mouse[0] = t.Phase != TouchPhase.Ended && t.Phase != TouchPhase.Canceled;
        mousePosition = t.Position;
    }

    void UpdateTouches()
    {
        nextTouches.Clear();
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            if (t.Phase == TouchPhase.Ended || t.Phase == TouchPhase.Canceled) continue;
            if (t.sourceId == MouseSource) FollowMouse(ref t);
            else FollowRaw(ref t);
            nextTouches.Add(t);
        }
        AddNewContacts();
        if (TouchFromMouse) AddMouseFinger();
        touches.Clear();
        touches.AddRange(nextTouches);
        InsertionSort.Sort(touches, static (a, b) => a.FingerId < b.FingerId);
    }

    void FollowRaw(ref Touch t)
    {
        int raw = FindRaw(t.sourceId);
        if (raw < 0) End(ref t);
        else Follow(ref t, this.raw.Touches[raw]);
    }

    /// <summary>The mouse finger lives while the left button is held (and the option is on), following the pointer.</summary>
    void FollowMouse(ref Touch t)
    {
        if (!TouchFromMouse || !mouse[0]) End(ref t);
        else Follow(ref t, new RawTouch(MouseSource, mousePosition));
    }

    static void End(ref Touch t)
    {
        t.Phase = TouchPhase.Ended;
        t.DeltaPosition = Vector2.Zero;
    }

    static void Follow(ref Touch t, RawTouch r)
    {
        t.DeltaPosition = r.Position - t.Position;
        t.Phase = r.Canceled ? TouchPhase.Canceled : t.DeltaPosition.SqrMagnitude > 0f ? TouchPhase.Moved : TouchPhase.Stationary;
        t.Position = r.Position;
    }

    void AddNewContacts()
    {
        var list = raw.Touches;
        for (int i = 0; i < list.Count; i++)
        {
            if (IsTracked(list[i].SourceId)) continue;
            nextTouches.Add(new Touch { FingerId = LowestFreeId(), Position = list[i].Position, Phase = TouchPhase.Began, sourceId = list[i].SourceId });
        }
    }

    const int MouseSource = int.MinValue;

    void AddMouseFinger()
    {
        if (!mouse[0] || IsTracked(MouseSource)) return;
        nextTouches.Add(new Touch { FingerId = LowestFreeId(), Position = mousePosition, Phase = TouchPhase.Began, sourceId = MouseSource });
    }

    int FindRaw(int sourceId)
    {
        for (int i = 0; i < raw.Touches.Count; i++) if (raw.Touches[i].SourceId == sourceId) return i;
        return -1;
    }

    bool IsTracked(int sourceId)
    {
        for (int i = 0; i < nextTouches.Count; i++)
            if (nextTouches[i].sourceId == sourceId && nextTouches[i].Phase != TouchPhase.Ended) return true;
        return false;
    }

    /// <summary>An ended or canceled touch keeps its id for the frame it is still listed in.</summary>
    int LowestFreeId()
    {
        for (int id = 0; ; id++)
        {
            bool used = false;
            for (int i = 0; i < nextTouches.Count && !used; i++) used = nextTouches[i].FingerId == id;
            if (!used) return id;
        }
    }

    public bool Key(KeyCode k) => keys[(int)k];
    public bool KeyDown(KeyCode k) => keys[(int)k] && !prevKeys[(int)k];
    public bool KeyUp(KeyCode k) => !keys[(int)k] && prevKeys[(int)k];
    public bool Mouse(int b) => b >= 0 && b < 3 && mouse[b];
    public bool MouseDown(int b) => b >= 0 && b < 3 && mouse[b] && !prevMouse[b];
    public bool MouseUp(int b) => b >= 0 && b < 3 && !mouse[b] && prevMouse[b];
    public int TouchCount => touches.Count;
    public Touch GetTouch(int i) => touches[i];
}
