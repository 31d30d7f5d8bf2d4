namespace Arcade.Game;

/// <summary>
/// The publisher's level events (start, completion, failure), numbered by the 1-based stage number. On a
/// device they go out at once; in the editor only once the publisher has reported that it is ready.
/// </summary>
public class LevelEvent
{
    public static void SendStart() => Send(LevelEventType.START, null);

    public static void SendComplete() => Send(LevelEventType.COMPLETE, null);

    public static void SendFailed() => Send(LevelEventType.FAILED, null);

    /// <summary>The name is for the log's reader only; it does not reach the publisher.</summary>
    public static void Send(LevelEventType kind, string? name)
    {
        if (!LumenEventListener.IsConnect() && !Platform.IsDevice) return;
        long level = GameBehaviour.GetAnalyLevelNumber(false);
        Log.Info(kind + " : " + level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var sdk = Publisher.Current;
        switch (kind)
        {
            case LevelEventType.START:
                sdk.LevelStarted(level);
                return;
            case LevelEventType.COMPLETE:
                sdk.LevelCompleted(level);
                return;
            case LevelEventType.FAILED:
                sdk.LevelFailed(level);
                return;
        }
    }
}
