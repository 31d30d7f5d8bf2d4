namespace Arcade.Game;

/// <summary>Switches its object off once its delay has run out; reactivated, it goes off again in its first frame.</summary>
public class InactiveBehaviour : LifetimeCountdown
{
    protected override void Expire() => Utility.Inactive(Owner);
}
