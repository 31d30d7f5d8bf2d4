namespace Arcade.Game.Showcase;

/// <summary>A figure that can be greyed out like a dead target.</summary>
internal sealed class ShowcaseTarget : TargetBehaviourBase
{
}
