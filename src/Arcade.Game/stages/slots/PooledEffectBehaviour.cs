namespace Arcade.Game;

/// <summary>A copy of an effect shown through an <see cref="EffectPool"/>: it goes back to the object pool when its lifetime is over, instead of being destroyed.</summary>
public class PooledEffectBehaviour : TransformBehaviour
{
    public float fLifetime = 1f;
    public float fLeft;

    protected override void OnEnable() => fLeft = fLifetime;

    protected override void Update()
    {
        fLeft -= Time.DeltaTime;
        if (fLeft <= 0f) ObjectManager.Push(Owner);
    }
}
