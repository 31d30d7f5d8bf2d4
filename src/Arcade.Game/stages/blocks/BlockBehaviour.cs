namespace Arcade.Game;

/// <summary>
/// A block of the stack: a tap drops it when nothing lies under its bricks and nothing covers it, and
/// shakes it otherwise. A dropped block falls below the screen and is handed to the slot bar.
/// </summary>
public class BlockBehaviour : PieceBehaviour, IPointerClickHandler
{
    const float FallSpeed = 30f;
    const float FallEnd = -12f;
    const float CheckDelay = 0.15f;
    const float FlyTime = 0.15f;
    const float EffectDepth = 90f;
    const float EffectZ = -2f;
    public const string DestroyEffect = "Effects/BlockDestroy";
    /// <summary>How long the puff of <see cref="DestroyEffect"/> plays: its burst and its longest-lived dust.</summary>
    public const float DestroyEffectTime = 1f;
    static readonly Vector3 SlotScale = new(0.35f, 0.35f, 1f);

    public readonly List<BrickBehaviour> m_bricks = new();
    public bool isFall;
    public string? m_name;
    public readonly List<SceneObject> m_overlaps = new();
    /// <summary>The sink of the stack under way: from, to, its length and the time gone; none while the time is up.</summary>
    public Vector3 vSinkFrom;
    public Vector3 vSinkTo;
    public float fSinkTime;
    public float fSinkDone;
    /// <summary>The bricks' colliders and the cover volume, found at creation.</summary>
    readonly List<Collider> colliders = new();

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        Owner.GetComponentsInChildren(false, m_bricks);
        Owner.GetComponentsInChildren(false, colliders);
        if (Utility.IsValid(m_name)) Owner.Name = m_name!;
    }

    protected override void OnDestroy()
    {
        var stack = BlockController.current;
        if (stack != null) stack.Release(this);
    }

    public List<BrickBehaviour> GetBricks() => m_bricks;

    public bool IsFall() => isFall;

    public bool IsAllFree()
    {
        for (int i = 0; i < m_bricks.Count; i++)
            if (m_bricks[i] != null && !m_bricks[i].IsFree()) return false;
        return true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        var owner = Other(other);
        if (owner != null && !m_overlaps.Contains(owner)) m_overlaps.Add(owner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var owner = Other(other);
        if (owner != null) m_overlaps.Remove(owner);
    }

    /// <summary>The object of a solid collider outside this block; the block's own bricks and other trigger volumes do not count.</summary>
    SceneObject? Other(Collider other)
    {
        if (other == null || other.IsTrigger) return null;
        var owner = other.Owner;
        if (ReferenceEquals(owner.GetComponentInParent<BlockBehaviour>(), this)) return null;
        return owner;
    }

    public void OnPointerClick(PointerEventData data) => Tap();

    /// <summary>What a tap on the block does.</summary>
    public void Tap()
    {
        var stage = StageBehaviour.current;
        if (stage != null && !stage.IsPlay() && !stage.IsComplete()) stage.OnStart();
        if (isFall || IsSinking() || Translate(false) != null) return;
        var stack = BlockController.current;
        if (stack != null && Messenger.Is(stack.DownCheck)) return;
        if (m_overlaps.Count == 0 && IsAllFree())
        {
            if (stack != null) Messenger.Post(stack.DownCheck, CheckDelay);
            isFall = true;
            return;
        }
        var crash = Owner.GetComponentInChildren<CrashCurve>();
        if (crash != null) crash.ON();
    }

    /// <summary>
    /// Sinks the standing block to the position in that many seconds, eased in and out. The block moves
    /// itself, with no move component to add and remove, so a sink allocates nothing; a block sinking
    /// ignores taps until it arrives.
    /// </summary>
    public void Sink(Vector3 to, float seconds)
    {
        vSinkFrom = GetPosition();
        vSinkTo = to;
        fSinkTime = seconds;
        fSinkDone = 0f;
    }

    public bool IsSinking() => fSinkDone < fSinkTime;

    protected override void Update()
    {
        var node = Transform;
        if (node == null) return;
        if (IsSinking()) SinkStep(node);
        if (!isFall) return;
        node.Position += Vector3.Down * FallSpeed * Time.DeltaTime;
        if (node.Position.y < FallEnd) Land();
    }

    void SinkStep(Transform node)
    {
        fSinkDone += Time.DeltaTime;
        float t = Mathf.Clamp01(Utility.Divide(fSinkDone, fSinkTime));
        node.Position = t >= 1f ? vSinkTo : vSinkFrom + (vSinkTo - vSinkFrom) * Easing.Sine(t * t);
        if (t >= 1f) fSinkTime = 0f;
    }

    /// <summary>Below the screen: the block leaves the stack for the slot bar, when there is one.</summary>
    void Land()
    {
        isFall = false;
        var bar = SlotController.current;
        if (bar == null) return;
        var stack = BlockController.current;
        if (stack != null) stack.Release(this);
        LeaveStack();
        bar.In(this);
        float y = Utility.ScreenToWorld(new Vector3(0f, 0f, EffectDepth)).y;
        var puff = new Vector3(0f, y, EffectZ);
        if (stack != null) stack.Puffs.Show(puff);
        else Effects.Create(puff, DestroyEffect);
    }

    /// <summary>
    /// Out of the stack the block's colliders have nothing left to do: no brick looks down on it and nothing
    /// covers it. Switched off, they cost nothing while the block shrinks and flies along the bar.
    /// </summary>
    void LeaveStack()
    {
        for (int i = 0; i < colliders.Count; i++) colliders[i].Enabled = false;
        m_overlaps.Clear();
    }

    public override bool PlacesItself() => true;

    /// <summary>The block flies into the slot, turning upright and shrinking to fit.</summary>
    public override void OnTranslate(SlotBehaviour? slot)
    {
        var node = Transform;
        if (slot == null || node == null) return;
        node.SetParent(null, true);
        Translate(true)!.ON(slot.GetPosition(), FlyTime, 0f, -1f, EndAction.NOTHING);
        Rotation(true)!.ON(Quaternion.Identity, FlyTime, 0f, -1f, EndAction.NOTHING);
        Scale(true)!.ON(SlotScale, FlyTime, -1f, -1f, EndAction.NOTHING);
    }
}
