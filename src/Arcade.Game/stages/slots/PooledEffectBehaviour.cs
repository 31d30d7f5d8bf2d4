namespace Arcade.Game;

/// <summary>A copy of an effect that belongs to an <see cref="EffectPool"/>: it puts itself away when its lifetime is over, instead of being destroyed.</summary>
public class PooledEffectBehaviour : TransformBehaviour
{
    public float fLifetime = 1f;
    public float fLeft;
    /// <summary>The copy is in the effect registry (<see cref="Effects"/>) since it was first shown.</summary>
    public bool isRegistered;

    protected override void OnEnable() => fLeft = fLifetime;

    protected override void Update()
    {
        fLeft -= Time.DeltaTime;
        if (fLeft <= 0f) Owner.SetActive(false);
    }
}
