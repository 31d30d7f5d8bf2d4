/*
 * Pins the frame at which start-up switches and countdowns act on their object. Enabler and Timed
 * build the object inactive, fill in the component's fields and only then activate it, so the
 * start-up code sees the final values. The tests then step the host and look at the object, mostly
 * through the engine's null comparison, which also reports destroyed objects.
 */
namespace Arcade.Game.Tests.Components;

/// <summary>Objects switch themselves on or off once at the chosen start-up moment, or go away when their time or particle effect runs out.</summary>
public class LifetimeTests : IDisposable
{
    readonly RivalsHost rivals = new();

    public void Dispose() => rivals.Dispose();

    static (SceneObject node, EnableBehaviour enable) Enabler(EnableTiming timing, bool state, bool componentOn = true)
    {
        var node = new SceneObject("Shown");
        node.SetActive(false);
        var enable = node.AddComponent<EnableBehaviour>();
        enable.OnStart = timing;
        // EnableBehaviour has its own Enabled, the state to give the object. The cast below
        // reaches the component's on/off switch, a different member.
        enable.Enabled = state;
        ((Behaviour)enable).Enabled = componentOn;
        node.SetActive(true);
        return (node, enable);
    }

    /// <summary>
    /// With 0 frames the state must already be set when activation returns. The START and UPDATE
    /// cases get one frame more before the check.
    /// </summary>
    [Theory]
    [InlineData(EnableTiming.NOTHING, 0)]
    [InlineData(EnableTiming.AWAKE, 0)]
    [InlineData(EnableTiming.START, 1)]
    [InlineData(EnableTiming.UPDATE, 1)]
    public void The_object_takes_its_state_at_the_chosen_moment_and_the_component_goes(EnableTiming timing, int frames)
    {
        var (node, enable) = Enabler(timing, false);
        if (frames == 0) Assert.False(node.ActiveSelf);

        rivals.Steps(frames + 1);

        Assert.False(node.ActiveSelf);
        // The reference itself is not null, so this relies on the engine's == for destroyed
        // objects; Assert.Null would look at the reference and fail.
        Assert.True(enable == null);
    }

    [Fact]
    public void The_enable_timing_never_applies_and_the_component_switches_itself_off()
    {
        var (node, enable) = Enabler(EnableTiming.ENABLE, false);
        rivals.Steps(2);

        Assert.True(node.ActiveSelf);
        Assert.False(enable == null);
        Assert.False(((Behaviour)enable).Enabled);
    }

    /// <summary>
    /// The same AWAKE timing switches the object off during activation when the component is on, so
    /// only the disabled component can explain an object that stays active.
    /// </summary>
    [Fact]
    public void A_disabled_enabler_never_applies()
    {
        var (node, _) = Enabler(EnableTiming.AWAKE, false, componentOn: false);
        rivals.Steps(2);

        Assert.True(node.ActiveSelf);
    }

    static SceneObject Timed<T>(float delay, float particles) where T : LifetimeCountdown, new()
    {
        var node = new SceneObject("Timed");
        node.SetActive(false);
        if (particles > 0f) node.AddComponent<ParticleSystem>().Main.Duration = particles;
        node.AddComponent<T>().delay = delay;
        node.SetActive(true);
        return node;
    }

    /// <summary>
    /// The two counts bracket the end: 1.5 s of particles runs out between frames 11 and 13, and a
    /// 0.5 s delay between 3 and 5 although the particles last 3 s. With neither, the first frame
    /// destroys the object.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.5f, 11, 13)]
    [InlineData(0f, 0f, 0, 1)]
    [InlineData(0.5f, 3f, 3, 5)]
    public void A_destroy_countdown_takes_the_particle_duration_when_it_has_no_delay(float delay, float particles, int aliveAfter, int goneAfter)
    {
        var node = Timed<DestroyBehaviour>(delay, particles);

        rivals.Steps(aliveAfter);
        Assert.False(node == null);
        rivals.Steps(goneAfter - aliveAfter);
        Assert.True(node == null);
    }

    [Fact]
    public void A_fired_inactive_countdown_switches_its_object_off_again_when_it_comes_back()
    {
        var node = Timed<InactiveBehaviour>(0.25f, 0f);
        rivals.Steps(3);
        Assert.False(node.ActiveSelf);

        // One frame is enough here, where the first countdown was given three: the countdown does
        // not start afresh.
        node.SetActive(true);
        rivals.Steps(1);

        Assert.False(node.ActiveSelf);
    }

    [Fact]
    public void The_trigger_names_the_transform_it_is_given()
    {
        var trigger = new SceneObject("Probe").AddComponent<TriggerBehaviour>();

        Assert.False(trigger.Trigger(null));
        Assert.True(trigger.Trigger(new SceneObject("Gate").Node));
        Assert.True(rivals.Log.Contains("Gate"));
    }
}
