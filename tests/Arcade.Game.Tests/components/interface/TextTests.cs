namespace Arcade.Game.Tests.Components.Interface;

/// <summary>A label writes through whichever renderer it carries; the timer counts down and clears the stage at zero.</summary>
public class TextTests : IDisposable
{
    public sealed class CountingStage : StageBehaviour
    {
        public readonly List<float> clears = new();

        public override bool Clear(float delay)
        {
            clears.Add(delay);
            return true;
        }
    }

    readonly HeadlessHost host;
    SceneObject? canvas;

    public TextTests()
    {
        host = InterfaceScene.Host(() => canvas = InterfaceScene.OverlayCanvas());
    }

    public void Dispose()
    {
        Time.TimeScale = 1f;
        host.Dispose();
    }

    (TextBehaviour label, UiText? plain, RichLabel? rich) Label(bool withPlain, bool withRich)
    {
        var node = InterfaceScene.Child(canvas!, "Label");
        var plain = withPlain ? node.AddComponent<UiText>() : null;
        var rich = withRich ? InterfaceScene.Child(node, "Rich").AddComponent<RichLabel>() : null;
        return (node.AddComponent<TextBehaviour>(), plain, rich);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Set_writes_the_engine_text_first_and_the_rich_label_otherwise(bool withPlain, bool withRich)
    {
        var (label, plain, rich) = Label(withPlain, withRich);

        label.Set("GO");

        if (plain != null) Assert.Equal("GO", plain.Text);
        if (rich != null) Assert.Equal(withPlain ? "" : "GO", rich.Text);
    }

    [Theory]
    [InlineData(-1234, "-1234")]
    [InlineData(7, "7")]
    [InlineData(2.5f, "2.5")]
    public void Set_of_a_value_writes_its_text_form(object value, string expected)
    {
        var (label, plain, _) = Label(true, false);

        label.Set(value);

        Assert.Equal(expected, plain!.Text);
    }

    [Fact]
    public void Set_of_none_leaves_the_label_and_a_none_text_empties_it()
    {
        var (label, _, rich) = Label(false, true);
        label.Set("KEEP");

        label.Set((object?)null);
        Assert.Equal("KEEP", rich!.Text);

        label.Set((string?)null);
        Assert.Equal("", rich.Text);
    }

    [Fact]
    public void A_label_with_neither_renderer_ignores_set()
    {
        var (label, _, _) = Label(false, false);
        using var log = new LogCapture();

        label.Set("X");
        label.Set(12);

        Assert.Null(label.Text());
        Assert.Null(label.TextMesh());
        Assert.Equal(0, log.Errors);
    }

    TimerBehaviour Timer(float seconds)
    {
        var node = InterfaceScene.Child(canvas!, "Timer");
        node.AddComponent<UiText>();
        node.SetActive(false);
        var timer = node.AddComponent<TimerBehaviour>();
        timer.fRemainTime = seconds;
        node.SetActive(true);
        return timer;
    }

    [Theory]
    [InlineData(95.7f, "01:35")]
    [InlineData(60f, "00:59")]
    [InlineData(6000.5f, "100:00")]
    [InlineData(0.5f, "00:00")]
    public void The_timer_shows_minutes_and_seconds(float seconds, string shown)
    {
        var timer = Timer(seconds);

        host.Step(0.01);

        Assert.Equal(shown, timer.Text()!.Text);
        Assert.Same(timer, TimerBehaviour.Get());
    }

    [Fact]
    public void The_timer_builds_a_new_text_only_when_the_shown_seconds_change()
    {
        var timer = Timer(2.5f);

        host.Step(0.1);
        var first = timer.Text()!.Text;
        host.Step(0.1);

        Assert.Equal("00:02", first);
        Assert.Same(first, timer.Text()!.Text);
        host.StepFrames(4, 0.2);
        Assert.Equal("00:01", timer.Text()!.Text);
    }

    [Fact]
    public void The_timer_clears_the_stage_once_when_its_time_runs_out()
    {
        var stage = new SceneObject("Stage").AddComponent<CountingStage>();
        var timer = Timer(0.5f);

        host.StepFrames(2, 0.2);
        Assert.Empty(stage.clears);
        host.StepFrames(5, 0.2);

        Assert.Equal(new[] { 0f }, stage.clears);
        Assert.Equal(0f, timer.fRemainTime);
        Assert.False(timer.Enabled);
        Assert.Equal("00:00", timer.Text()!.Text);
    }

    [Fact]
    public void The_timer_without_a_stage_stops_at_zero_quietly()
    {
        var timer = Timer(0.1f);
        using var log = new LogCapture();

        host.StepFrames(3, 0.1);

        Assert.False(timer.Enabled);
        Assert.Equal("00:00", timer.Text()!.Text);
        Assert.Equal(0, log.Errors);
    }

    [Fact]
    public void The_timer_stands_still_while_the_game_is_paused()
    {
        var timer = Timer(10f);
        Time.TimeScale = 0f;

        host.StepFrames(3, 0.5);

        Assert.Equal(10f, timer.fRemainTime);
        Assert.True(timer.Enabled);
    }

    [Fact]
    public void Destroying_the_timer_forgets_it()
    {
        var timer = Timer(10f);

        EngineObject.Destroy(timer.Owner);
        host.Step();

        Assert.True(TimerBehaviour.Get() == null);
    }
}
