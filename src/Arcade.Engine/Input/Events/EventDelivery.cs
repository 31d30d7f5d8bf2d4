/*
 * Routes a pointer event in two steps: FindReceiver climbs from the hit object to the first one
 * with a live handler, then Send calls the live handlers on that object alone. T and the EventKind
 * must name the same event, because Call casts by kind.
 */
namespace Arcade.Engine;

/// <summary>Finds the object that takes an event (the hit object or its nearest ancestor with a live handler) and calls every handler on it.</summary>
internal static class EventDelivery
{
    public static SceneObject? FindReceiver<T>(SceneObject hit) where T : class
    {
        for (Transform? t = hit.Node; t is not null; t = t.parent)
        {
            var o = t.OwnerUnchecked!;
            if (HasLiveHandler<T>(o)) return o;
        }
        return null;
    }

    static bool HasLiveHandler<T>(SceneObject o) where T : class
    {
        // An inactive object is passed over, and the climb goes on to its parent.
        if (!o.activeInHierarchy) return false;
        var comps = o.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T && comps[i] is Behaviour b && b.IsActiveAndEnabled) return true;
        return false;
    }

    public static void Send<T>(SceneObject receiver, PointerEventData data, EventKind kind) where T : class
    {
        var comps = receiver.components;
        for (int i = 0; i < comps.Count; i++)
        {
            // Liveness is tested again for each component, since an earlier handler may have
            // disabled a later one.
            if (comps[i] is not T handler || comps[i] is not Behaviour b || !b.IsActiveAndEnabled) continue;
            // Catching per handler lets the remaining ones run after one throws.
            try { Call(handler, data, kind); }
            catch (Exception e) { Hooks.Report(e, b, kind.ToString()); }
        }
    }

    static void Call(object handler, PointerEventData data, EventKind kind)
    {
        switch (kind)
        {
            case EventKind.Down: ((IPointerDownHandler)handler).OnPointerDown(data); break;
            case EventKind.Up: ((IPointerUpHandler)handler).OnPointerUp(data); break;
            case EventKind.Click: ((IPointerClickHandler)handler).OnPointerClick(data); break;
            case EventKind.BeginDrag: ((IBeginDragHandler)handler).OnBeginDrag(data); break;
            case EventKind.Drag: ((IDragHandler)handler).OnDrag(data); break;
            case EventKind.EndDrag: ((IEndDragHandler)handler).OnEndDrag(data); break;
        }
    }
}
