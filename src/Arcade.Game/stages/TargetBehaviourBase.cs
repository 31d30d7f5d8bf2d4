namespace Arcade.Game;

/// <summary>Anything that can be hit and killed; every live target is in <see cref="targets"/>.</summary>
public class TargetBehaviourBase : TransformBehaviour
{
    public static readonly List<TargetBehaviourBase> targets = new();
    static readonly RunState.Token reset = RunState.Register(static () => targets.Clear());

    protected bool isDead;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        targets.Add(this);
    }

    /// <summary>Alive; with active, also only while the object is active in the hierarchy.</summary>
    public virtual bool IsLife(bool active) => !isDead && (!active || Owner.ActiveInHierarchy);

    /// <summary>The living targets other than the player.</summary>
    public static int GetLifes()
    {
        int lifes = 0;
        for (int i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            if (target == null || IsPlayer(target)) continue;
            if (target.IsLife(true)) lifes++;
        }
        return lifes;
    }

    static bool IsPlayer(TargetBehaviourBase target)
    {
        var player = PlayerBehaviour.current;
        return player != null && ReferenceEquals(player.Owner, target.Owner);
    }

    /// <summary>Greys every renderer of the object and its active descendants, on the renderers' own material copies.</summary>
    public void GrayOut()
    {
        var renderers = Owner.GetComponentsInChildren<Renderer>();
        for (int i = 0; i < renderers.Count; i++)
        {
            var materials = renderers[i].Materials;
            for (int m = 0; m < materials.Length; m++)
                if (materials[m] != null) materials[m]!.Color = MaterialProperty.Gray;
        }
    }

    protected override void OnDestroy() => targets.Remove(this);
}
