namespace Arcade.Engine;

public static class Engine
{
    /// <summary>Runs a callback with the same isolation as a hook: an exception is logged, never passed on.</summary>
    public static void Invoke(Action? a, string context)
    {
        if (a is null) return;
        try { a(); }
        catch (Exception e) { Hooks.Report(e, null, context); }
    }
}
