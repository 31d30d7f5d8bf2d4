namespace Arcade.Game;

/// <summary>
/// The host the player controls: named "YOU", flagged with the device's country, reachable through
/// <see cref="current"/>; its death fails the stage. It also launches, lands and turns the figure in the
/// stages where the player flings or walks it; its every-frame fall check runs only after <see cref="Startup"/>.
/// </summary>
public class PlayerBehaviour : HostBehaviour
{
    public const string ReadyParameter = "Ready";
    public const float FailedDelay = 1f;
    public const float LandDelay = 2f;
    const float MinDrag = 0.35f;
    const float LaunchForce = -500f;
    const float FallForce = 10f;
    const float GoalMoveTime = 0.25f;

    public static PlayerBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public float fRotation = 1f;

    /// <summary>The fall check waits for <see cref="Startup"/>; the component itself stays on, so the host still joins the host list on its first frame.</summary>
    bool isStartup;

    public static PlayerBehaviour? Get() => current;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
        base.OnDestroy();
    }

    public override string GetName() => "YOU";

    /// <summary>The device's country; in the editor always the United States.</summary>
    public override Sprite? GetCountrySprite()
        => IoGameManager.GetCountryFlag(Platform.IsEditor ? "United States" : DeviceManager.GetCountryName());

    public void Startup() => SetEnable(true);

    public void SetEnable(bool enable) => isStartup = enable;

    public bool IsStartup() => isStartup;

    public void SetPosition(Vector3 position)
    {
        var node = Transform;
        if (node != null) node.Position = position;
    }

    public void OnPush()
    {
        var animator = Animator();
        if (animator != null) animator.Bool(ReadyParameter, true);
    }

    /// <summary>Flings the figure against its forward direction; the landing is checked two seconds later.</summary>
    public void OnRelease(Vector2 drag)
    {
        var animator = Animator();
        if (animator != null)
        {
            animator.Bool(ReadyParameter, false);
            animator.Inactive();
        }
        var force = Owner.Node.Forward * (Math.Max(drag.Magnitude, MinDrag) * LaunchForce);
        var own = GetRigidbody();
        for (int i = 0; i < m_rigidbodies.Count; i++)
        {
            if (own != null) own.AddForce(force);
            if (m_rigidbodies[i] != null) m_rigidbodies[i].IsKinematic = false;
        }
        Messenger.Post(funcLand, LandDelay);
    }

    /// <summary>The landing check: on a platform the figure stands again, and with no rival left the stage is cleared.</summary>
    public void funcLand(object? wParam, object? lParam)
    {
        if (!IsGround()) return;
        var node = Owner.Node;
        var position = node.Position;
        node.Position = new Vector3(position.x, 0f, position.z);
        var animator = Animator();
        if (animator != null) animator.Active();
        for (int i = 0; i < m_rigidbodies.Count; i++)
            if (m_rigidbodies[i] != null) m_rigidbodies[i].IsKinematic = true;
        var stage = StageBehaviour.Get();
        if (stage != null && GetLifes() <= 0) stage.Clear(2f);
    }

    public bool IsReady() => !Messenger.Is(funcLand);

    /// <summary>Turns the figure towards the stick's direction at the turning rate.</summary>
    public void OnStick(Vector2 direction, bool flag)
    {
        var node = Owner.Node;
        var from = node.LocalRotation;
        node.LookAt(node.Position - new Vector3(direction.x, 0f, direction.y), Vector3.Up);
        node.LocalRotation = Quaternion.Lerp(from, node.LocalRotation, Time.DeltaTime * fRotation);
    }

    /// <summary>The figure's body drops under gravity; a figure without a body stays where it is.</summary>
    public void Fall()
    {
        var body = GetRigidbody();
        if (body == null) return;
        body.IsKinematic = false;
        body.UseGravity = true;
    }

    protected override void Update()
    {
        if (!isStartup || IsGround()) return;
        Fall();
        var body = GetRigidbody();
        if (body != null) body.AddForce(Owner.Node.Forward * FallForce);
        var stage = StageBehaviour.Get();
        if (stage != null) stage.Failed(FailedDelay);
    }

    /// <summary>Reaching a goal: the goal clears the stage and the figure slides onto it.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null || other.Owner.Layer != Layer.nGoal) return;
        var goal = other.Owner.GetComponentInParent<GoalBehaviour>();
        if (goal == null) return;
        goal.In();
        var move = Owner.AddComponent<TranslateBehaviour>();
        if (move != null) move.ON(goal.GetPosition(), GoalMoveTime, 0f, 1f, EndAction.NOTHING);
    }

    /// <summary>The host's death, then the stage fails.</summary>
    protected override void Die()
    {
        base.Die();
        var stage = StageBehaviour.Get();
        if (stage != null) stage.Failed(FailedDelay);
    }
}
