/*
 * Tells scripts whether a trigger overlap began, lasted or ended since the last step.
 */
namespace Arcade.Engine;

internal enum TriggerPhase
{
    Enter,
    Stay,
    Exit,
}
