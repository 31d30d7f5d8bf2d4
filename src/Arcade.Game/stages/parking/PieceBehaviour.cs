namespace Arcade.Game;

/// <summary>
/// Anything the slot bar can take into a slot (the cars of the parking stages, the blocks): on-demand
/// access to its move, turn and scale components, and the hook that places it in a slot.
/// </summary>
public class PieceBehaviour : TransformBehaviour
{
    /// <summary>A piece farther than this above or below the bar's line is coming in, not sliding along it.</summary>
    const float OffLine = 0.3f;
    /// <summary>The part of a lane move spent going out to the lane, and again coming back in.</summary>
    const float LaneTurn = 0.15f;

    protected TranslateBehaviour? m_translate;
    protected RotationBehaviour? m_rotation;
    protected ScaleBehaviour? m_scale;

    BarRoute route;
    Vector3 routeTarget;
    Vector3 routeAlong;
    Vector3 routeLane;
    /// <summary>The arrival's three legs: down to the crossing lane, across it, down into the slot.</summary>
    float routeDown;
    float routeAcross;
    float routeIn;
    TranslateBehaviour? listened;
    readonly Action<Vector3> moved;

    public PieceBehaviour() => moved = OnMoved;

    public TranslateBehaviour? Translate(bool create)
    {
        if (m_translate == null && create) m_translate = Find<TranslateBehaviour>();
        return m_translate;
    }

    public RotationBehaviour? Rotation(bool create)
    {
        if (m_rotation == null && create) m_rotation = Find<RotationBehaviour>();
        return m_rotation;
    }

    public ScaleBehaviour? Scale(bool create)
    {
        if (m_scale == null && create) m_scale = Find<ScaleBehaviour>();
        return m_scale;
    }

    /// <summary>The first such component on the object or its active descendants, added when there is none.</summary>
    T Find<T>() where T : Component, new()
    {
        var found = Owner.GetComponentInChildren<T>();
        if (found != null) return found;
        return Owner.AddComponent<T>();
    }

    /// <summary>Places the piece in the slot at once, upright; the slot calls it when it receives the piece.</summary>
    public virtual void OnTranslate(SlotBehaviour? slot)
    {
        var node = Transform;
        if (slot == null || node == null) return;
        node.Rotation = Quaternion.Identity;
        node.Position = slot.GetPosition();
    }

    /// <summary>
    /// Moves the piece to a slot of the bar whose line runs along <paramref name="along"/>, with
    /// <paramref name="up"/> pointing from the bar towards where pieces come in. A piece sliding along the bar
    /// passes the others below the line, where nothing comes in: one sliding left in a lane
    /// <paramref name="lane"/> off the line, one sliding right twice as far, so that two pieces changing
    /// places pass each other too. A piece coming in from above drives down to the crossing lane
    /// <paramref name="entry"/> above the slots, below the pieces waiting their turn, crosses in it to its
    /// slot and drops in.
    /// </summary>
    public void MoveInBar(Vector3 target, Vector3 along, Vector3 up, float lane, float entry, float time)
    {
        var translate = Translate(true);
        if (translate == null) return;
        var from = GetPosition();
        float height = Vector3.Dot(from - target, up);
        float slide = Vector3.Dot(target - from, along);
        route = height > OffLine ? BarRoute.Arrive : height < -OffLine || MathF.Abs(slide) < 0.01f ? BarRoute.Straight : BarRoute.Lane;
        routeTarget = target;
        routeAlong = along;
        routeLane = up * (slide > 0f ? -2f * lane : -lane);
        routeDown = MathF.Max(height - entry, 0f);
        routeAcross = MathF.Abs(slide);
        routeIn = MathF.Max(height - routeDown, 0f);
        Listen(translate);
        translate.ON(target, time, 0f, -1f, EndAction.NOTHING);
    }

    void Listen(TranslateBehaviour translate)
    {
        if (ReferenceEquals(listened, translate)) return;
        translate.onTranslate += moved;
        listened = translate;
    }

    /// <summary>After each step of the straight move, bends it along the route of the move to the slot; other moves stay straight.</summary>
    void OnMoved(Vector3 unused)
    {
        var translate = listened;
        var node = Transform;
        if (route == BarRoute.Straight || translate == null || node == null || translate.vTo != routeTarget) return;
        var whole = translate.vTo - translate.vFrom;
        float length = whole.SqrMagnitude;
        if (length < 1e-8f) return;
        float done = Mathf.Clamp01(Vector3.Dot(node.Position - translate.vFrom, whole) / length);
        var slide = routeAlong * Vector3.Dot(whole, routeAlong);
        var across = whole - slide;
        node.Position = translate.vFrom + (route == BarRoute.Arrive ? Arriving(slide, across, done) : Sliding(slide, across, done));
    }

    /// <summary>Along the three legs at one pace: the drop shares out over the first and last, the slide fills the middle.</summary>
    Vector3 Arriving(Vector3 slide, Vector3 across, float done)
    {
        float drop = routeDown + routeIn;
        float total = drop + routeAcross;
        if (total < 1e-6f) return (slide + across) * done;
        float walked = done * total;
        float sliding = routeAcross < 1e-6f ? (walked > routeDown ? 1f : 0f) : Mathf.Clamp01((walked - routeDown) / routeAcross);
        float dropped = MathF.Min(walked, routeDown) + Mathf.Clamp(walked - routeDown - routeAcross, 0f, routeIn);
        return slide * sliding + across * (drop < 1e-6f ? done : dropped / drop);
    }

    Vector3 Sliding(Vector3 slide, Vector3 across, float done)
    {
        float along = Mathf.Clamp01((done - LaneTurn) / (1f - 2f * LaneTurn));
        float outward = Mathf.Clamp01(MathF.Min(done, 1f - done) / LaneTurn);
        return slide * along + across * done + routeLane * outward;
    }

    /// <summary>The piece's place in the order the bar takes pieces in; equal turns go in as they come.</summary>
    public virtual int Turn() => 0;

    /// <summary>No piece that should go in before this one is still on its way to the bar.</summary>
    public virtual bool IsDue() => true;

    /// <summary>The waiting piece standing right in front of this one on its way in; none for pieces that do not queue.</summary>
    public virtual PieceBehaviour? WaitingAhead(List<PieceBehaviour> waits) => null;

    /// <summary>A piece that places itself when a slot takes it (a block flies in); the bar drives the others in (a car).</summary>
    public virtual bool PlacesItself() => false;

    /// <summary>True while the piece's move component is moving it.</summary>
    public bool IsAction()
    {
        var translate = Translate(false);
        return translate != null && translate.IsAction();
    }

    public Vector3 GetPosition()
    {
        var node = Transform;
        return node == null ? Vector3.Zero : node.Position;
    }
}
