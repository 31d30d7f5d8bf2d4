namespace Arcade.Engine;

/// <summary>
/// Sends pointer events to interface objects (and to colliders under cameras with a physics raycaster):
/// down to the topmost hit, up to whatever took the down, a click only over the same object, drags once
/// the pointer moves past the threshold. Handlers are found on the hit object or its nearest ancestor.
/// </summary>
public sealed class EventSystem : Behaviour
{
    static EventSystem? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    /// <summary>Pixels a held pointer must move before a drag begins; starts at the configured value.</summary>
    public float DragThreshold = EngineRuntime.Current.Config.DragThreshold;

    [NonSerialized] readonly Dictionary<int, PointerEventData> pointers = new();
    [NonSerialized] readonly List<RaycastResult> hits = new();
    [NonSerialized] readonly List<IRaycaster> sorted = new();
    [NonSerialized] readonly List<PointerEventData> active = new();
    [NonSerialized] SceneObject? selected;
    [NonSerialized] int primaryPointer = -1;

    public static EventSystem? Current => current is not null && current.IsActiveAndEnabled ? current : null;

    internal override void EngineOnEnable()
    {
        if (current is null || current.isDestroyed) current = this;
        else if (!ReferenceEquals(current, this)) Log.Warning("A second event system stays idle: " + OwnerPath);
    }

    internal override void EngineOnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }

    public SceneObject? SelectedObject
    {
        get
        {
            if (selected is not null && (selected.isDestroyed || !selected.activeInHierarchy)) selected = null;
            return selected;
        }
    }

    public bool HasSelection => SelectedObject is not null;

    public void SetSelected(SceneObject? obj) => selected = obj;

    /// <summary>Clears the selection if it is that object (its selectable was disabled or deactivated).</summary>
    internal void Deselect(SceneObject obj)
    {
        if (ReferenceEquals(selected, obj)) selected = null;
    }

    /// <summary>True when that pointer's topmost hit this frame was an interface graphic.</summary>
    public bool IsPointerOverInterface(int pointerId) => pointers.TryGetValue(pointerId, out var p) && p.overInterface;

    /// <summary>The primary pointer: the first touch, else the left mouse button.</summary>
    public bool IsPointerOverInterface() => IsPointerOverInterface(primaryPointer);

    public void RaycastAll(PointerEventData data, List<RaycastResult> results)
    {
        results.Clear();
        sorted.Clear();
        var all = RaycasterRegistry.All;
        for (int i = 0; i < all.Count; i++) sorted.Add(all[i]);
        InsertionSort.Sort(sorted, DrawnAbove);
        for (int i = 0; i < sorted.Count; i++) sorted[i].Raycast(data, results);
    }

    /// <summary>Larger keys are drawn later; on equal keys the later created is.</summary>
    static bool DrawnAbove(IRaycaster a, IRaycaster b)
    {
        float ka = a.SortKey, kb = b.SortKey;
        if (ka != kb) return ka > kb;
        return ((Component)a).creationOrder > ((Component)b).creationOrder;
    }

    /// <summary>Every pointer of the frame: first the releases of earlier presses, then the new presses, then the moves.</summary>
    internal void Process()
    {
        active.Clear();
        if (Input.TouchCount > 0) GatherTouches();
        else GatherMouse();
        for (int i = 0; i < active.Count; i++)
            if (active[i].frameUp && active[i].held) Release(active[i]);
        for (int i = 0; i < active.Count; i++)
            if (active[i].frameDown) Press(active[i]);
        for (int i = 0; i < active.Count; i++)
        {
            var p = active[i];
            if (!p.frameDown && p.frameHeld && p.held) Move(p);
        }
    }

    void GatherMouse()
    {
        primaryPointer = -1;
        Vector2 pos = Input.MousePosition;
        for (int b = 0; b < 3; b++)
            Gather(Pointer(-1 - b, b), pos, Input.GetMouseButtonDown(b), Input.GetMouseButtonUp(b), Input.GetMouseButton(b));
    }

    void GatherTouches()
    {
        primaryPointer = Input.GetTouch(0).FingerId;
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var t = Input.GetTouch(i);
            bool up = t.Phase == TouchPhase.Ended || t.Phase == TouchPhase.Canceled;
            Gather(Pointer(t.FingerId, 0), t.Position, t.Phase == TouchPhase.Began, up, !up);
        }
    }

    PointerEventData Pointer(int id, int button)
    {
        if (!pointers.TryGetValue(id, out var p))
        {
            p = new PointerEventData { PointerId = id, Button = button };
            pointers[id] = p;
        }
        return p;
    }

    /// <summary>Takes the pointer's state for this frame; a mouse button that is not in use is not raycast, except the left one (hover).</summary>
    void Gather(PointerEventData p, Vector2 position, bool down, bool up, bool held)
    {
        p.Delta = position - p.Position;
        p.Position = position;
        p.frameDown = down;
        p.frameUp = up;
        p.frameHeld = held;
        if (down || up || held || p.held || p.PointerId == -1) Raycast(p);
        active.Add(p);
    }

    void Raycast(PointerEventData p)
    {
        RaycastAll(p, hits);
        p.PointerCurrentRaycast = hits.Count > 0 ? hits[0] : default;
        p.overInterface = hits.Count > 0 && hits[0].IsGraphic;
    }

    void Press(PointerEventData p)
    {
        p.ResetPress();
        p.held = true;
        p.PressPosition = p.Position;
        p.ClickCount = 0;
        SceneObject? target = p.PointerCurrentRaycast.IsValid ? p.PointerCurrentRaycast.Object : null;
        UpdateSelection(target);
        if (target is null) return;
        var downReceiver = EventDelivery.FindReceiver<IPointerDownHandler>(target);
        p.clickTarget = EventDelivery.FindReceiver<IPointerClickHandler>(target);
        p.dragTarget = EventDelivery.FindReceiver<IDragHandler>(target);
        p.PointerPress = downReceiver != null ? downReceiver : p.clickTarget;
        if (downReceiver is not null) EventDelivery.Send<IPointerDownHandler>(downReceiver, p, EventKind.Down);
    }

    void Release(PointerEventData p)
    {
        var press = p.PointerPress;
        if (press is not null && !press.isDestroyed) EventDelivery.Send<IPointerUpHandler>(press, p, EventKind.Up);
        SceneObject? over = p.PointerCurrentRaycast.IsValid ? EventDelivery.FindReceiver<IPointerClickHandler>(p.PointerCurrentRaycast.Object!) : null;
        if (!p.Dragging && p.clickTarget is not null && ReferenceEquals(over, p.clickTarget) && !over!.isDestroyed)
        {
            p.ClickCount = 1;
            EventDelivery.Send<IPointerClickHandler>(over, p, EventKind.Click);
        }
        if (p.Dragging && p.dragTarget is not null && !p.dragTarget.isDestroyed) EventDelivery.Send<IEndDragHandler>(p.dragTarget, p, EventKind.EndDrag);
        p.ResetPress();
    }

    void Move(PointerEventData p)
    {
        if (p.dragTarget is null || p.dragTarget.isDestroyed) return;
        if (!p.Dragging && (p.Position - p.PressPosition).Magnitude > DragThreshold)
        {
            p.Dragging = true;
            EventDelivery.Send<IBeginDragHandler>(p.dragTarget, p, EventKind.BeginDrag);
        }
        if (p.Dragging && p.Delta.SqrMagnitude > 0f) EventDelivery.Send<IDragHandler>(p.dragTarget, p, EventKind.Drag);
    }

    void UpdateSelection(SceneObject? target)
    {
        selected = null;
        if (target is null) return;
        var selectable = target.GetComponentInParent<Selectable>();
        if (selectable is not null && selectable.IsInteractable()) selected = selectable.Owner;
    }
}
