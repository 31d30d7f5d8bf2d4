namespace Arcade.Game;

/// <summary>
/// The publisher's level events (start, completion, failure). No publisher listener connects yet, and
/// without one nothing is sent on the desktop, so the operations do nothing.
/// </summary>
public class LevelEvent
{
    public static void SendStart() { }

    public static void SendComplete() { }

    public static void SendFailed() { }
}
