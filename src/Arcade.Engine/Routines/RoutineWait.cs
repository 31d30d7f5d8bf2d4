/*
 * Labels the kinds of wait a routine can be in.
 */
namespace Arcade.Engine;

internal enum RoutineWait
{
    None,
    NextFrame,
    ScaledSeconds,
    RealSeconds,
    EndOfFrame,
    FixedStep,
    Operation,
    Condition,
    OtherRoutine,
}
