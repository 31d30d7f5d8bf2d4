namespace Arcade.Game;

/// <summary>
/// One effect template shown again and again from the object manager's pool, so that an effect made for
/// every merge or every dropped block allocates nothing in play. Copies are made ahead when the stage starts
/// (the pool keeps them for later stages too). A shown copy sits under the stage's holder, so that it goes
/// with the stage if the stage ends first; its <see cref="PooledEffectBehaviour"/> puts it back in the pool
/// once it has played. The copies stay out of the effect registry, which a new stage clears by destroying
/// what it holds: what waits in the pool is not left over. A template that destroys itself after a delay has
/// that countdown switched off in its copies, which are put back instead.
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
    public void Prepare(Transform? holder, int count)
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

    /// <summary>A copy shown at the position, upright; none when the template is missing.</summary>
    public Transform? Show(Vector3 position)
    {
        var copy = ObjectManager.Pull(Template());
        if (copy == null) return null;
        var pooled = Pooled(copy);
        var node = copy.Node;
        node.SetParent(holder, false);
        node.Position = position;
        node.Rotation = Quaternion.Identity;
        copy.SetActive(true);
        return node;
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
