namespace Arcade.Game;

/// <summary>Destroys its object once its delay (by default its particle effect's duration) has run out.</summary>
public class DestroyBehaviour : LifetimeCountdown
{
    protected override void Expire() => Utility.Destroy(Owner);
}
