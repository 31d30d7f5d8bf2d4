namespace Arcade.Game;

/// <summary>
/// Copies of one effect template kept in the stage and shown again once they have played, so that an effect
/// made for every merge or every dropped block allocates nothing after its first few copies. A copy is free
/// again when its <see cref="PooledEffectBehaviour"/> has put it away; copies that a stage change destroyed
/// are forgotten.
/// </summary>
public sealed class EffectPool
{
    readonly string path;
    readonly float lifetime;
    readonly List<PooledEffectBehaviour> copies = new();

    public EffectPool(string path, float lifetime)
    {
        this.path = path;
        this.lifetime = lifetime;
    }

    /// <summary>A free copy shown again at the position, or a new one; none when the template is missing.</summary>
    public Transform? Show(Vector3 position)
    {
        var copy = FindFree();
        if (copy == null) return Create(position);
        copy.Node.Position = position;
        copy.Owner.SetActive(true);
        return copy.Node;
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

    Transform? Create(Vector3 position)
    {
        var node = Effects.Create(position, path);
        if (node == null) return null;
        var copy = node.Owner.AddComponent<PooledEffectBehaviour>();
        copy.fLifetime = lifetime;
        copies.Add(copy);
        return node;
    }
}
