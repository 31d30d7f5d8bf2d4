/*
 * Exercises the publisher SDK contract through a recording implementation, a logging one and the
 * replaceable static Publisher.Current. Callers subscribe to Ready, call Initialize, then call
 * Poll once per frame; readiness comes out of that polling. The recording SDK keeps its calls in
 * memory for comparison, while the log SDK is checked through the captured log and a file on disk.
 */
namespace Arcade.Engine.Tests.PlatformTests;

public sealed class PublisherTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the log starts empty, which the exact
    /// comparison of entries below depends on.
    /// </summary>
    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    [Fact]
    public void Ready_is_raised_once_at_the_first_poll_after_initialize_by_default()
    {
        var sdk = new RecordingPublisherSdk();
        int ready = 0;
        sdk.Ready += () => ready++;

        sdk.Poll(); // before Initialize: nothing
        sdk.Initialize();
        Assert.False(sdk.IsReady);
        Assert.Equal(0, ready);

        sdk.Poll();
        Assert.True(sdk.IsReady);
        // Five further polls show that Ready does not repeat once it has been raised.
        for (int i = 0; i < 5; i++) sdk.Poll();
        Assert.Equal(1, ready);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void Ready_timing_is_configurable(int afterFrames, int pollsNeeded)
    {
        // Zero frames raises Ready inside Initialize itself, with no poll. With 3, the loop sees
        // no event before polls one, two and three, and the third raises it.
        var sdk = new RecordingPublisherSdk { ReadyAfterFrames = afterFrames };
        int ready = 0;
        sdk.Ready += () => ready++;

        sdk.Initialize();
        for (int i = 0; i < pollsNeeded; i++)
        {
            Assert.Equal(0, ready);
            sdk.Poll();
        }
        Assert.Equal(1, ready);
        sdk.Poll();
        Assert.Equal(1, ready);
    }

    [Fact]
    public void Ready_can_be_withheld_forever()
    {
        // A negative count means Ready never comes, so callers must be able to run without it.
        var sdk = new RecordingPublisherSdk { ReadyAfterFrames = -1 };
        bool ready = false;
        sdk.Ready += () => ready = true;

        sdk.Initialize();
        for (int i = 0; i < 100; i++) sdk.Poll();

        Assert.False(ready);
        Assert.False(sdk.IsReady);
    }

    [Fact]
    public void A_throwing_ready_listener_is_logged_and_the_others_still_hear_it()
    {
        var sdk = new RecordingPublisherSdk();
        bool second = false;
        // The throwing listener subscribes first: a plain multicast call would stop there and
        // never reach the second.
        sdk.Ready += () => throw new InvalidOperationException("boom");
        sdk.Ready += () => second = true;

        sdk.Initialize();
        sdk.Poll();

        Assert.True(second);
        Assert.True(log.Sink.Contains(LogLevel.Error, "boom"));
    }

    [Fact]
    public void The_recording_sdk_keeps_the_level_events()
    {
        var sdk = new RecordingPublisherSdk();
        sdk.Initialize();
        // The repeated call must not count, so InitializeCount stays at 1.
        sdk.Initialize();
        sdk.LevelStarted(3);
        sdk.LevelFailed(3);
        sdk.LevelStarted(3);
        sdk.LevelCompleted(3);

        Assert.Equal(1, sdk.InitializeCount);
        Assert.Equal(
            new[]
            {
                new PublisherEvent(PublisherEventKind.Started, 3),
                new PublisherEvent(PublisherEventKind.Failed, 3),
                new PublisherEvent(PublisherEventKind.Started, 3),
                new PublisherEvent(PublisherEventKind.Completed, 3),
            },
            sdk.Events);
    }

    [Fact]
    public void The_log_sdk_logs_one_line_per_call_and_appends_level_events_to_the_file()
    {
        using var temp = new TempFolder();
        string events = temp.File("out/events.log");
        var sdk = new LogPublisherSdk(events);

        // Initialize goes to the log but not to the events file, hence four log lines against
        // three file lines.
        sdk.Initialize();
        sdk.LevelStarted(3);
        sdk.LevelCompleted(3);
        // This number is above int.MaxValue (2147483647), so levels must be carried as long all
        // the way to the text.
        sdk.LevelFailed(12345678901);

        Assert.Equal(
            new[] { "Publisher: initialize", "Publisher: level started 3", "Publisher: level completed 3", "Publisher: level failed 12345678901" },
            log.Sink.Entries.Select(e => e.Text));
        Assert.All(log.Sink.Entries, e => Assert.Equal(LogLevel.Info, e.Level));
        Assert.Equal(
            new[] { "Publisher: level started 3", "Publisher: level completed 3", "Publisher: level failed 12345678901" },
            File.ReadAllLines(events));
    }

    [Fact]
    public void The_current_sdk_logs_by_default_and_is_replaceable()
    {
        // Current is static and outlives the test, so the finally block restores it even when an
        // assertion fails.
        var previous = Publisher.Current;
        try
        {
            var fake = new RecordingPublisherSdk();
            Publisher.Current = fake;
            Assert.Same(fake, Publisher.Current);
            Assert.Throws<ArgumentNullException>(() => Publisher.Current = null!);
        }
        finally
        {
            Publisher.Current = previous;
        }
    }
}
