namespace Arcade.Engine;

/// <summary>
/// Static state that lives across frames puts itself back here: the declaring type registers its reset in a static
/// field beside the fields it resets, and every host runs all resets before it starts. A type whose statics were
/// never touched has not run its initialiser, so it still holds its start values and has nothing to reset.
/// One list for engine and game alike keeps each reset beside its fields without moving the fields onto the runtime.
/// </summary>
public static class RunState
{
    static readonly object gate = new();
    static readonly List<Action> resets = new();

    /// <summary>What a registration hands back, kept in the static field whose initialiser registers.</summary>
    public readonly struct Token;

    /// <summary>Adds a reset; call it from a static field initialiser of the type whose fields it resets.</summary>
    public static Token Register(Action reset)
    {
        ArgumentNullException.ThrowIfNull(reset);
        lock (gate) resets.Add(reset);
        return default;
    }

    /// <summary>Runs every reset in the order registered; a type first touched by a reset registers and is run too.</summary>
    public static void ResetAll()
    {
        for (int i = 0; ; i++)
        {
            Action reset;
            lock (gate)
            {
                if (i >= resets.Count) return;
                reset = resets[i];
            }
            reset();
        }
    }

    /// <summary>The resets registered so far, for the checks that every stateful type has one.</summary>
    internal static Action[] Registered()
    {
        lock (gate) return resets.ToArray();
    }
}
