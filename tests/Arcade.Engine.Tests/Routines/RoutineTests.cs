/*
 * Pins down how iterator routines started on a component are run: when each segment executes, what
 * ends a routine, and where in the frame each kind of wait resumes. The iterators here write to
 * the shared HookLog, which also receives the recorder component's own hooks, so one list shows
 * how routines and hooks interleave. StartRoutine runs the first segment at once, and later
 * segments run as the fixture steps frames. Tests that look at routine output alone filter the log
 * or clear it after setup.
 */
using System.Collections;
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Routines;

public sealed class RoutineTests
{
    /// <summary>
    /// Endless by design: the finally block can run only when the routine is ended from outside, so
    /// a "finally" entry proves that the engine disposed the iterator.
    /// </summary>
    static IEnumerator Ticks(string name)
    {
        try
        {
            for (int i = 0; ; i++)
            {
                HookLog.Add(name + ".tick" + i);
                yield return null;
            }
        }
        finally { HookLog.Add(name + ".finally"); }
    }

    static IEnumerator NoYield()
    {
        HookLog.Add("ran");
        yield break;
    }

    /// <summary>
    /// No frame is stepped here, so each entry must come from the StartRoutine call itself. A
    /// routine that ends without yielding is already finished when its handle is returned.
    /// </summary>
    [Fact]
    public void The_first_segment_runs_inside_start_routine()
    {
        using var fx = new EngineFixture();
        var rec = Rec("R");
        HookLog.Clear();

        var ticking = rec.StartRoutine(Ticks("T"))!;
        Assert.Equal(new[] { "T.tick0" }, HookLog.Calls);
        Assert.False(ticking.IsFinished);

        var once = rec.StartRoutine(NoYield())!;
        Assert.True(once.IsFinished);
        Assert.Equal("ran", HookLog.Calls[^1]);
    }

    /// <summary>
    /// The refusal shows in three ways: a null handle, no "ran" entry and a single logged error.
    /// </summary>
    [Fact]
    public void Starting_on_an_inactive_object_logs_an_error_and_runs_nothing()
    {
        using var fx = new EngineFixture();
        var rec = Rec("R");
        rec.Owner.SetActive(false);

        Assert.Null(rec.StartRoutine(NoYield()));

        Assert.DoesNotContain("ran", HookLog.Calls);
        Assert.Single(fx.Errors);
    }

    /// <summary>
    /// Tick counts come from 1 at the start plus 2 from the first steps, so an immediate stop
    /// leaves 3 and a routine that survives reaches 3 + 3 = 6. Destroy gives 4 because destruction
    /// is deferred: the routine still ticks in the next frame before its owner goes. Disabling the
    /// component does not stop it.
    /// </summary>
    [Theory]
    [InlineData("disable component", 6)]
    [InlineData("deactivate object", 3)]
    [InlineData("deactivate parent", 3)]
    [InlineData("destroy component", 4)]
    [InlineData("destroy object", 4)]
    [InlineData("StopRoutine", 3)]
    [InlineData("StopAllRoutines", 3)]
    public void Only_ending_the_owners_activity_stops_a_routine_and_stopping_runs_its_finally(string action, int ticks)
    {
        using var fx = new EngineFixture();
        var parent = Obj("Parent");
        var rec = Rec("R", parent);
        var routine = rec.StartRoutine(Ticks("T"));
        fx.Steps(2);

        switch (action)
        {
            case "disable component": rec.Enabled = false; break;
            case "deactivate object": rec.Owner.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy component": EngineObject.Destroy(rec); break;
            case "destroy object": EngineObject.Destroy(rec.Owner); break;
            case "StopRoutine": rec.StopRoutine(routine); break;
            case "StopAllRoutines": rec.StopAllRoutines(); break;
        }
        fx.Steps(3);

        // A count of 6 means the routine lived through all steps, so anything lower must also show
        // the finally entry and a finished handle.
        bool stops = ticks < 6;
        Assert.Equal(ticks, HookLog.Calls.Count(c => c.StartsWith("T.tick")));
        Assert.Equal(stops, HookLog.Calls.Contains("T.finally"));
        Assert.Equal(stops, routine!.IsFinished);
    }

    /// <summary>
    /// Four steps of 0.25 pass one second of real time, enough for the 0.5 second realtime wait,
    /// while scaled time stands still. Back at scale 1, two more steps add the 0.5 scaled seconds
    /// that the other wait needs.
    /// </summary>
    [Fact]
    public void At_time_scale_zero_a_scaled_wait_holds_while_a_realtime_wait_completes()
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var rec = Rec("R");
        Time.TimeScale = 0f;
        rec.StartRoutine(After(new ScaledWait(0.5f), "scaled"));
        rec.StartRoutine(After(new RealtimeWait(0.5f), "real"));

        fx.Steps(4, 0.25);
        Assert.Equal(new[] { "real" }, HookLog.Calls.Where(c => c is "scaled" or "real"));

        Time.TimeScale = 1f;
        fx.Steps(2, 0.25);
        Assert.Equal(new[] { "real", "scaled" }, HookLog.Calls.Where(c => c is "scaled" or "real"));
    }

    static IEnumerator After(object? wait, string name)
    {
        yield return wait;
        HookLog.Add(name);
    }

    /// <summary>
    /// The deadline must belong to the waiting routine, not to the wait object. The first yield
    /// happens at time 0 and is due at 1; the second comes after two steps, at 0.5, and is due at
    /// 1.5. A deadline stored in the shared object would let the second yield disturb the first.
    /// </summary>
    [Fact]
    public void One_wait_object_yielded_half_a_second_apart_resumes_its_routines_half_a_second_apart()
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var rec = Rec("R");
        var shared = new ScaledWait(1f);
        var resumedAt = new List<float>();

        rec.StartRoutine(Stamp(shared, resumedAt));
        fx.Steps(2, 0.25);
        rec.StartRoutine(Stamp(shared, resumedAt));
        fx.Steps(6, 0.25);

        Assert.Equal(new[] { 1f, 1.5f }, resumedAt);
    }

    static IEnumerator Stamp(ScaledWait wait, List<float> resumedAt)
    {
        yield return wait;
        resumedAt.Add(Time.ScaledTime);
    }

    /// <summary>
    /// Covers both ways to nest: yielding the handle of a routine already started, and yielding a
    /// bare iterator for the engine to run. Inner ends in frame 2 and Outer must log in frame 2 as
    /// well, not one frame later.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_waiting_on_a_nested_one_resumes_in_the_same_frame_the_inner_one_ends(bool viaHandle)
    {
        using var fx = new EngineFixture();
        var rec = Rec("R");

        rec.StartRoutine(Outer(rec, viaHandle));
        fx.Steps(4);

        Assert.Equal(new[] { "inner 0", "inner 1", "inner 2", "outer 2" }, HookLog.Calls.Where(c => c.StartsWith("inner") || c.StartsWith("outer")));
    }

    static IEnumerator Outer(ScriptComponent owner, bool viaHandle)
    {
        yield return viaHandle ? owner.StartRoutine(Inner()) : Inner();
        HookLog.Add("outer " + Time.FrameCount);
    }

    static IEnumerator Inner()
    {
        HookLog.Add("inner " + Time.FrameCount);
        yield return null;
        HookLog.Add("inner " + Time.FrameCount);
        yield return null;
        HookLog.Add("inner " + Time.FrameCount);
    }

    /// <summary>
    /// The first segment yields normally, so the throw comes while a frame is being stepped. The
    /// neighbour on the same component still reaches 1 + 3 = 4 ticks, and the single error names
    /// both the exception type and the component type.
    /// </summary>
    [Fact]
    public void An_exception_in_a_routine_logs_and_stops_only_that_routine()
    {
        using var fx = new EngineFixture();
        var rec = Rec("R");
        var failing = rec.StartRoutine(FailsOnSecondStep())!;
        rec.StartRoutine(Ticks("T"));

        fx.Steps(3);

        Assert.True(failing.IsFinished);
        Assert.Contains("cleaned up", HookLog.Calls);
        Assert.Equal(4, HookLog.Calls.Count(c => c.StartsWith("T.tick")));
        var error = Assert.Single(fx.Errors);
        Assert.Contains("InvalidOperationException", error);
        Assert.Contains("Recorder", error);
    }

    static IEnumerator FailsOnSecondStep()
    {
        try
        {
            yield return null;
            throw new InvalidOperationException("step failed");
        }
        finally { HookLog.Add("cleaned up"); }
    }

    /// <summary>
    /// Pairs a wait kind with the log entry expected directly before the resumption. The "null" key
    /// has no case of its own in the test's switch and reaches the default arm.
    /// </summary>
    public static TheoryData<string, string> ResumePoints => new()
    {
        { "null", "R.Update" },
        { "WaitUntil", "R.Update" },
        { "FixedStepWait", "R.FixedUpdate" },
        { "EndOfFrameWait", "R.OnPostRenderGui" },
    };

    [Theory, MemberData(nameof(ResumePoints))]
    public void Each_wait_kind_resumes_at_its_point_of_the_frame(string wait, string resumesAfter)
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var rec = Rec("R");
        fx.Step(0.01);
        object? value = wait switch
        {
            "WaitUntil" => new WaitUntil(static () => true),
            "FixedStepWait" => FixedStepWait.Instance,
            "EndOfFrameWait" => EndOfFrameWait.Instance,
            _ => null,
        };
        rec.StartRoutine(After(value, "resumed"));
        HookLog.Clear();

        // Two steps of 0.01 add up to one fixed step of 0.02, so FixedStepWait gets its chance to
        // resume as well.
        fx.Step(0.01);
        fx.Step(0.01);

        // If the routine never resumed, the index is -1 and the lookup below throws, so the test
        // still fails.
        int at = HookLog.Calls.ToList().IndexOf("resumed");
        Assert.Equal(resumesAfter, HookLog.Calls[at - 1]);
    }

    /// <summary>
    /// The hook notes the crate's height before physics and the routine notes it after, so the two
    /// must alternate, one pair for each 0.02 step.
    /// </summary>
    [Fact]
    public void A_fixed_step_wait_resumes_after_that_steps_physics_and_sees_the_bodies_moved()
    {
        using var fx = new EngineFixture(Scene("Drop", static () => Physics.Shapes.Falling("Crate", new Vector3(0f, 10f, 0f))));
        fx.RunFirstFrame();
        var crate = Scenes.FindFirst<RigidBody3D>()!.Node;
        var seen = new List<(string when, float y)>();
        var watcher = Rec("Watcher");
        watcher.When = (_, hook) => { if (hook == "FixedUpdate") seen.Add(("FixedUpdate", crate.Position.y)); };
        fx.Step(0.02);
        // Drops the height noted during the warm-up step, so that even indexes hold FixedUpdate
        // and odd ones the resumption that follows, as the loop below requires.
        seen.Clear();

        watcher.StartRoutine(AfterEachStep(crate, seen));
        fx.Steps(3, 0.02);

        Assert.Equal(new[] { "FixedUpdate", "resumed", "FixedUpdate", "resumed", "FixedUpdate", "resumed" }, seen.Select(s => s.when));
        for (int i = 0; i < seen.Count; i += 2) Assert.True(seen[i + 1].y < seen[i].y, "step " + i / 2 + " resumed before the crate fell");
    }

    static IEnumerator AfterEachStep(Transform crate, List<(string when, float y)> seen)
    {
        while (true)
        {
            yield return FixedStepWait.Instance;
            seen.Add(("resumed", crate.Position.y));
        }
    }
}
