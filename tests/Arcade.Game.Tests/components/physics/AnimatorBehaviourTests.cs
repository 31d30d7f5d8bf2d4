/*
 * Drives a front component that passes animation calls by name to a controller on its own object
 * or below it. Character() builds the usual pair, a front on the root and a controller on an
 * inactive child, while the first test uses a prop with no controller. Parameter tests work with
 * the child still inactive; tests that play a state activate it and then step the host, because
 * states start and advance with frames. Most checks read the controller directly as well as
 * through the front.
 */
namespace Arcade.Game.Tests.Components.Physics;

/// <summary>The animator front is safe without a controller or a name, and drives the controller's parameters and states by name.</summary>
public class AnimatorBehaviourTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each one gets its own host before it
    /// builds objects, and Dispose ends it afterwards.
    /// </summary>
    readonly TrackingHost host = new();

    public void Dispose() => host.Dispose();

    static AnimationControllerAsset Graph()
    {
        var asset = new AnimationControllerAsset("Hero");
        asset.AddBool("Run");
        asset.AddInteger("Level");
        asset.AddFloat("Blend");
        asset.AddTrigger("Jump");
        asset.BaseLayer.AddState("Idle", null);
        asset.BaseLayer.AddState("Walk", null);
        asset.BaseLayer.AddState("Attack", null);
        return asset;
    }

    /// <summary>A character whose controller sits on an inactive child, so only the second search finds it.</summary>
    static (AnimatorBehaviour front, AnimationController controller) Character()
    {
        var root = new SceneObject("Hero");
        var body = new SceneObject("Body");
        body.Node.SetParent(root.Node, false);
        body.SetActive(false);
        var controller = body.AddComponent<AnimationController>();
        controller.Asset = Graph();
        return (root.AddComponent<AnimatorBehaviour>(), controller);
    }

    /// <summary>
    /// Sends one name through each call that takes one, with values that would leave a trace if
    /// they got through: speed 2, true, 3 and 0.5.
    /// </summary>
    static void Touch(AnimatorBehaviour front, string? name)
    {
        front.ON(name);
        front.Play(name, 2f);
        front.Bool(name, true);
        front.Int(name, 3);
        front.Float(name, 0.5f);
        front.Trigger(name);
        front.ResetTrigger(name);
        front.funcBool(name, true);
        front.funcPlay(name, null);
    }

    [Fact]
    public void Without_a_controller_every_call_answers_zero_or_false()
    {
        var front = new SceneObject("Prop").AddComponent<AnimatorBehaviour>();
        // With a default name set, the missing controller is the only reason for Default() to do
        // nothing.
        front.DefaultAnimationName = "Idle";

        Touch(front, "Run");
        front.Default();
        front.Speed(3f);
        front.SetLayerWaeight(1, 0.5f);
        front.funcSetSpeed(2f, null);
        front.Active();
        host.Step();

        Assert.Null(front.Animator());
        Assert.False(front.IsBool("Run"));
        Assert.Equal(0, front.Int("Level"));
        Assert.Equal(0f, front.Float("Blend"));
        Assert.Equal(0f, front.Speed());
        // A real graph is passed, so the false answer comes from the missing controller and not
        // from a null argument.
        Assert.False(front.Set(Graph()));
        Assert.False(front.IsName("Idle"));
        Assert.Equal(0f, front.GetNormalizeTime());
        Assert.False(front.IsEnd());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_unusable_name_reaches_no_controller(string? name)
    {
        var (front, controller) = Character();
        controller.Owner.SetActive(true);
        // Walk at speed 1 gives a known state that a stray call in Touch would disturb.
        front.Play("Walk", 1f);
        host.Step();

        Touch(front, name);
        host.Step();

        Assert.Equal(0, host.Complaints);
        Assert.Equal("Walk", controller.GetCurrentState(0).Name);
        // Touch asked for speed 2, so a speed still at 1 shows that Play rejects the name before
        // it changes the speed.
        Assert.Equal(1f, controller.Speed);
        Assert.False(front.IsBool(name));
        Assert.Equal(0, front.Int(name));
        Assert.False(front.IsName(name));
    }

    [Fact]
    public void Parameters_are_set_and_read_on_the_controller_found_on_an_inactive_child()
    {
        var (front, controller) = Character();
        Assert.Same(controller, front.Animator());

        front.Bool("Run", true);
        front.Int("Level", 3);
        front.Float("Blend", 0.25f);
        front.Trigger("Jump");
        front.funcSetSpeed(1.5f, null);

        Assert.True(controller.GetBool("Run"));
        Assert.True(front.IsBool("Run"));
        Assert.Equal(3, front.Int("Level"));
        Assert.Equal(0.25f, front.Float("Blend"));
        // A trigger that is set reads as true through GetBool; no frame has run since, so nothing
        // has used it up.
        Assert.True(controller.GetBool("Jump"));
        Assert.Equal(1.5f, front.Speed());

        front.ResetTrigger("Jump");
        // The value arrives as an object. One that is not a bool is ignored, not taken as false,
        // so Run stays true.
        front.funcBool("Run", "not a bool");
        Assert.False(controller.GetBool("Jump"));
        Assert.True(controller.GetBool("Run"));
        Assert.Equal(0, host.Complaints);
    }

    [Fact]
    public void The_default_state_plays_before_the_first_frame_and_a_repeated_play_does_not_restart()
    {
        var (front, controller) = Character();
        front.DefaultAnimationName = "Attack";
        controller.Owner.SetActive(true);
        // Nothing here calls Default(); the front plays the named state by itself.
        host.Step();
        Assert.True(front.IsName("Attack"));

        // The first frame starts the state at time 0; each later one adds 0.125 s at speed 2.
        front.Play("Walk", 2f);
        // Three steps give 0, then 0.25, then 0.5, since 0.125 s at speed 2 adds 0.25 of the state
        // each time.
        for (int i = 0; i < 3; i++) host.Step(0.125);
        Assert.True(front.IsName("Walk"));
        Assert.Equal(2f, front.Speed());
        Assert.Equal(0.5f, front.GetNormalizeTime(), 3);

        // Repeating the current name changes nothing, not even the speed: the next step adds 0.25
        // again and reaches 0.75, where speed 1 would give 0.625.
        front.Play("Walk", 1f);
        host.Step(0.125);
        Assert.Equal(0.75f, front.GetNormalizeTime(), 3);
        Assert.False(front.IsEnd());

        // The last 0.25 brings the time to 1, which counts as the end.
        host.Step(0.125);
        Assert.True(front.IsEnd());
    }

    [Fact]
    public void Another_current_state_ends_the_last_played_one_at_once()
    {
        var (front, controller) = Character();
        controller.Owner.SetActive(true);
        front.Play("Walk", 1f);
        host.Step();
        Assert.False(front.IsEnd());

        // Playing on the controller bypasses the front, which still holds Walk as its last played
        // state. Walk is no longer current, so its time reads 0 and it counts as ended.
        controller.Play("Idle");
        host.Step();

        Assert.Equal(0f, front.GetNormalizeTime());
        Assert.True(front.IsEnd());
    }

    [Fact]
    public void Set_replaces_the_graph_only_when_there_is_one()
    {
        var (front, controller) = Character();
        var other = Graph();

        Assert.False(front.Set(null));
        Assert.True(front.Set(other));
        Assert.Same(other, controller.Asset);
    }
}
