/*
 * Turns a trigger phase into the matching collision call on a script, and passes whatever it
 * throws to Hooks.Report with that phase's OnCollision name.
 */
namespace Arcade.Engine;

/// <summary>Calls one collision hook of one script; an exception is logged and ends only that call.</summary>
internal static class CollisionHooks
{
    public static void Run(ScriptComponent s, TriggerPhase phase, Collision collision)
    {
        // CollisionTracker calls this in mid-delivery, so an escaping exception would skip the
        // remaining listeners and the Recycle that ends the step.
        try
        {
            switch (phase)
            {
                case TriggerPhase.Enter: s.EngineCollisionEnter(collision); break;
                case TriggerPhase.Stay: s.EngineCollisionStay(collision); break;
                // Any phase other than Enter or Stay counts as an exit; Name falls back the same
                // way, so change both together.
                default: s.EngineCollisionExit(collision); break;
            }
        }
        catch (Exception e)
        {
            Hooks.Report(e, s, Name(phase));
        }
    }

    static string Name(TriggerPhase phase) => phase switch
    {
        TriggerPhase.Enter => "OnCollisionEnter",
        TriggerPhase.Stay => "OnCollisionStay",
        _ => "OnCollisionExit",
    };
}
