/*
 * Runs the routine, delay, condition, wait and layout helpers on a headless host with one empty
 * scene. The constructor creates the host, whose scene holds a Runner, and the tests use that
 * component to own the routines and its slot field to remember the current one. Routines advance
 * only when host.StepFrames is called, so the outcomes depend on frame count times frame length
 * and not on real time.
 */
using System.Collections;

namespace Arcade.Game.Tests.Framework;

/// <summary>Routine slots replace what they held, waits are shared per exact duration, anchors and margins land where asked.</summary>
public class ExtensionHelperTests : IDisposable
{
    readonly HeadlessHost host;
    readonly Runner runner;

    sealed class Runner : ScriptComponent
    {
        /// <summary>
        /// Passed by ref, so the helpers can replace or clear it; that needs a field, as a property
        /// cannot be passed by ref.
        /// </summary>
        public Routine? slot;
    }

    public ExtensionHelperTests()
    {
        host = EngineHost.CreateHeadless(TestGame.EmptyScenes(1, () => new SceneObject("Runner").AddComponent<Runner>()));
        runner = Scenes.FindAll<Runner>(true)[0];
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Never finishes by itself, so its entries stop only when the routine is stopped.
    /// </summary>
    static IEnumerator Count(List<string> log, string name)
    {
        while (true)
        {
            log.Add(name);
            yield return null;
        }
    }

    [Fact]
    public void A_slot_stops_the_routine_it_held_before_starting_the_next()
    {
        var log = new List<string>();
        runner.SafeStartRoutine(ref runner.slot, Count(log, "a"));
        host.StepFrames(2, 0.02);
        runner.SafeStartRoutine(ref runner.slot, Count(log, "b"));
        // Cleared after the second start, so entries that "a" made earlier do not count and a
        // later "a" can only mean that it is still running.
        log.Clear();
        host.StepFrames(2, 0.02);

        Assert.All(log, entry => Assert.Equal("b", entry));
        runner.SafeStopRoutine(ref runner.slot);
        log.Clear();
        host.StepFrames(2, 0.02);
        Assert.Empty(log);
        // Stopping must also empty the slot, not only halt the routine.
        Assert.Null(runner.slot);
    }

    [Fact]
    public void Two_delayed_actions_in_one_slot_run_only_the_second()
    {
        var ran = new List<int>();
        runner.SafeDelayExecute(ref runner.slot, 0.2f, () => ran.Add(1));
        // 0.15 s, just short of the first action's 0.2 s. The ten frames after the replacement
        // cover 0.5 s, enough for both actions had the first survived.
        host.StepFrames(3, 0.05);
        runner.SafeDelayExecute(ref runner.slot, 0.2f, () => ran.Add(2));
        host.StepFrames(10, 0.05);

        Assert.Equal(new[] { 2 }, ran);
    }

    [Theory]
    [InlineData(2f, 1)]
    [InlineData(0f, 0)]
    public void A_condition_that_never_holds_gives_up_after_its_time_out_only_when_it_has_one(float timeOut, int expectedTimeOuts)
    {
        int timeOuts = 0, actions = 0;
        runner.SafeExecute(() => actions++, () => false, () => timeOuts++, timeOut);
        host.StepFrames(100, 0.05);

        Assert.Equal(expectedTimeOuts, timeOuts);
        Assert.Equal(0, actions);
    }

    [Fact]
    public void A_condition_that_holds_at_once_runs_in_the_same_call_and_a_zero_delay_switch_is_immediate()
    {
        int actions = 0;
        runner.SafeExecute(() => actions++, () => true);
        // No frame has been stepped, so the action must have run before SafeExecute returned.
        Assert.Equal(1, actions);

        var target = new SceneObject("Target");
        runner.HandleActive(target, false);
        Assert.False(target.ActiveSelf);
    }

    [Fact]
    public void Waits_are_shared_per_exact_duration()
    {
        // Adding one to the bit pattern gives the next float above 0.5, about 0.00000006 more. A
        // cache keyed on rounded durations would return the same wait for both.
        float nextUp = BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(0.5f) + 1);

        Assert.Same(TimeExtensions.WaitForSeconds(0.5f), TimeExtensions.WaitForSeconds(0.5f));
        Assert.NotSame(TimeExtensions.WaitForSeconds(0.5f), TimeExtensions.WaitForSeconds(nextUp));
        // Scaled and real-time waits of equal length must not share an instance. The cast lets two
        // different types be compared by reference.
        Assert.NotSame((object)TimeExtensions.WaitForSeconds(0.5f), TimeExtensions.WaitForSecondsRealtime(0.5f));
    }

    /// <summary>
    /// Stretch spans its axis from 0 to 1 and puts the pivot at 0.5; any other choice sets minimum
    /// and maximum to the same value, such as 1 and 1 for Right.
    /// </summary>
    public static TheoryData<HorizontalAnchor, VerticalAnchor, bool, Vector2, Vector2, Vector2> Anchors() => new()
    {
        { HorizontalAnchor.Stretch, VerticalAnchor.Stretch, false, new Vector2(0, 0), new Vector2(1, 1), new Vector2(0.5f, 0.5f) },
        { HorizontalAnchor.Right, VerticalAnchor.Top, true, new Vector2(1, 1), new Vector2(1, 1), new Vector2(1, 1) },
        { HorizontalAnchor.Left, VerticalAnchor.Middle, true, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f) },
        { HorizontalAnchor.Stretch, VerticalAnchor.Bottom, true, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0) },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void Anchors_and_pivot_follow_the_table(HorizontalAnchor h, VerticalAnchor v, bool withPivot, Vector2 min, Vector2 max, Vector2 pivot)
    {
        var rt = (RectTransform)new SceneObject("Panel", true).Node;
        // A size other than zero, so that the width of 0 expected under a horizontal stretch must
        // come from SetAnchor.
        rt.SizeDelta = new Vector2(40, 40);
        rt.SetAnchor(h, v, withPivot);

        Assert.Equal(min, rt.AnchorMin);
        Assert.Equal(max, rt.AnchorMax);
        Assert.Equal(pivot, rt.Pivot);
        if (h == HorizontalAnchor.Stretch) Assert.Equal(0f, rt.SizeDelta.x);
    }

    [Fact]
    public void Margins_set_from_either_side_keep_each_other()
    {
        var rt = (RectTransform)new SceneObject("Panel", true).Node;
        rt.SetAnchor(HorizontalAnchor.Stretch, VerticalAnchor.Stretch);
        // Opposite sides are set one after the other, so a setter that also touched the other edge
        // would spoil the earlier value.
        rt.Right(10).Left(10).Top(5).Bottom(7);

        // The minimum offset holds left and bottom as given, while the maximum holds right and top
        // negated, because those margins point inwards.
        Assert.Equal(new Vector2(10, 7), rt.OffsetMin);
        Assert.Equal(new Vector2(-10, -5), rt.OffsetMax);
    }
}
