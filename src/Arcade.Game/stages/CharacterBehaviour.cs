namespace Arcade.Game;

/// <summary>
/// A character: animated with kinematic bodies while alive; on death it goes limp, is counted off on the
/// target counter and turns grey, and its object goes five seconds later.
/// </summary>
public class CharacterBehaviour : CharacterBehaviourBase
{
    const float GroundProbe = 2f;

    public float fSpeed = 1f;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        SetBodies(true);
    }

    public float GetSpeed() => fSpeed;

    /// <summary>Limp (bodies fall under gravity) or animated (bodies follow the animation).</summary>
    public void SetRagdoll(bool on)
    {
        var animator = Animator();
        if (animator != null)
        {
            if (on) animator.Inactive();
            else animator.Active();
        }
        SetBodies(!on);
    }

    /// <summary>The player's figure keeps its colliders; everyone else's bodies collide only while limp.</summary>
    void SetBodies(bool kinematic)
    {
        bool player = IsPlayerFigure();
        for (int i = 0; i < m_rigidbodies.Count; i++)
        {
            var body = m_rigidbodies[i];
            if (body == null) continue;
            body.IsKinematic = kinematic;
            if (!kinematic) body.UseGravity = true;
            if (player) continue;
            var collider = body.Owner.GetComponent<Collider>();
            if (collider != null) collider.Enabled = !kinematic;
        }
    }

    bool IsPlayerFigure()
    {
        var player = PlayerBehaviour.current;
        return player != null && ReferenceEquals(player.Owner, Owner);
    }

    /// <summary>Standing on a platform: a short ray along gravity hits the platform layer.</summary>
    public bool IsGround()
    {
        var gravity = Physics3D.Gravity;
        if (gravity.Magnitude <= 1e-5f) return false;
        var down = gravity.Normalized;
        return Physics3D.Raycast(GetPosition() - down, down, GroundProbe, Utility.Mask(Layer.nPlatform));
    }

    protected override void Die()
    {
        base.Die();
        var counter = TargetCounterBehaviour.current;
        if (counter != null) counter.Refresh();
        GrayOut();
    }

    protected override void OnDie() => SetRagdoll(true);
}
