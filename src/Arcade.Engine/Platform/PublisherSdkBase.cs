namespace Arcade.Engine;

/// <summary>The Ready timing shared by the stand-ins.</summary>
public abstract class PublisherSdkBase : IPublisherSdk
{
    private bool initialized;
    private int pollsSinceInitialize;

    /// <summary>
    /// When Ready is raised: 0 = inside <see cref="Initialize"/>, n ≥ 1 = at the n-th <see cref="Poll"/> after it
    /// (1, the default, is the first frame's poll), -1 = never.
    /// </summary>
    public int ReadyAfterFrames { get; set; } = 1;

    public event Action? Ready;

    public bool IsReady { get; private set; }

    public void Initialize()
    {
        if (initialized) return;
        initialized = true;
        OnInitialize();
        if (ReadyAfterFrames == 0) RaiseReady();
    }

    public void Poll()
    {
        if (!initialized || IsReady || ReadyAfterFrames < 0) return;
        pollsSinceInitialize++;
        if (pollsSinceInitialize >= ReadyAfterFrames) RaiseReady();
    }

    public void LevelStarted(long level) => OnLevelEvent(PublisherEventKind.Started, level);
    public void LevelCompleted(long level) => OnLevelEvent(PublisherEventKind.Completed, level);
    public void LevelFailed(long level) => OnLevelEvent(PublisherEventKind.Failed, level);

    protected virtual void OnInitialize() { }

    protected abstract void OnLevelEvent(PublisherEventKind kind, long level);

    private void RaiseReady()
    {
        IsReady = true;
        var handlers = Ready;
        if (handlers == null) return;
        // One listener that throws must not keep the others from hearing Ready.
        foreach (var handler in handlers.GetInvocationList().Cast<Action>())
        {
            try { handler(); }
            catch (Exception e) { Log.Exception(e, "Publisher.Ready listener"); }
        }
    }

    protected static string Describe(PublisherEventKind kind, long level) => kind switch
    {
        PublisherEventKind.Started => $"Publisher: level started {level}",
        PublisherEventKind.Completed => $"Publisher: level completed {level}",
        _ => $"Publisher: level failed {level}",
    };
}
