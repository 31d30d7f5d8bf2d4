namespace Arcade.Game;

/// <summary>
/// The slot bar and its step machine: pieces of the same kind (equal object names) are pulled together,
/// every three alike fly together and vanish, the rest close up to the left, and a bar still full after
/// matching fails the stage. Each step that changed the bar waits for its moves before the next one runs.
/// </summary>
public class SlotController : TransformBehaviour
{
    /// <summary>Every move of a piece into, along or out of the bar.</summary>
    public const float fMoveTime = 0.35f;
    public const float fSettleTime = 0.015f;
    public const float fStepTime = fMoveTime + fSettleTime;
    const int MatchCount = 3;
    const int WaitRoom = 8;
    /// <summary>How far a piece sliding past others leaves the line: a car's length, so that it passes the cars parked in the line.</summary>
    const float LaneOffset = 0.86f;
    /// <summary>How far a parked car reaches up from its slot's centre: half a car's length.</summary>
    const float ParkedReach = 0.42f;
    /// <summary>An arrival this close to its slot's row has left the crossing lane, so the next may start.</summary>
    const float Landed = 0.05f;
    const float EndDelay = 1f;
    const string MergeEffect = "Effects/Merge";
    /// <summary>Merges come at most one a step apart, and a merge effect plays for about three steps.</summary>
    const int MergeEffectCopies = 3;
    static readonly Quaternion Parked = Quaternion.Euler(0f, 180f, 0f);

    public static SlotController? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    /// <summary>Pieces waiting to be placed, oldest first; room for a bar's worth, so that a wait allocates nothing.</summary>
    public List<PieceBehaviour> Waits = new(WaitRoom);

    protected readonly List<SlotBehaviour> m_slots = new();
    /// <summary>The car last driven in from the line; the next one waits until it is down in its slot.</summary>
    PieceBehaviour? arriving;
    float lineHeight;
    readonly List<PieceBehaviour> merged = new(MatchCount);
    readonly EffectPool mergeEffects = new(MergeEffect, MergePopBehaviour.Lifetime);

    // The steps as cached delegates, so asking whether one is queued allocates nothing.
    readonly CallBack sortStep;
    readonly CallBack mergeStep;
    readonly CallBack judgeStep;
    readonly CallBack nextStep;

    public SlotController()
    {
        sortStep = funcSort;
        mergeStep = funcMerge;
        judgeStep = funcJudge;
        nextStep = funcNext;
    }

    public static SlotController? Get() => current;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
        Owner.GetComponentsInChildren(false, m_slots);
        lineHeight = FindLine();
    }

    /// <summary>The far edge of the "Goal" trigger, where cars stop: its height above the bar towards the roads.</summary>
    float FindLine()
    {
        var colliders = Owner.GetComponentsInChildren<BoxCollider>();
        for (int i = 0; i < colliders.Count; i++)
        {
            var goal = colliders[i];
            if (goal.Owner.Layer == Layer.nGoal) return Height(goal.Owner.Node.Position) + goal.Size.z * 0.5f;
        }
        return 0f;
    }

    /// <summary>How far the point lies above the bar's row, towards where the cars come from.</summary>
    public float Height(Vector3 point)
    {
        var node = Transform;
        return node == null ? 0f : Vector3.Dot(point - node.Position, node.Forward);
    }

    /// <summary>The slot line's height above the bar's row: a car waiting its turn stands with its front on it.</summary>
    public float LineHeight() => lineHeight;

    /// <summary>Where arriving cars cross to their slots: halfway between the parked cars and those waiting at the line.</summary>
    float EntryHeight() => (ParkedReach + lineHeight) * 0.5f;

    /// <summary>The last car driven in from the line is still on its way down, so the next one waits at the line.</summary>
    public bool IsLineBusy() => arriving != null && arriving.IsAction() && Height(arriving.GetPosition()) > Landed;

    /// <summary>Feeds the oldest waiting piece once the chain is idle, the line free and the piece still.</summary>
    protected override void Update()
    {
        if (Waits.Count == 0 || IsAction() || IsLineBusy()) return;
        var first = Waits[0];
        if (first != null && (first.IsAction() || !Front(first).IsDue())) return;
        funcNext(null, null);
    }

    /// <summary>The effect copies wait at the top of the bar's hierarchy, so that they go with the stage.</summary>
    protected override void Start() => mergeEffects.Reserve(Utility.Root(Transform), MergeEffectCopies);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }

    public IReadOnlyList<SlotBehaviour> Slots() => m_slots;

    /// <summary>
    /// Places a block in the first free slot and sorts at once; false when it is none or already placed.
    /// While the bar is full (for a moment, before a merge) or older pieces wait, the block waits in
    /// <see cref="Waits"/> and goes in when the chain reaches it, so that no block is ever lost.
    /// </summary>
    public bool In(PieceBehaviour? piece)
    {
        if (piece == null || Contains(piece)) return false;
        var slot = FindEmpty();
        if (slot == null || (Waits.Count > 0 && Waits[0] != piece))
        {
            if (!Waits.Contains(piece)) Waits.Add(piece);
            return false;
        }
        slot.In(piece, true);
        funcSort(null, null);
        return true;
    }

    /// <summary>
    /// Drives a car into the first free slot, turning it to face forward, and runs the chain even when no
    /// slot was free. Unless forced, the car waits in <see cref="Waits"/> instead while the bar is busy, a car
    /// is still coming in from the line, a car sent before it has yet to come or a car waits in front of it:
    /// cars go in in the order they were sent, however they queue on the way, and never through each other.
    /// </summary>
    public bool MoveAndIn(PieceBehaviour? piece, bool force)
    {
        if (piece == null || Contains(piece)) return false;
        if (!force && (IsAction() || IsLineBusy() || !piece.IsDue() || piece.WaitingAhead(Waits) != null))
        {
            Wait(piece);
            return false;
        }
        var slot = FindEmpty();
        if (slot != null) Park(piece, slot);
        funcSort(null, null);
        return true;
    }

    /// <summary>Puts the piece among the waiting ones by its turn, after those of the same turn.</summary>
    void Wait(PieceBehaviour piece)
    {
        if (Waits.Contains(piece)) return;
        int at = Waits.Count;
        while (at > 0 && Waits[at - 1] != null && Waits[at - 1].Turn() > piece.Turn()) at--;
        Waits.Insert(at, piece);
    }

    void Park(PieceBehaviour piece, SlotBehaviour slot)
    {
        arriving = piece;
        slot.In(piece, false);
        MoveToSlot(piece, slot);
        var rotation = piece.Rotation(true);
        if (rotation != null) rotation.ON(Parked, fMoveTime, 0f, -1f, EndAction.NOTHING);
    }

    /// <summary>One of the bar's steps is queued.</summary>
    public bool IsAction()
        => Messenger.Is(sortStep) || Messenger.Is(mergeStep) || Messenger.Is(judgeStep) || Messenger.Is(nextStep);

    public bool IsWait() => Waits.Count > 0;

    public bool IsWait(PieceBehaviour? piece) => piece != null && Waits.Contains(piece);

    /// <summary>Forgets a waiting piece; a car calls it when it is destroyed.</summary>
    public void Release(PieceBehaviour? piece)
    {
        if (piece == null) return;
        Waits.Remove(piece);
    }

    public Vector3 GetPosition()
    {
        var node = Transform;
        return node == null ? Vector3.Zero : node.Position;
    }

    /// <summary>Some slot holds this very piece.</summary>
    public bool Contains(PieceBehaviour? piece)
    {
        if (piece == null) return false;
        for (int i = 0; i < m_slots.Count; i++)
            if (m_slots[i].Piece() == piece) return true;
        return false;
    }

    public SlotBehaviour? FindEmpty()
    {
        for (int i = 0; i < m_slots.Count; i++)
            if (m_slots[i].Piece() == null) return m_slots[i];
        return null;
    }

    public SlotBehaviour? FindFilled(int from)
    {
        for (int i = Math.Max(from, 0); i < m_slots.Count; i++)
            if (m_slots[i].Piece() != null) return m_slots[i];
        return null;
    }

    public SlotBehaviour? FindSame(int from, PieceBehaviour? piece)
    {
        if (piece == null) return null;
        for (int i = Math.Max(from, 0); i < m_slots.Count; i++)
            if (IsSame(m_slots[i].Piece(), piece)) return m_slots[i];
        return null;
    }

    public int CountSame(PieceBehaviour? piece)
    {
        if (piece == null) return 0;
        int count = 0;
        for (int i = 0; i < m_slots.Count; i++)
            if (IsSame(m_slots[i].Piece(), piece)) count++;
        return count;
    }

    /// <summary>Pieces are of the same kind when their objects have equal names.</summary>
    static bool IsSame(PieceBehaviour? a, PieceBehaviour? b)
        => a != null && b != null && string.Equals(a.Owner.Name, b.Owner.Name, StringComparison.Ordinal);

    public void funcSort(object? wParam, object? lParam) => Then(Sort(), mergeStep);

    public void funcMerge(object? wParam, object? lParam) => Then(MergeFirst(), judgeStep);

    public void funcJudge(object? wParam, object? lParam)
    {
        var stage = StageBehaviour.current;
        if (stage != null && stage.CheckClear())
        {
            stage.Clear(EndDelay);
            return;
        }
        if (stage != null && FindEmpty() == null)
        {
            stage.Failed(EndDelay);
            return;
        }
        Then(Pack(), nextStep);
    }

    public void funcNext(object? wParam, object? lParam)
    {
        while (Waits.Count > 0 && Waits[0] == null) Waits.RemoveAt(0);
        if (Waits.Count == 0)
        {
            ClearWhenDone();
            return;
        }
        FeedNext(Front(Waits[0]));
    }

    /// <summary>
    /// The waiting piece that goes before this one: the one waiting in front of it, so that a car never
    /// drives in through the car ahead of it in the queue; itself when none is.
    /// </summary>
    PieceBehaviour Front(PieceBehaviour piece)
    {
        var front = piece;
        for (int i = 0; i < Waits.Count; i++)
        {
            var ahead = front.WaitingAhead(Waits);
            if (ahead == null) return front;
            front = ahead;
        }
        return front;
    }

    /// <summary>Places the oldest waiting piece once it has stopped; a moving one calls back on arrival.</summary>
    void FeedNext(PieceBehaviour piece)
    {
        if (piece.IsAction())
        {
            var translate = piece.Translate(false);
            if (translate != null) translate.SetEndCallback(nextStep, null, null);
            return;
        }
        // The update feeds it once the car before it is down.
        if (!piece.PlacesItself() && (IsLineBusy() || !piece.IsDue())) return;
        piece.Enabled = true;
        if (Place(piece)) Waits.Remove(piece);
    }

    bool Place(PieceBehaviour piece) => piece.PlacesItself() ? In(piece) : MoveAndIn(piece, true);

    static void ClearWhenDone()
    {
        var stage = StageBehaviour.current;
        if (stage != null && stage.CheckClear()) stage.Clear(EndDelay);
    }

    /// <summary>After a step that changed the bar the next one waits for the moves; otherwise it runs now.</summary>
    void Then(bool changed, CallBack step)
    {
        if (changed)
        {
            Messenger.Post(step, fStepTime);
            return;
        }
        step(null, null);
    }

    /// <summary>Pulls pieces of the kind of each slot's piece next to it.</summary>
    bool Sort()
    {
        bool changed = false;
        for (int i = 0; i < m_slots.Count - 2; i++)
        {
            var a = m_slots[i].Piece();
            var b = m_slots[i + 1].Piece();
            if (a == null || b == null || IsSame(a, b)) continue;
            var c = FindSame(i + 2, a);
            if (c == null) continue;
            m_slots[i + 1].In(c.Piece(), false);
            c.In(b, false);
            changed = true;
        }
        MoveAllToSlots();
        return changed;
    }

    /// <summary>Merges the first kind, from the left, that three slots hold.</summary>
    bool MergeFirst()
    {
        for (int i = 0; i < m_slots.Count - 2; i++)
        {
            var piece = m_slots[i].Piece();
            if (piece == null || CountSame(piece) < MatchCount) continue;
            Merge(piece, MatchCount);
            return true;
        }
        return false;
    }

    /// <summary>Takes the leftmost pieces of the kind out of the bar and flies them together, where they vanish with a pop.</summary>
    public void Merge(PieceBehaviour? piece, int count)
    {
        if (piece == null) return;
        float sum = TakeSame(piece, count);
        if (merged.Count == 0) return;
        var bar = GetPosition();
        var meeting = new Vector3(sum / merged.Count, bar.y, bar.z);
        mergeEffects.Show(meeting);
        for (int i = 0; i < merged.Count; i++)
        {
            var translate = merged[i].Translate(true);
            if (translate != null) translate.ON(meeting, fMoveTime, EndAction.DESTROY);
        }
        merged.Clear();
    }

    /// <summary>Empties up to count slots holding the kind, left to right, into <see cref="merged"/>; returns the sum of their x.</summary>
    float TakeSame(PieceBehaviour piece, int count)
    {
        merged.Clear();
        float sum = 0f;
        for (int i = 0; i < m_slots.Count && merged.Count < count; i++)
        {
            var slot = m_slots[i];
            var held = slot.Piece();
            if (held == null || !IsSame(held, piece)) continue;
            merged.Add(held);
            sum += slot.GetPosition().x;
            slot.Clear(false);
        }
        return sum;
    }

    /// <summary>Closes the gaps to the left.</summary>
    bool Pack()
    {
        bool changed = false;
        for (int i = 0; i < m_slots.Count - 1; i++)
        {
            if (m_slots[i].Piece() != null) continue;
            var filled = FindFilled(i + 1);
            if (filled == null) continue;
            m_slots[i].In(filled.Piece(), false);
            filled.Clear(false);
            changed = true;
        }
        MoveAllToSlots();
        return changed;
    }

    void MoveAllToSlots()
    {
        for (int i = 0; i < m_slots.Count; i++)
        {
            var slot = m_slots[i];
            var piece = slot.Piece();
            if (piece == null) continue;
            MoveToSlot(piece, slot);
        }
    }

    /// <summary>Along the bar's line, with the side where pieces come in as up, passing the others in a lane.</summary>
    void MoveToSlot(PieceBehaviour piece, SlotBehaviour slot)
    {
        var node = Transform;
        if (node == null) return;
        piece.MoveInBar(slot.GetPosition(), node.Right, node.Forward, LaneOffset, EntryHeight(), fMoveTime);
    }
}
