namespace Arcade.Game;

/// <summary>
/// The mission panel: builds one row per goal record from the hidden sample row, and spends the hits of a
/// kind on the rows of that kind in list order.
/// </summary>
public abstract class MissionControllerBase : RectTransformBehaviour
{
    public readonly List<MissionBehaviour> missions = new();
    public MissionBehaviour? itemSample;
    public List<Sprite?> Sprites = new();

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        itemSample = GetComponentInChildren<MissionBehaviour>();
        if (itemSample != null) Utility.Inactive(itemSample.Owner);
    }

    public void Initialize(List<tagMission>? records)
    {
        if (records == null) return;
        ClearAll();
        for (int i = 0; i < records.Count; i++) Add(records[i]);
    }

    public void Add(tagMission? record)
    {
        if (record == null) return;
        if (itemSample == null)
        {
            Log.Warning("Mission panel " + Owner.Name + " has no sample row; the goal is not shown");
            return;
        }
        var created = Utility.Create(Transform, itemSample.Owner);
        var row = created == null ? null : created.Owner.GetComponent<MissionBehaviour>();
        if (row == null) return;
        Utility.Active(row.Owner);
        missions.Add(row);
        row.SetIndex(record.GetColor());
        row.Set(GetSprite(row.Index()));
        row.Set(record.value);
    }

    public Sprite? GetSprite(int index) => index >= 0 && index < Sprites.Count ? Sprites[index] : null;

    /// <summary>Spends the amount on the rows of that kind, in list order, until it is used up; what is left after the last row is lost.</summary>
    public virtual void Clear(int index, int amount)
    {
        int left = amount;
        for (int i = 0; i < missions.Count && left > 0; i++)
        {
            var row = missions[i];
            if (row == null || row.nIndex != index) continue;
            left = row.Clear(left);
        }
    }

    public bool IsAllClear()
    {
        for (int i = 0; i < missions.Count; i++)
        {
            var row = missions[i];
            if (row == null || row.IsClear()) continue;
            Log.Info("Mission not reached: " + row.Owner.Name + " (kind " + row.nIndex + ", " + row.nValue + " left)");
            return false;
        }
        return true;
    }

    public void ClearAll()
    {
        for (int i = 0; i < missions.Count; i++) if (missions[i] != null) Utility.Destroy(missions[i].Owner);
        missions.Clear();
    }
}
