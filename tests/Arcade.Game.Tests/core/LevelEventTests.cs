/*
 * Sends the three level events to a recording publisher and checks what arrives. DevMode plays the
 * part of the editor, and ReadyAfterFrames sets when the publisher is ready. The events are sent
 * only after three frames, so a publisher that is ready after one has had time to become so.
 */
namespace Arcade.Game.Tests.Core;

/// <summary>When the level events reach the publisher: on a device at once, in the editor only once it is ready.</summary>
public class LevelEventTests
{
    [Theory]
    [InlineData(false, -1, true)]
    [InlineData(true, -1, false)]
    [InlineData(true, 1, true)]
    public void A_level_event_is_sent_on_a_device_always_and_in_the_editor_once_the_publisher_is_ready(bool editor, int readyAfterFrames, bool sent)
    {
        var publisher = new RecordingPublisherSdk { ReadyAfterFrames = readyAfterFrames };
        var config = TestGame.EmptyScenes(2, () => Utility.Create("Application"));
        config.Publisher = publisher;
        config.DevMode = editor;
        using var log = new LogCapture();
        using var host = EngineHost.CreateHeadless(config);
        host.StepFrames(3);
        // The stage index counts from 0 and the events from 1, so index 2 is reported as 3.
        GameBehaviour.stageIndex = 2;

        LevelEvent.SendStart();
        LevelEvent.SendComplete();
        LevelEvent.SendFailed();

        // Initialisation happens once in each case, even where no event gets through.
        Assert.Equal(1, publisher.InitializeCount);
        Assert.Equal(sent ? new[]
        {
            new PublisherEvent(PublisherEventKind.Started, 3),
            new PublisherEvent(PublisherEventKind.Completed, 3),
            new PublisherEvent(PublisherEventKind.Failed, 3),
        } : Array.Empty<PublisherEvent>(), publisher.Events);
        Assert.Equal(sent, log.Sink.Contains(LogLevel.Info, "START : 3"));
    }
}
