namespace Arcade.Game;

/// <summary>
/// Anything that can be hit and killed. A target lives until its first death (colliders off, then
/// <see cref="Die"/>), and every live target is in <see cref="targets"/>, the registry the shooting stages
/// end on.
/// </summary>
public class TargetBehaviourBase : TransformBehaviour
{
    public const float DestroyDelay = 5f;

    public static readonly List<TargetBehaviourBase> targets = new();
    static readonly RunState.Token reset = RunState.Register(static () => targets.Clear());

    protected AnimatorBehaviour? m_animator;
    protected bool isLife = true;
    protected readonly List<Collider> m_colliders = new();
    /// <summary>The grey look of the dead target; figures prepare it when they are built.</summary>
    protected readonly GrayLook m_grayLook = new();

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_animator = FindAnimator();
        Owner.GetComponentsInChildren(false, m_colliders);
        targets.Add(this);
    }

    /// <summary>The first animation front below, inactive ones included; else one added beside the first engine controller.</summary>
    AnimatorBehaviour? FindAnimator()
    {
        var front = Owner.GetComponentInChildren<AnimatorBehaviour>(true);
        if (front != null) return front;
        var controller = Owner.GetComponentInChildren<AnimationController>(true);
        return controller == null ? null : controller.Owner.AddComponent<AnimatorBehaviour>();
    }

    public AnimatorBehaviour? Animator()
    {
        if (cachedTransform == null) Awake();
        return m_animator;
    }

    public Vector3 GetPosition()
    {
        var node = Transform;
        return node == null ? Vector3.Zero : node.Position;
    }

    /// <summary>The point homing objects aim at.</summary>
    public virtual Vector3 GetTargetPosition() => GetPosition();

    /// <summary>Called on the player when the stage is cleared.</summary>
    public virtual void OnClear() { }

    /// <summary>Not yet killed, and its object active (in the hierarchy, or itself).</summary>
    public virtual bool IsLife(bool inHierarchy) => Utility.IsActive(Owner, inHierarchy) && isLife;

    /// <summary>The weapons' entry point: kills a living target; false for a dead or inactive one.</summary>
    public virtual bool Hit()
    {
        if (!IsLife(false)) return false;
        Death();
        return true;
    }

    public virtual void Death()
    {
        if (!IsLife(false)) return;
        for (int i = 0; i < m_colliders.Count; i++)
            if (m_colliders[i] != null) m_colliders[i].Enabled = false;
        isLife = false;
        Die();
    }

    /// <summary>The consequences of a death: the object goes five seconds later.</summary>
    protected virtual void Die()
    {
        Messenger.Post(Utility.funcDestroy, Owner, null, DestroyDelay);
        OnDie();
    }

    protected virtual void OnDie() { }

    public virtual void OnStartup() { }

    /// <summary>Greys every renderer of the object and its active descendants.</summary>
    public void GrayOut() => m_grayLook.Apply(Owner);

    public static List<TargetBehaviourBase> GetTargets() => targets;

    /// <summary>The living targets other than the player; without a player, every living target.</summary>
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

    protected override void OnDestroy() => targets.Remove(this);
}
