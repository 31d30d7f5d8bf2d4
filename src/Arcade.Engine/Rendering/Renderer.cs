namespace Arcade.Engine;

/// <summary>
/// Base of everything that draws in the world. Reading <see cref="Material"/> gives this renderer its own
/// copies of the shared materials, so changing it affects only this renderer.
/// </summary>
public abstract class Renderer : Behaviour
{
    static readonly List<Renderer> enabledRenderers = new();
    static readonly RunState.Token reset = RunState.Register(static () => enabledRenderers.Clear());

    public Material?[] SharedMaterials = Array.Empty<Material?>();
    [NonSerialized] bool ownsMaterials;

    internal static List<Renderer> AllEnabled => enabledRenderers;

    internal override void EngineOnEnable() => enabledRenderers.Add(this);
    internal override void EngineOnDisable() => enabledRenderers.Remove(this);

    internal override void EngineOnDestroy()
    {
        if (!ownsMaterials) return;
        for (int i = 0; i < SharedMaterials.Length; i++) Destroy(SharedMaterials[i]);
    }

    public Material? SharedMaterial
    {
        get => SharedMaterials.Length > 0 ? SharedMaterials[0] : null;
        set
        {
            if (SharedMaterials.Length == 0) SharedMaterials = new Material?[1];
            SharedMaterials[0] = value;
        }
    }

    public Material?[] Materials
    {
        get
        {
            if (ownsMaterials) return SharedMaterials;
            var copies = new Material?[SharedMaterials.Length];
            for (int i = 0; i < copies.Length; i++) copies[i] = IsAlive(SharedMaterials[i]) ? new Material(SharedMaterials[i]!) : null;
            SharedMaterials = copies;
            ownsMaterials = true;
            return copies;
        }
    }

    public Material? Material
    {
        get
        {
            var list = Materials;
            return list.Length > 0 ? list[0] : null;
        }
        set
        {
            SharedMaterial = value;
            ownsMaterials = false;
        }
    }

    /// <summary>Maps this renderer's own material instances to fresh copies, so that a clone of it owns its own.</summary>
    internal void MapOwnInstances(Dictionary<EngineObject, EngineObject> map)
    {
        if (!ownsMaterials) return;
        for (int i = 0; i < SharedMaterials.Length; i++)
        {
            var m = SharedMaterials[i];
            if (IsAlive(m) && !map.ContainsKey(m)) map[m] = new Material(m);
        }
    }

    /// <summary>A clone owns the instances mapped for it when its source owned its own.</summary>
    internal void ClonedFrom(Renderer source) => ownsMaterials = source.ownsMaterials;

    /// <summary>The world box around what this renderer draws.</summary>
    public abstract Bounds Bounds { get; }
}
