/*
 * Turns a quit into a request that the host answers later. Quit only raises quitRequested;
 * GameHost clears it at its next platform-event step and calls AskToQuit, and IsQuitting is set
 * once the quit goes ahead.
 */
namespace Arcade.Engine;

/// <summary>Quit requests and run-in-background. A quit asks every WantsToQuit handler first.</summary>
public static class Application
{
    internal static bool quitRequested;

    public static event Func<bool>? WantsToQuit;
    public static bool IsQuitting { get; internal set; }
    public static bool RunInBackground { get; set; } = true;
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        quitRequested = false;
        IsQuitting = false;
        WantsToQuit = null;
        RunInBackground = true;
    });

    public static void Quit() => quitRequested = true;

    internal static bool AskToQuit()
    {
        if (WantsToQuit is null) return true;
        // Handlers are called one by one because a multicast call returns only the last answer;
        // the first refusal ends the round.
        foreach (Func<bool> handler in WantsToQuit.GetInvocationList())
        {
            bool allowed = true;
            Engine.Invoke(() => allowed = handler(), "quit request");
            if (!allowed) return false;
        }
        return true;
    }
}
