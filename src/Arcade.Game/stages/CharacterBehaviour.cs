namespace Arcade.Game;

/// <summary>
/// A character: posed on kinematic bodies while alive; on death it goes limp, is counted off on the target
/// counter and turns grey, and its object goes five seconds later. Its parts keep their colliders while it
/// stands, so shots strike the limb they hit; the colliders switched off by the death come back on the
/// bodies as they fall.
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

    void SetBodies(bool kinematic)
    {
        for (int i = 0; i < m_rigidbodies.Count; i++)
        {
            var body = m_rigidbodies[i];
            if (body == null) continue;
            body.IsKinematic = kinematic;
            if (kinematic) continue;
            body.UseGravity = true;
            var collider = body.Owner.GetComponent<Collider>();
            if (collider != null) collider.Enabled = true;
        }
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
