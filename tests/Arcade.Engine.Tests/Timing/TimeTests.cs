/*
 * Checks how the length of a stepped frame becomes unscaled, scaled and fixed time. Each test
 * builds its own EngineFixture, and all but the first-frame test run one frame beforehand, because
 * that frame measures no time. The tests then step by chosen lengths and read the static Time
 * values, or count FixedUpdate calls in the shared HookLog.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Timing;

public sealed class TimeTests
{
    [Theory]
    [InlineData(0.5, 1f / 3f)]
    [InlineData(0.1, 0.1f)]
    public void A_long_frame_is_clamped_to_the_maximum_delta(double dt, float expected)
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        // Real time is compared as a difference because it is not clamped: a 0.5 s step adds 0.5
        // here but only 1/3 to UnscaledTime.
        double realBefore = Time.RealtimeSinceStartup;

        fx.Step(dt);

        Assert.Equal(expected, Time.UnscaledDeltaTime, 1e-6f);
        Assert.Equal(expected, Time.DeltaTime, 1e-6f);
        Assert.Equal(expected, Time.UnscaledTime, 1e-6f);
        Assert.Equal(dt, Time.RealtimeSinceStartup - realBefore, 1e-6);
    }

    [Fact]
    public void The_first_frame_measures_no_time()
    {
        using var fx = new EngineFixture();

        fx.Step(0.25);

        Assert.Equal(0f, Time.UnscaledDeltaTime);
        Assert.Equal(1, Time.FrameCount);
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_time_and_fixed_steps_while_unscaled_time_goes_on()
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        Rec("R");
        fx.Step(0.1);
        float scaledBefore = Time.ScaledTime, unscaledBefore = Time.UnscaledTime;
        // Drops the hooks of the 0.1 s frame above, which ran at normal scale, so the counts below
        // cover only the five frozen frames.
        HookLog.Clear();

        Time.TimeScale = 0f;
        fx.Steps(5, 0.1);

        Assert.Equal(scaledBefore, Time.ScaledTime);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(0.1f, Time.UnscaledDeltaTime, 1e-6f);
        Assert.Equal(unscaledBefore + 0.5f, Time.UnscaledTime, 1e-5f);
        Assert.DoesNotContain("R.FixedUpdate", HookLog.Calls);
        Assert.Equal(5, HookLog.WhoGot("Update").Count);
    }

    /// <summary>
    /// Expected steps are scaled time divided by the 0.02 s step: 0.06 × 2 / 0.02 = 6. In the last
    /// case 0.5 s is first clamped to 1/3 s, which holds 16 whole steps.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.06, 1, 3)]
    [InlineData(2f, 0.06, 1, 6)]
    [InlineData(1f, 0.06, 100, 300)]
    [InlineData(2f, 0.06, 100, 600)]
    [InlineData(0.5f, 0.02, 100, 50)]
    [InlineData(1f, 1.0 / 60.0, 600, 500)]
    [InlineData(1f, 0.1, 300, 1500)]
    [InlineData(0.7f, 0.02, 10, 7)]
    [InlineData(1.8f, 0.02, 5, 9)]
    [InlineData(1f, 0.5, 1, 16)]
    public void Fixed_steps_follow_scaled_time_without_losing_a_step_to_rounding(float timeScale, double dt, int frames, int expectedSteps)
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        Rec("R");
        Time.TimeScale = timeScale;

        fx.Steps(frames, dt);

        Assert.Equal(expectedSteps, HookLog.WhoGot("FixedUpdate").Count);
    }

    [Fact]
    public void Inside_fixed_update_delta_time_is_the_step_and_scaled_time_is_the_steps_time()
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var seen = new List<(float dt, float t)>();
        // The values are captured inside the hook, since after the frame DeltaTime reads 0.06
        // again.
        Rec("R").When = (_, hook) =>
        {
            if (hook == "FixedUpdate") seen.Add((Time.DeltaTime, Time.ScaledTime));
        };

        fx.Step(0.06);

        Assert.Equal(3, seen.Count);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(0.02f, seen[i].dt);
            Assert.Equal(0.02f * (i + 1), seen[i].t, 1e-6f);
        }
        Assert.Equal(0.06f, Time.DeltaTime, 1e-6f);
    }
}
