namespace Arcade.Game;

/// <summary>
/// The one touch dispatcher: every frame while input is on it reads the touches (or, with none, the mouse
/// buttons), keeps one record per pointer in the touch table and offers press, move and release to the
/// touch components in registration order until one consumes it. The consumer of a press owns the touch.
/// </summary>
public class ProcBehaviour : FrameworkBehaviour
{
    const int TableSize = 10;
    const int MouseButtons = 3;

    /// <summary>The listeners of the event being offered, so that handlers may register or unregister components meanwhile.</summary>
    readonly List<TouchBehaviour> snapshot = new();

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        var table = new tagTouch[TableSize];
        for (int i = 0; i < table.Length; i++) table[i] = new tagTouch { index = i };
        Touches.touches = table;
    }

    /// <summary>Mouse button b drives the record of index b.</summary>
    protected virtual void Proc(int button)
    {
        var record = Touches.Get(button);
        if (record == null) return;
        Vector2 position = Input.MousePosition;
        if (Input.GetMouseButtonDown(button)) Press(position, record);
        if (Input.GetMouseButton(button)) Move(position, record);
        if (Input.GetMouseButtonUp(button)) Lift(position, record);
        else if (record.isDown && !Input.GetMouseButton(button)) ReleaseMissed(position, record);
    }

    /// <summary>
    /// The desktop build reads the mouse; injected or real touches, when there are any, are read instead,
    /// since the mouse then only mirrors the first of them.
    /// </summary>
    protected override void Update()
    {
        if (!InputState.isEnable) return;
        if (Input.TouchCount > 0 || !Platform.IsDesktop)
        {
            Proc();
            return;
        }
        for (int b = 0; b < MouseButtons; b++) Proc(b);
    }

    protected void Proc()
    {
        for (int i = 0; i < Input.TouchCount; i++) ProcTouch(Input.GetTouch(i));
    }

    void ProcTouch(Touch touch)
    {
        var record = Touches.Get(touch.FingerId);
        if (record == null) return;
        if (touch.Phase == TouchPhase.Began) Press(touch.Position, record);
        else if (touch.Phase == TouchPhase.Moved) Move(touch.Position, record);
        else if (touch.Phase == TouchPhase.Ended) End(touch.Position, record);
    }

    void Press(Vector2 position, tagTouch record)
    {
        record.isDown = true;
        record.screenPosition = position;
        OnPress(position, record);
    }

    void Move(Vector2 position, tagTouch record)
    {
        record.screenPosition = position;
        OnDrag(position, record);
    }

    void End(Vector2 position, tagTouch record)
    {
        if (!record.isDown)
        {
            Log.Info("Touch " + record.index + " ended without a press");
            return;
        }
        Lift(position, record);
    }

    void Lift(Vector2 position, tagTouch record)
    {
        record.isDown = false;
        record.screenPosition = position;
        OnRelease(position, record);
    }

    /// <summary>A release that happened while input was off: the raw position stays where it was.</summary>
    void ReleaseMissed(Vector2 position, tagTouch record)
    {
        record.isDown = false;
        OnRelease(position, record);
    }

    protected void OnPress(Vector2 position, tagTouch record)
    {
        record.Release();
        record.position = position;
        TakeSnapshot();
        for (int i = 0; i < snapshot.Count; i++)
        {
            var listener = snapshot[i];
            if (!IsListed(listener) || !listener.ONTOUCHDOWN(position, record)) continue;
            if (!record.IsLock()) record.Set(listener, position);
            break;
        }
        snapshot.Clear();
    }

    /// <summary>Handlers see the previous position in the record, so the move is the offered position minus it.</summary>
    protected void OnDrag(Vector2 position, tagTouch record)
    {
        if (position == record.position) return;
        TakeSnapshot();
        for (int i = 0; i < snapshot.Count; i++)
        {
            var listener = snapshot[i];
            if (IsListed(listener) && listener.ONDRAG(position, record)) break;
        }
        snapshot.Clear();
        record.position = position;
    }

    protected void OnRelease(Vector2 position, tagTouch record)
    {
        TakeSnapshot();
        for (int i = 0; i < snapshot.Count; i++)
        {
            var listener = snapshot[i];
            if (IsListed(listener) && listener.ONTOUCHUP(position, record)) break;
        }
        snapshot.Clear();
        record.Release();
    }

    void TakeSnapshot()
    {
        snapshot.Clear();
        snapshot.AddRange(TouchBehaviour.list);
    }

    /// <summary>A component unregistered by an earlier handler of the same event is passed over.</summary>
    static bool IsListed(TouchBehaviour listener) => listener != null && TouchBehaviour.list.Contains(listener);
}
