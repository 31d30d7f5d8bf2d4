/*
 * Checks the timing and the end state of ChubbyBehaviour's scale pulse. Icon builds a UI node at
 * scale 2 and sets the component up before its first frame; Run then steps frames of 0.02 s. A
 * pulse is started by ON, by the auto start or through IconBehaviour, and the component disables
 * itself when the pulse ends, so Enabled tells whether one is running.
 */
namespace Arcade.Game.Tests.Stages;

/// <summary>The squash pulse swings the scale through its normal size on unscaled time and settles on it.</summary>
public class ChubbyBehaviourTests : IDisposable
{
    const double Frame = 0.02;

    readonly RivalsHost rivals = new();

    public void Dispose() => rivals.Dispose();

    static ChubbyBehaviour Icon(bool autoStart, float delay = 0f, bool recorded = false)
    {
        ChubbyBehaviour? chubby = null;
        ServiceHost.Ui("Icon", node =>
        {
            // A scale other than 1 shows that the pulse returns to the icon's own size and not to
            // a fixed one.
            node.Node.LocalScale = new Vector3(2f, 2f, 2f);
            node.AddComponent<Image>();
            if (recorded) node.AddComponent<objDefaultScale>();
            chubby = node.AddComponent<ChubbyBehaviour>();
            chubby.AutoStart = autoStart;
            chubby.delay = delay;
        });
        return chubby!;
    }

    void Run(int frames) => rivals.Host.StepFrames(frames, Frame);

    [Fact]
    public void A_pulse_starts_above_the_normal_scale_passes_it_midway_and_settles_after_about_0_157_s()
    {
        var chubby = Icon(autoStart: false);
        Run(1);

        chubby.ON(0f, false);
        Run(1);
        float first = chubby.Node.LocalScale.x;
        // Five frames make 0.1 s, past the middle of the 0.157 s pulse, so the scale is below 2;
        // nine frames make 0.18 s, when it has ended.
        Run(4);
        float later = chubby.Node.LocalScale.x;
        Run(4);

        Assert.Equal(2f + 0.025f, first, 4);
        Assert.True(later < 2f);
        Assert.Equal(new Vector3(2f, 2f, 2f), chubby.Node.LocalScale);
        Assert.False(chubby.Enabled);
    }

    [Fact]
    public void A_pulse_plays_while_the_game_is_paused()
    {
        var chubby = Icon(autoStart: false);
        Run(1);
        // The time scale is static, so the finally block restores it even on failure; otherwise
        // later tests would run with time stopped.
        Time.TimeScale = 0f;
        try
        {
            chubby.ON(0f, false);
            Run(12);
        }
        finally { Time.TimeScale = 1f; }

        Assert.False(chubby.Enabled);
    }

    [Theory]
    [InlineData(0.5f, false, false)]
    [InlineData(0f, false, false)]
    [InlineData(0f, true, true)]
    public void ON_restarts_a_running_pulse_only_when_forced_and_a_delay_means_nothing(float delay, bool force, bool restarted)
    {
        var chubby = Icon(autoStart: false);
        Run(1);
        chubby.ON(0f, false);
        // Three frames are 0.06 s, so the pulse is still running when ON is called again.
        // Unforced, its time carries on, whatever the delay; forced, it returns to 0.
        Run(3);
        float phase = chubby.time;

        chubby.ON(delay, force);

        Assert.Equal(restarted ? 0f : phase, chubby.time);
    }

    [Fact]
    public void With_a_recorded_scale_the_pulse_settles_on_it_even_after_a_rescale()
    {
        var chubby = Icon(autoStart: false, recorded: true);
        Run(1);
        chubby.Node.LocalScale = new Vector3(5f, 5f, 5f);

        chubby.ON(0f, false);
        Run(12);

        Assert.Equal(new Vector3(2f, 2f, 2f), chubby.Node.LocalScale);
    }

    [Fact]
    public void An_auto_start_icon_waits_its_delay_at_zero_scale_with_its_image_hidden_then_pops_in()
    {
        var chubby = Icon(autoStart: true, delay: 1f);
        Run(1);
        var image = chubby.GetComponent<Image>()!;

        // With the first frame this makes 41 frames, or 0.82 s, short of the 1 s delay. Twenty
        // more reach 1.22 s, past the delay and the pulse together (1.157 s).
        Run(40);
        Assert.Equal(Vector3.Zero, chubby.Node.LocalScale);
        Assert.False(image.Enabled);
        Run(20);

        Assert.True(image.Enabled);
        Assert.Equal(new Vector3(2f, 2f, 2f), chubby.Node.LocalScale);
    }

    [Fact]
    public void An_icon_plays_its_pulse_on_demand()
    {
        ChubbyBehaviour? chubby = null;
        var icon = ServiceHost.Ui("Icon", node =>
        {
            chubby = node.AddComponent<ChubbyBehaviour>();
            chubby.AutoStart = false;
            node.AddComponent<IconBehaviour>();
        });
        Run(1);

        icon.GetComponent<IconBehaviour>()!.Chubby();

        Assert.True(chubby!.Enabled);
    }
}
