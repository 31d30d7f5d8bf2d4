/*
 * Tests a component that shakes its object around a rest position with a shrinking amplitude. ON
 * starts a shake, frames advance it, and either its natural end or OFF fires the callback
 * registered through CallBack. Shaker() places the object at Rest, and funcEnd counts calls in a
 * field that starts at zero for each test case.
 */
namespace Arcade.Game.Tests.Components.Sound;

/// <summary>A shake decays to rest in a known number of frames, keeps its rest position and calls back once.</summary>
public class VibrateBehaviourTests : IDisposable
{
    static readonly Vector3 Rest = new(1f, 2f, 3f);

    readonly ServiceHost services = new();
    int callbacks;

    public void Dispose() => services.Dispose();

    void funcEnd(object? wParam, object? lParam) => callbacks++;

    static VibrateBehaviour Shaker()
    {
        var node = new SceneObject("Shaker");
        node.Node.LocalPosition = Rest;
        return node.AddComponent<VibrateBehaviour>();
    }

    [Fact]
    public void A_shake_of_0_2_at_60_frames_per_second_ends_in_its_34th_frame_exactly_at_rest()
    {
        var shaker = Shaker();
        shaker.CallBack(funcEnd, null, null);

        shaker.ON(0.2f);
        int frames = 0;
        // The cap of 100 frames turns a shake that never ends into a failed count instead of a
        // hang.
        while (shaker.IsAction() && frames < 100)
        {
            services.Host.Step(1.0 / 60.0);
            frames++;
            // The frame that ends the shake is left out, because it already puts the object back
            // at Rest.
            if (shaker.IsAction()) Assert.NotEqual(Rest, shaker.Node.LocalPosition);
        }

        Assert.Equal(34, frames);
        Assert.Equal(Rest, shaker.Node.LocalPosition);
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void ON_during_a_shake_replaces_the_amplitude_and_keeps_the_rest_position()
    {
        var shaker = Shaker();
        shaker.ON(0.5f);
        services.Host.Step(1.0 / 60.0);

        // The object is displaced at this moment; taking its current position as the new rest
        // would make it drift with each restart. The smaller 0.3 also shows that amplitudes are
        // replaced, not added or kept at the maximum.
        shaker.ON(0.3f);

        Assert.Equal(Rest, shaker.vBase);
        Assert.Equal(0.3f, shaker.fAmplitude);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void Amplitudes_of_zero_or_less_start_nothing(float amplitude)
    {
        var shaker = Shaker();

        shaker.ON(amplitude);

        Assert.False(shaker.IsAction());
    }

    [Fact]
    public void OFF_on_an_idle_shaker_calls_the_pending_callback_once_and_leaves_the_position()
    {
        var shaker = Shaker();
        shaker.CallBack(funcEnd, null, null);
        // Moved away from Rest while idle, so an OFF that wrote back a stored position would be
        // noticed.
        shaker.Node.LocalPosition = Vector3.One;

        shaker.OFF();
        shaker.OFF();

        Assert.Equal(1, callbacks);
        Assert.Equal(Vector3.One, shaker.Node.LocalPosition);
    }

    [Fact]
    public void An_end_callback_may_start_the_next_shake()
    {
        var shaker = Shaker();
        // The callback calls ON from inside OFF. OFF must finish its own clean-up before it calls
        // back, or it would wipe out the shake just started.
        shaker.CallBack((w, l) => shaker.ON(0.1f), null, null);
        shaker.ON(0.2f);

        shaker.OFF();

        Assert.True(shaker.IsAction());
    }
}
