namespace Arcade.Game;

/// <summary>
/// Copies of one effect template kept in the stage and shown again once they have played, so that an effect
/// made for every merge or every dropped block allocates nothing in play. The copies are made ahead, when the
/// stage starts, under a holder of the stage, so that they go with it; a copy joins the effect registry the
/// first time it is shown. A copy is free again when its <see cref="PooledEffectBehaviour"/> has put it away;
/// copies destroyed meanwhile are forgotten. A template that destroys itself after a delay has that countdown switched off
/// in its copies, which are put away instead.
/// </summary>
public sealed class EffectPool
{
    readonly string path;
    readonly float lifetime;
    readonly List<PooledEffectBehaviour> copies = new();
    Transform? holder;

    public EffectPool(string path, float lifetime)
    {
        this.path = path;
        this.lifetime = lifetime;
    }

    /// <summary>Makes that many copies, put away under the holder, before they are needed.</summary>
    public void Prepare(Transform? holder, int count)
    {
        this.holder = holder;
        for (int i = 0; i < count; i++)
        {
            var copy = Make();
            if (copy == null) return;
            copy.Owner.SetActive(false);
        }
    }

    /// <summary>Makes copies, put away under the holder, until that many live ones are kept.</summary>
    public void Reserve(Transform? holder, int count)
    {
        this.holder = holder;
        RemoveDestroyed();
        for (int i = copies.Count; i < count; i++)
        {
            var copy = Make();
            if (copy == null) return;
            copy.Owner.SetActive(false);
        }
    }

    /// <summary>A free copy shown at the position, upright; a new one when every copy is playing; none when the template is missing.</summary>
    public Transform? Show(Vector3 position)
    {
        var copy = Free();
        if (copy == null) return null;
        var node = copy.Node;
        node.Position = position;
        node.Rotation = Quaternion.Identity;
        if (!copy.isRegistered) Effects.Register(node, copy.Owner);
        copy.isRegistered = true;
        copy.Owner.SetActive(true);
        return node;
    }

    /// <summary>A free copy shown where the template places it under the holder, for interface effects.</summary>
    public Transform? ShowInPlace()
    {
        var copy = Free();
        if (copy == null) return null;
        copy.Owner.SetActive(true);
        return copy.Node;
    }

    /// <summary>Forgets every copy; the copies themselves go with their holder.</summary>
    public void Clear()
    {
        copies.Clear();
        holder = null;
    }

    PooledEffectBehaviour? Free()
    {
        var copy = FindFree();
        return copy == null ? Make() : copy;
    }

    void RemoveDestroyed()
    {
        for (int i = copies.Count - 1; i >= 0; i--)
            if (copies[i] == null) copies.RemoveAt(i);
    }

    PooledEffectBehaviour? FindFree()
    {
        for (int i = copies.Count - 1; i >= 0; i--)
        {
            var copy = copies[i];
            if (copy == null) copies.RemoveAt(i);
            else if (!copy.Owner.ActiveSelf) return copy;
        }
        return null;
    }

    PooledEffectBehaviour? Make()
    {
        var template = Utility.LoadTemplate(path);
        if (template == null) return null;
        var copy = EngineObject.Instantiate(template, holder);
        if (copy == null) return null;
        var countdown = copy.GetComponent<DestroyBehaviour>();
        if (countdown != null) countdown.Enabled = false;
        var pooled = copy.AddComponent<PooledEffectBehaviour>();
        pooled.fLifetime = lifetime;
        copies.Add(pooled);
        return pooled;
    }
}
