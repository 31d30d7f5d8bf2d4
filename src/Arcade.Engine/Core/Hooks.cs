/*
 * Maps a Hook value to the matching engine call on a component and keeps an exception thrown there
 * from reaching the caller. Run enters through Dispatch, which handles the four hooks common to
 * components and passes the rest to DispatchScript. Pause and focus carry an argument, so they
 * have their own guarded wrappers. Failures end in Report, which writes one log line.
 */
using System.Collections;

namespace Arcade.Engine;

/// <summary>Calls one hook of one component; an exception is logged and ends only that call.</summary>
internal static class Hooks
{
    public static void Run(Component c, Hook hook)
    {
        try
        {
            Dispatch(c, hook);
        }
        catch (Exception e)
        {
            Report(e, c, hook.ToString());
        }
    }

    static void Dispatch(Component c, Hook hook)
    {
        switch (hook)
        {
            case Hook.Awake: c.EngineAwake(); break;
            case Hook.OnEnable: c.EngineOnEnable(); break;
            case Hook.OnDisable: c.EngineOnDisable(); break;
            case Hook.OnDestroy: c.EngineOnDestroy(); break;
            // The remaining hooks exist only on ScriptComponent. Another component type fails this
            // cast, and Run logs that like any hook exception.
            default: DispatchScript((ScriptComponent)c, hook); break;
        }
    }

    static void DispatchScript(ScriptComponent s, Hook hook)
    {
        switch (hook)
        {
            case Hook.Start: s.EngineStart(); break;
            case Hook.FixedUpdate: s.EngineFixedUpdate(); break;
            case Hook.Update: s.EngineUpdate(); break;
            case Hook.LateUpdate: s.EngineLateUpdate(); break;
            case Hook.OnPostRenderGui: s.EnginePostRenderGui(); break;
            case Hook.OnQuit: s.EngineQuit(); break;
        }
    }

    /// <summary>Starts a routine-shaped Start on its component: the first step runs now, the rest with the frame's routines.</summary>
    public static void RunStartRoutine(ScriptComponent s, Func<ScriptComponent, IEnumerator?> start)
    {
        IEnumerator? body;
        // Only the call that yields the routine is guarded here. An iterator method runs none of
        // its body until it is stepped, which happens under Routines.
        try { body = start(s); }
        catch (Exception e)
        {
            Report(e, s, "Start");
            return;
        }
        EngineRuntime.Current.Routines.Start(s, body);
    }

    public static void RunPause(ScriptComponent s, bool paused)
    {
        try { s.EnginePause(paused); }
        catch (Exception e) { Report(e, s, "OnPause"); }
    }

    public static void RunFocus(ScriptComponent s, bool focused)
    {
        try { s.EngineFocus(focused); }
        catch (Exception e) { Report(e, s, "OnFocus"); }
    }

    public static void Report(Exception e, Component? c, string where)
    {
        // Without a component the text goes straight from the message to the place, as in
        // "IOException: text (Update, frame 12)".
        string who = c is null ? "" : " in " + c.GetType().Name + " on '" + c.OwnerPath + "'";
        Log.Error(e.GetType().Name + ": " + e.Message + who + " (" + where + ", frame " + Time.FrameCount + ")");
    }
}
