namespace Arcade.Game;

/// <summary>
/// The live ranking of the hosts during play: one row per host with flag, name and score (or rank), sorted
/// by score into a slanted column. Only the top three rows and the player's own row are shown; a player
/// ranked fourth or lower takes the fourth slot.
/// </summary>
public class PlayRankingBehaviour : RectTransformBehaviour
{
    public const float StepX = 32f;
    public const float StepY = -125f;
    public const float SlideTime = 0.35f;
    const int Shown = 3;

    public static PlayRankingBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public readonly List<PlayRankingItemBehaviour> items = new();
    protected PlayRankingItemBehaviour? itemSample;
    public bool use_rank;

    public static PlayRankingBehaviour? Get() => current;

    protected override void Awake()
    {
        current = this;
        base.Awake();
        itemSample = GetComponentInChildren<PlayRankingItemBehaviour>();
        if (itemSample != null) Utility.Inactive(itemSample.Owner);
    }

    /// <summary>One row per live host, in the host list's order, then sorted.</summary>
    public virtual void Reset()
    {
        ClearAll();
        var hosts = HostBehaviour.GetHosts();
        for (int i = 0; i < hosts.Count; i++)
        {
            if (hosts[i] == null || itemSample == null) continue;
            var copy = Utility.Create(Transform, itemSample.Owner);
            if (copy == null) continue;
            var item = copy.Owner.GetComponent<PlayRankingItemBehaviour>();
            if (item == null) continue;
            item.Set(hosts[i]);
            item.ON(hosts[i].GetScore(), false);
            var rect = item.Transform;
            if (rect != null) rect.AnchoredPosition = Slot(items.Count);
            Utility.Active(item.Owner);
            items.Add(item);
        }
        Sort();
    }

    public static Vector2 Slot(int n) => new(n * StepX, n * StepY);

    /// <summary>The host's score changed; the list re-sorts even when no row shows that host.</summary>
    public void ON(HostBehaviour? host)
    {
        if (host != null)
            for (int i = 0; i < items.Count; i++)
                if (items[i] != null && ReferenceEquals(items[i].Host(), host)) items[i].ON(host.GetScore(), false);
        Sort();
    }

    public int GetRank(HostBehaviour? host)
    {
        if (host == null) return 0;
        for (int i = 0; i < items.Count; i++)
            if (items[i] != null && ReferenceEquals(items[i].Host(), host)) return items[i].GetRank();
        return 0;
    }

    public void Active() => Utility.Active(_SceneNode);

    public void Inactive() => Utility.Inactive(_SceneNode);

    public void ClearAll()
    {
        for (int i = 0; i < items.Count; i++)
            if (items[i] != null) Utility.Destroy(items[i].Owner);
        items.Clear();
    }

    /// <summary>
    /// An exchange sort on the scores, highest first: equal rows are never swapped with each other, but may
    /// change order through swaps with others. The rows then slide to their slots.
    /// </summary>
    public void Sort()
    {
        for (int i = 0; i < items.Count - 1; i++)
            for (int j = i + 1; j < items.Count; j++)
                if (items[i].Score() < items[j].Score()) (items[i], items[j]) = (items[j], items[i]);
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            item.SetRank(i + 1);
            if (i < Shown || item.IsOutline())
            {
                var slot = Slot(Math.Min(i, Shown));
                var translate = item.Translate();
                if (translate != null) translate.ON(new Vector3(slot.x, slot.y, 0f), SlideTime, 0f, -1f, EndAction.NOTHING);
                Utility.Active(item.Owner);
                continue;
            }
            Utility.Inactive(item.Owner);
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }
}
