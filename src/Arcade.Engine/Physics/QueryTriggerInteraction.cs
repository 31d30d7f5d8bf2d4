namespace Arcade.Engine;

/// <summary>Whether a query hits trigger colliders: as <see cref="Physics3D.QueriesHitTriggers"/> says, never, or always.</summary>
public enum QueryTriggerInteraction
{
    UseGlobal,
    Ignore,
    Collide,
}
