namespace Arcade.Game;

/// <summary>
/// The chest panel's keys: opening a chest uses the right-most key still available. Two more keys can be
/// added once, after which the available keys are sorted to the front of a row of five.
/// </summary>
public class ChestReward : SceneNodeBehaviour
{
    static readonly float[] Row = { -300f, -150f, 0f, 150f, 300f };

    public readonly List<ChestRewardKey> keys = new();
    public Transform? layerKeys;
    public SceneObject? keySample;

    protected override void Awake()
    {
        base.Awake();
        GetComponentsInChildren(false, keys);
        if (keys.Count == 0) Log.Warning("ChestReward " + Owner.Name + " has no keys; its chests stay shut");
    }

    public bool Is() => Available() > 0;

    public int Available()
    {
        int count = 0;
        for (int i = 0; i < keys.Count; i++) if (IsFree(keys[i])) count++;
        return count;
    }

    static bool IsFree(ChestRewardKey? key) => key != null && key.isAvailable;

    /// <summary>Uses the last available key, searching from the end.</summary>
    public void Consume()
    {
        for (int i = keys.Count - 1; i >= 0; i--)
        {
            if (!IsFree(keys[i])) continue;
            keys[i].Consume();
            return;
        }
    }

    /// <summary>Used keys move behind the available ones.</summary>
    public void Sort()
    {
        for (int i = 0; i < keys.Count - 1; i++)
            for (int j = i + 1; j < keys.Count; j++)
                if (!IsFree(keys[i]) && IsFree(keys[j])) (keys[i], keys[j]) = (keys[j], keys[i]);
    }

    /// <summary>Two more keys, then a row of five with the available ones first; a panel already holding five does nothing.</summary>
    public void Expand()
    {
        if (keys.Count > 4) return;
        if (keySample == null || layerKeys == null)
        {
            Log.Warning("ChestReward " + Owner.Name + " has no key template or key row; it cannot add keys");
            return;
        }
        for (int i = 0; i < 2; i++) AddKey();
        Sort();
        for (int i = 0; i < keys.Count && i < Row.Length; i++)
        {
            var node = keys[i] == null ? null : keys[i].Transform;
            if (node != null) node.LocalPosition = new Vector3(Row[i], 0f, 0f);
        }
    }

    void AddKey()
    {
        var created = Utility.Create(layerKeys, keySample);
        if (created == null) return;
        var key = created.Owner.GetComponent<ChestRewardKey>();
        if (key == null) return;
        Utility.Active(key.Owner);
        key.isAvailable = true;
        keys.Add(key);
    }
}
