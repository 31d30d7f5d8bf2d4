/*
 * Keeps level events in memory, in call order.
 */
namespace Arcade.Engine;

public sealed class RecordingPublisherSdk : PublisherSdkBase
{
    public List<PublisherEvent> Events { get; } = new();

    /// <summary>
    /// Stays at 1 after repeated Initialize calls, because the base class runs OnInitialize only
    /// once.
    /// </summary>
    public int InitializeCount { get; private set; }

    protected override void OnInitialize() => InitializeCount++;

    protected override void OnLevelEvent(PublisherEventKind kind, long level) => Events.Add(new PublisherEvent(kind, level));
}
