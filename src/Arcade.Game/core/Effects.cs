/*
 * Instantiates effect templates and keeps a list of their EffectBehaviour components. Both ways of
 * creating, at a world position or under a parent, end in Register, which puts the effect on the
 * list. An effect leaves it singly through Unregister or together with the others in ClearAll.
 */
namespace Arcade.Game;

/// <summary>The spawned effect objects, so that a new stage can clear what the last one left behind.</summary>
public static class Effects
{
    public static readonly List<EffectBehaviour> effects = new();
    static readonly RunState.Token reset = RunState.Register(static () => effects.Clear());

    public static Transform? Create(Vector3 position, string? path)
    {
        if (!Utility.IsValid(path)) return null;
        var template = Utility.LoadTemplate(path!);
        if (template == null) return null;
        var copy = EngineObject.Instantiate(template);
        if (copy == null) return null;
        copy.Node.Position = position;
        Register(copy.Node, copy);
        return copy.Node;
    }

    public static Transform? Create(Transform? parent, SceneObject? template)
    {
        var created = Utility.Create(parent, template);
        if (created != null) Register(created, created.Owner);
        return created;
    }

    public static Transform? Create(Transform? parent, string? path)
        => Utility.IsValid(path) ? Create(parent, Utility.LoadTemplate(path!)) : null;

    public static void Register(Transform? node, SceneObject? sceneObject)
    {
        if (node == null || sceneObject == null) return;
        // A copy without the component gets one here, so that ClearAll has an entry through which
        // to destroy it.
        var effect = sceneObject.GetComponent<EffectBehaviour>();
        if (effect == null) effect = sceneObject.AddComponent<EffectBehaviour>();
        effects.Add(effect);
    }

    public static void ClearAll()
    {
        for (int i = 0; i < effects.Count; i++)
        {
            var effect = effects[i];
            if (effect != null) EngineObject.Destroy(effect._SceneNode);
        }
        effects.Clear();
    }

    public static void Unregister(EffectBehaviour? effect)
    {
        // Compares by reference, so only this very instance matches; an effect no longer listed,
        // as after ClearAll, changes nothing.
        int index = effects.FindIndex(e => ReferenceEquals(e, effect));
        if (index >= 0) effects.RemoveAt(index);
    }
}
