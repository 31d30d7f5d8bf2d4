namespace Arcade.Engine;

/// <summary>Calls one trigger hook of one script; an exception is logged and ends only that call.</summary>
internal static class TriggerHooks
{
    public static void Run(ScriptComponent s, TriggerPhase phase, Collider other)
    {
        try
        {
            switch (phase)
            {
                case TriggerPhase.Enter: s.EngineTriggerEnter(other); break;
                case TriggerPhase.Stay: s.EngineTriggerStay(other); break;
                default: s.EngineTriggerExit(other); break;
            }
        }
        catch (Exception e)
        {
            Hooks.Report(e, s, Name(phase));
        }
    }

    static string Name(TriggerPhase phase) => phase switch
    {
        TriggerPhase.Enter => "OnTriggerEnter",
        TriggerPhase.Stay => "OnTriggerStay",
        _ => "OnTriggerExit",
    };
}
