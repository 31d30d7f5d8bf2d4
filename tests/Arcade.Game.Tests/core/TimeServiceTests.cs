/*
 * Drives the time service frame by frame through ServiceHost and checks the global Time.TimeScale
 * it produces. ON registers an owner and starts a ramp, OFF or funcOFF withdraws one, and the
 * service disables itself when a ramp with a positive duration is done. Tests therefore wait for
 * Enabled to fall before they read the final scale.
 */
namespace Arcade.Game.Tests.Core;

/// <summary>The time service ramps the time scale for its owners and back to 1 when the last one withdraws.</summary>
public class TimeServiceTests : IDisposable
{
    readonly ServiceHost services = new();
    readonly object owner = new();

    public void Dispose() => services.Dispose();

    static CTime Service => ServiceHost.Application.Time!;

    /// <summary>
    /// Gives up after 200 frames and returns false, so a ramp that does not end fails its assert
    /// instead of hanging the run.
    /// </summary>
    bool RunUntilIdle() => services.Host.RunUntil(() => !Service.Enabled, 200, ServiceHost.Frame);

    [Fact]
    public void The_service_is_idle_before_any_request()
    {
        Assert.False(Service.Enabled);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_ramp_eases_down_to_the_asked_scale_exactly_and_stops()
    {
        Service.ON(owner, 0.5f, 1f);
        // One frame in, the scale has barely moved: the sine term is about 0.0245, so the result
        // is about 0.9877 because the squared progress eases in.
        services.Steps(1);

        // Progress 0.125 after one frame of game time: 1 − 0.5 × sin(0.125² × π / 2).
        Assert.Equal(1f - 0.5f * MathF.Sin(0.015625f * MathF.PI / 2f), Time.TimeScale, 5);
        Assert.True(RunUntilIdle());
        Assert.Equal(0.5f, Time.TimeScale);
    }

    [Fact]
    public void The_same_owner_twice_starts_one_ramp_and_one_withdrawal_ends_it()
    {
        Service.ON(owner, 0.5f, 1f);
        services.Steps(2);
        float progress = Service.fProgress;

        // The owner is already registered, so its new target of 0.2 is ignored: the ramp keeps
        // both its progress and its target of 0.5.
        Service.ON(owner, 0.2f, 1f);

        Assert.Single(Service.owners);
        Assert.Equal(progress, Service.fProgress);
        Assert.Equal(0.5f, Service.fTo);
        Assert.True(RunUntilIdle());

        Service.OFF(owner);
        Assert.True(RunUntilIdle());
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Slow_motion_holds_until_the_last_owner_withdraws()
    {
        var other = new object();
        Service.ON(owner, 0.5f, 0.5f);
        Service.ON(other, 0.25f, 0.5f);
        Assert.True(RunUntilIdle());

        // One owner is left, so no ramp starts and the scale stays at 0.25, the target of the
        // latest request.
        Service.OFF(owner);
        Assert.False(Service.Enabled);
        Assert.Equal(0.25f, Time.TimeScale);

        Service.funcOFF(other, null);
        Assert.Equal(0.25f, Service.fFrom);
        Assert.True(RunUntilIdle());
        Assert.Equal(1f, Time.TimeScale);
        Assert.Empty(Service.owners);
    }

    [Fact]
    public void Withdrawing_a_stranger_while_no_owner_remains_ramps_back_to_1()
    {
        // Set directly and without an owner, so the ramp back has to start from the current scale
        // and not from a remembered one.
        Time.TimeScale = 0.5f;

        Service.OFF(new object());

        Assert.True(Service.Enabled);
        Assert.Equal(0.5f, Service.fFrom);
        Assert.True(RunUntilIdle());
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_ramp_of_duration_0_never_advances_and_stays_enabled()
    {
        Service.ON(owner, 0.5f, 0f);
        services.Steps(20);

        // A zero duration yields speed 0 rather than a division by zero, so progress stays at 0
        // and the scale at its starting 1.
        Assert.Equal(0f, Service.fSpeed);
        Assert.True(Service.Enabled);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void None_owners_are_ignored()
    {
        Service.ON(null, 0.5f, 1f);
        Service.OFF(null);
        Service.funcOFF(null, null);

        Assert.False(Service.Enabled);
        Assert.Empty(Service.owners);
    }

    [Fact]
    public void Reset_forgets_the_owners_and_puts_the_time_back_to_1_for_good()
    {
        Service.ON(owner, 0.2f, 1f);
        services.Steps(4);

        Service.Reset();
        // Reset came in the middle of a ramp; these extra frames show that nothing resumes it.
        services.Steps(4);

        Assert.Empty(Service.owners);
        Assert.False(Service.Enabled);
        Assert.Equal(1f, Time.TimeScale);
    }
}
