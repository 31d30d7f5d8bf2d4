namespace Arcade.Game;

/// <summary>Marks a spawned effect object and keeps the effect registry in step when it goes away.</summary>
public class EffectBehaviour : TransformBehaviour
{
    protected override void OnDestroy() => Effects.Unregister(this);
}
