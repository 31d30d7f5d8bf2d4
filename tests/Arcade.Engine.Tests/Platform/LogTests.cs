/*
 * Checks the static Log front and its file sink: what an entry carries, how Once holds back
 * repeats, and how sinks are added, removed and kept from disturbing each other. xUnit makes a new
 * instance for each test, so every test starts with a fresh LogCapture whose sink is the only one
 * registered, and Dispose puts the defaults back. Two private sinks misbehave on purpose: one
 * throws, the other changes the sink list while it is being called.
 */
using System.Text;

namespace Arcade.Engine.Tests.PlatformTests;

public sealed class LogTests : IDisposable
{
    private readonly LogCapture log = new();
    private readonly TempFolder temp = new();

    public void Dispose()
    {
        log.Dispose();
        temp.Dispose();
    }

    /// <summary>
    /// A context object whose text is known; the log shows a context through ToString.
    /// </summary>
    private sealed class Named(string text)
    {
        public override string ToString() => text;
    }

    [Fact]
    public void Each_level_reaches_the_sink_with_the_frame_number()
    {
        // A constant source makes the frame number predictable; disposing the LogCapture sets it
        // back to 0.
        Log.FrameSource = () => 17;

        Log.Info("starting");
        Log.Warning("careful");
        Log.Error("broken");

        Assert.Equal(
            new[]
            {
                new LogEntry(LogLevel.Info, 17, "starting"),
                new LogEntry(LogLevel.Warning, 17, "careful"),
                new LogEntry(LogLevel.Error, 17, "broken"),
            },
            log.Sink.Entries);
        Assert.Equal(1, log.Sink.Count(LogLevel.Warning));
        Assert.True(log.Sink.Contains("care"));
        Assert.True(log.Sink.Contains(LogLevel.Error, "broken"));
        // Level and text must match in the same entry: "broken" was logged, but as an error.
        Assert.False(log.Sink.Contains(LogLevel.Info, "broken"));
    }

    [Fact]
    public void A_context_is_appended_in_parentheses()
    {
        Log.Warning("no target", new Named("Gate (Door)"));

        // Parentheses inside the context's own text are kept, hence the doubled closing one.
        Assert.Equal("no target (Gate (Door))", Assert.Single(log.Sink.Entries).Text);
    }

    [Fact]
    public void Exception_logs_type_message_and_place_as_an_error()
    {
        Log.Exception(new InvalidOperationException("bad state"), "Player.Update on Root/Player");

        var entry = Assert.Single(log.Sink.Entries);
        Assert.Equal(LogLevel.Error, entry.Level);
        // The type appears without its namespace, and the place follows after "in".
        Assert.Equal("InvalidOperationException: bad state in Player.Update on Root/Player", entry.Text);
    }

    [Fact]
    public void Once_writes_only_the_first_call_per_key_until_reset()
    {
        for (int i = 0; i < 5; i++) Log.Once("missing-state", LogLevel.Warning, "state Idle not found");
        Log.Once("other", LogLevel.Info, "other key");
        // Five calls under one key leave one entry, and the other key adds the second.
        Assert.Equal(2, log.Sink.Entries.Count);

        Log.ResetOnce();
        Log.Once("missing-state", LogLevel.Warning, "state Idle not found");
        // After the reset the same key writes once more, which makes two warnings in all.
        Assert.Equal(2, log.Sink.Count(LogLevel.Warning));
    }

    [Fact]
    public void A_failing_sink_does_not_stop_the_others()
    {
        var thrower = new ThrowingSink();
        // The sinks are registered again so that the throwing one comes before the capturing one;
        // in the other order the failure could not affect the entry checked.
        Log.ClearSinks();
        Log.AddSink(thrower);
        Log.AddSink(log.Sink);

        Log.Info("still logged");

        Assert.True(log.Sink.Contains("still logged"));
    }

    [Fact]
    public void A_removed_sink_hears_nothing_more()
    {
        var second = new CapturingLogSink();
        Log.AddSink(second);
        Log.Info("one");
        Log.RemoveSink(second);
        Log.Info("two");

        Assert.Single(second.Entries);
        Assert.Equal(2, log.Sink.Entries.Count);
    }

    [Fact]
    public void File_sink_appends_formatted_utf8_lines_without_a_byte_order_mark()
    {
        string path = temp.File("logs/game.log");
        Log.FrameSource = () => 3;
        using (var file = new FileLogSink(path))
        {
            Log.AddSink(file);
            Log.Info("Привет, 日本 — ok", new Named("Title (Text)"));
            Log.Error("second");
            // Flushed per line: readable while the sink is still open.
            Assert.Contains("second", System.IO.File.ReadAllText(path));
            // Removed before the using block closes it, so that Log does not keep a closed sink.
            Log.RemoveSink(file);
        }
        // Opens the same path again and must append, not truncate. Writing to the sink directly
        // bypasses Log, so the frame is the 4 given here and not the source's 3.
        using (var again = new FileLogSink(path)) again.Write(LogLevel.Warning, 4, "appended");

        // Comparing raw bytes also catches a byte order mark, which GetBytes does not add, and any
        // line ending other than a single line feed.
        byte[] expected = Encoding.UTF8.GetBytes(
            "[3] INFO Привет, 日本 — ok (Title (Text))\n[3] ERROR second\n[4] WARNING appended\n");
        Assert.Equal(expected, System.IO.File.ReadAllBytes(path));
    }

    [Fact]
    public void A_sink_may_change_the_sinks_while_it_writes()
    {
        var late = new CapturingLogSink();
        Log.AddSink(new SelfRemovingSink(late));

        Log.Info("first");
        Log.Info("second");

        // The replacement is added while "first" is being delivered and must not receive it; it
        // hears from "second" on. The capturing sink misses neither.
        Assert.Equal(new[] { "second" }, late.Entries.Select(e => e.Text));
        Assert.Equal(2, log.Sink.Entries.Count);
    }

    private sealed class SelfRemovingSink(ILogSink replacement) : ILogSink
    {
        public void Write(LogLevel level, int frame, string text)
        {
            Log.RemoveSink(this);
            Log.AddSink(replacement);
        }
    }

    private sealed class ThrowingSink : ILogSink
    {
        public void Write(LogLevel level, int frame, string text) => throw new IOException("disk gone");
    }
}
