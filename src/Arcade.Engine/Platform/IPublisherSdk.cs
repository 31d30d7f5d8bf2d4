namespace Arcade.Engine;

/// <summary>The publishing SDK the game reports level events to; a stand-in on the desktop.</summary>
public interface IPublisherSdk
{
    void Initialize();

    /// <summary>Raised once, on the main thread, from <see cref="Poll"/>.</summary>
    event Action Ready;

    bool IsReady { get; }
    void LevelStarted(long level);
    void LevelCompleted(long level);
    void LevelFailed(long level);

    /// <summary>Called by the frame loop once a frame, after scene operations.</summary>
    void Poll();
}
