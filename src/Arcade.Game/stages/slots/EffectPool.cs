namespace Arcade.Game;

/// <summary>
/// One effect template shown again and again from the object manager's pool, so that an effect made for
/// every merge, every dropped block or every death allocates nothing in play. Copies are made ahead when the
/// stage starts (the pool keeps them for later stages too). A shown copy sits under the holder given then:
/// a stage's, so that it goes with the stage if the stage ends first, or the play canvas for an interface
/// effect. Its <see cref="PooledEffectBehaviour"/> puts it back in the pool once it has played. The copies
/// stay out of the effect registry, which a new stage clears by destroying what it holds: what waits in the
/// pool is not left over. A template that destroys itself after a delay has that countdown switched off in
/// its copies, which are put back instead.
/// </summary>
public sealed class EffectPool
{
    readonly string path;
    readonly float lifetime;
    Transform? holder;
    SceneObject? template;

    public EffectPool(string path, float lifetime)
    {
        this.path = path;
        this.lifetime = lifetime;
    }

    /// <summary>Tops the pool up to that many waiting copies before they are needed; shown copies go under the holder.</summary>
    public void Reserve(Transform? holder, int count)
    {
        this.holder = holder;
        var template = Template();
        if (template == null) return;
        int waiting = Waiting(template.Name);
        if (waiting < count) ObjectManager.NewTemplate(template, count - waiting);
        if (!ObjectManager.objectPool.TryGetValue(template.Name, out var set)) return;
        foreach (var copy in set.Instaces)
            if (copy != null) Pooled(copy);
    }

    /// <summary>A copy shown at the position, upright; none when the template is missing.</summary>
    public Transform? Show(Vector3 position)
    {
        var copy = Take();
        if (copy == null) return null;
        var node = copy.Node;
        node.Position = position;
        node.Rotation = Quaternion.Identity;
        copy.SetActive(true);
        return node;
    }

    /// <summary>A copy shown where the template places it under the holder, for interface effects.</summary>
    public Transform? ShowInPlace()
    {
        var copy = Take();
        if (copy == null) return null;
        copy.SetActive(true);
        return copy.Node;
    }

    /// <summary>Forgets the holder and the template of a run; the copies belong to the object pool.</summary>
    public void Clear()
    {
        holder = null;
        template = null;
    }

    /// <summary>A copy out of the pool, under the holder with the template's own placement there, still inactive.</summary>
    SceneObject? Take()
    {
        var copy = ObjectManager.Pull(Template());
        if (copy == null) return null;
        Pooled(copy);
        copy.Node.SetParent(holder, false);
        return copy;
    }

    SceneObject? Template()
    {
        if (template == null) template = Utility.LoadTemplate(path);
        return template;
    }

    static int Waiting(string name)
    {
        if (!ObjectManager.objectPool.TryGetValue(name, out var set)) return 0;
        int live = 0;
        foreach (var copy in set.Instaces)
            if (copy != null) live++;
        return live;
    }

    /// <summary>The copy's pooled behaviour, added (with its own countdown switched off) the first time the copy serves this pool.</summary>
    PooledEffectBehaviour Pooled(SceneObject copy)
    {
        var pooled = copy.GetComponent<PooledEffectBehaviour>();
        if (pooled != null) return pooled;
        var countdown = copy.GetComponent<DestroyBehaviour>();
        if (countdown != null) countdown.Enabled = false;
        pooled = copy.AddComponent<PooledEffectBehaviour>();
        pooled.fLifetime = lifetime;
        return pooled;
    }
}
