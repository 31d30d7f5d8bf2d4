/*
 * Drives move, scale, rotate, fade, blink, count and reverser components through a FrameworkStage
 * and compares what they show after a known number of frames. The helpers build a component with
 * short, exact settings, a test starts it, and stage.Steps advances the clock by 0.125 s a frame,
 * so 0.5 s is four frames and 0.25 s is two. Values are read straight after the start, before a
 * frame has passed, and then once per step. End actions are counted through the shared ended
 * field, which begins at zero because xUnit builds a new instance of the class for each case.
 */
namespace Arcade.Game.Tests.Framework.Animation;

/// <summary>The interface animations: one pass per component that a new start replaces, each member's start and end values, curves, legs and counts.</summary>
public class UIAnimationTests : IDisposable
{
    readonly FrameworkStage stage = new();
    int ended;

    public void Dispose() => stage.Dispose();

    void End() => ended++;

    /// <summary>At (10, 20), 100 to the right over half a second (four frames).</summary>
    UIMoveAnimation Move(Action<UIMoveAnimation>? setup = null) => stage.Add<UIMoveAnimation>("Move", m =>
    {
        ((RectTransform)m.Node).AnchoredPosition = new Vector2(10f, 20f);
        // A round distance keeps the quarter steps exact in floating point: 10, 35, 60, 85, 110.
        m.deltaPos = new Vector2(100f, 0f);
        m.animTime = 0.5f;
        if (setup != null) setup(m);
    });

    /// <summary>Grows by (1, 1, 0) over half a second.</summary>
    UIScaleAnimation Scale(Action<UIScaleAnimation>? setup = null) => stage.Add<UIScaleAnimation>("Scale", s =>
    {
        s.deltaScale = new Vector3(1f, 1f, 0f);
        s.animTime = 0.5f;
        if (setup != null) setup(s);
    });

    /// <summary>
    /// Reads what the pass changes: the anchored position for a move and the local scale for
    /// anything else, so it suits only those two kinds.
    /// </summary>
    static Vector3 Shown(UIAnimation a) => a is UIMoveAnimation ? (Vector3)((RectTransform)a.Node).AnchoredPosition : a.Node.LocalScale;

    /// <summary>
    /// The last arm takes whatever is not named above it, so "blink" has no case of its own and a
    /// misspelt name would also yield a blink.
    /// </summary>
    UIAnimation Member(string member) => member switch
    {
        "move" => Move(),
        "scale" => Scale(),
        "rotate" => stage.Add<UIRotateAnimation>("Rotate", r => r.rotateSpeed = 90f),
        "fade" => stage.Add<UIFadeAnimation>("Fade", f => f.animTime = 0.5f),
        _ => stage.Add<UIBlinkAnimation>("Blink", b => b.intervalTime = 0.25f),
    };

    [Theory]
    [InlineData("move")]
    [InlineData("scale")]
    [InlineData("rotate")]
    [InlineData("fade")]
    [InlineData("blink")]
    public void A_start_on_an_element_inactive_in_the_hierarchy_does_nothing_and_never_ends(string member)
    {
        var animation = Member(member);
        var node = animation.Node;
        Vector3 position = node.LocalPosition, scale = node.LocalScale, angles = node.LocalEulerAngles;
        // Switching off the canvas, not the element, makes the element inactive through its
        // parent, which is the state the start has to notice.
        stage.Canvas.SetActive(false);

        animation.StartAnimation(endAction: End);
        stage.Canvas.SetActive(true);
        // Twelve frames are 1.5 s, well past the 0.5 s passes, so a start that was merely
        // postponed until the canvas came back would show up here.
        stage.Steps(12);

        Assert.Equal((position, scale, angles), (node.LocalPosition, node.LocalScale, node.LocalEulerAngles));
        Assert.Equal(0, ended);
    }

    /// <summary>
    /// Columns are member, toInit, reverse, first and last value. Without toInit a pass runs from
    /// the initial state to initial plus delta; with it, from initial minus delta to the initial
    /// state, as in 10 - 100 = -90 up to 10. Reverse swaps the two ends. The scale's z stays 1
    /// because its delta there is 0.
    /// </summary>
    public static TheoryData<string, bool, bool, Vector3, Vector3> Passes() => new()
    {
        { "move", false, false, new Vector3(10f, 20f, 0f), new Vector3(110f, 20f, 0f) },
        { "move", true, false, new Vector3(-90f, 20f, 0f), new Vector3(10f, 20f, 0f) },
        { "move", true, true, new Vector3(10f, 20f, 0f), new Vector3(-90f, 20f, 0f) },
        { "move", false, true, new Vector3(110f, 20f, 0f), new Vector3(10f, 20f, 0f) },
        { "scale", false, false, new Vector3(1f, 1f, 1f), new Vector3(2f, 2f, 1f) },
        { "scale", true, false, new Vector3(0f, 0f, 1f), new Vector3(1f, 1f, 1f) },
        { "scale", false, true, new Vector3(2f, 2f, 1f), new Vector3(1f, 1f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Passes))]
    public void A_pass_runs_from_its_start_to_its_end_in_even_steps_and_ends_once(string member, bool toInit, bool reverse, Vector3 first, Vector3 last)
    {
        UIAnimation animation = member == "move" ? Move(m => m.moveToInitPos = toInit) : Scale(s => s.scaleToInitScale = toInit);

        animation.StartAnimation(reverse, endAction: End);
        for (int k = 0; k < 4; k++)
        {
            // Checked before stepping, so k = 0 demands that the start itself shows the first
            // value. For the first row k = 1 gives 10 + 100 * 0.25 = 35. The end action must still
            // be outstanding at three quarters.
            Assert.Equal(first + (last - first) * (k / 4f), Shown(animation));
            Assert.Equal(0, ended);
            stage.Steps(1);
        }

        Assert.Equal(last, Shown(animation));
        Assert.Equal(1, ended);
        // Four more frames, a whole further pass, show that the end action does not repeat.
        stage.Steps(4);
        Assert.Equal(1, ended);
    }

    [Theory]
    [InlineData("move")]
    [InlineData("scale")]
    public void With_no_animation_time_a_pass_shows_its_end_at_once_and_runs_its_end_action(string member)
    {
        UIAnimation animation = member == "move" ? Move(m => m.animTime = 0f) : Scale(s => s.animTime = 0f);

        // No frame is stepped after this, so both the end value and the end action must come from
        // within the call.
        animation.StartAnimation(endAction: End);

        Assert.Equal(member == "move" ? new Vector3(110f, 20f, 0f) : new Vector3(2f, 2f, 1f), Shown(animation));
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_second_start_stops_the_first_and_from_the_current_state_starts_where_the_element_is()
    {
        var move = Move();
        var rect = (RectTransform)move.Node;
        move.StartAnimation(endAction: End);
        stage.Steps(2);
        Assert.Equal(new Vector2(60f, 20f), rect.AnchoredPosition);

        // Given no end action, so a count above zero could only come from the first pass, which
        // was replaced halfway and must not report an end.
        move.StartAnimation(fromCurState: true);
        Assert.Equal(new Vector2(60f, 20f), rect.AnchoredPosition);
        stage.Steps(1);
        // One frame adds 25, the same pace as a full pass. Stretching the remaining 50 over a new
        // half second would give 72.5 instead.
        Assert.Equal(new Vector2(85f, 20f), rect.AnchoredPosition);
        stage.Steps(4);

        Assert.Equal(new Vector2(110f, 20f), rect.AnchoredPosition);
        Assert.Equal(0, ended);
        Assert.False(move.CheckInitState());
        move.Init();
        Assert.True(move.CheckInitState());
    }

    [Fact]
    public void A_curved_scale_run_forward_then_in_reverse_passes_the_same_scales_in_opposite_order()
    {
        // Rises steeply to 0.8 by 0.3 and flattens out afterwards, so it is far from symmetric; a
        // reverse pass that ran the curve from its beginning would show different scales.
        var scale = Scale(s => s.animCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 4f), new Keyframe(0.3f, 0.8f), new Keyframe(1f, 1f)));
        var forward = new List<Vector3>();
        var backward = new List<Vector3>();

        scale.StartAnimation();
        // Five readings with a step after each: the pass needs four frames, so the fifth reading
        // is its end value and the pass is over before the reverse one starts.
        for (int k = 0; k <= 4; k++, stage.Steps(1)) forward.Add(scale.Node.LocalScale);
        scale.StartAnimation(reverse: true);
        for (int k = 0; k <= 4; k++, stage.Steps(1)) backward.Add(scale.Node.LocalScale);

        backward.Reverse();
        // A linear pass would show 1.25 after one frame, so this proves that the curve is in use
        // before the two directions are compared. The last argument is the number of decimals.
        Assert.NotEqual(1.25f, forward[1].x, 3);
        for (int k = 0; k <= 4; k++) Assert.Equal(forward[k].x, backward[k].x, 4);
    }

    [Fact]
    public void A_two_curve_move_drives_the_chosen_axis_by_the_extra_curve()
    {
        var move = Move(m =>
        {
            m.deltaPos = new Vector2(100f, 40f);
            m.animCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        });

        // The flag chooses x for the extra curve, and y stays on animCurve. After one frame y is
        // 20 + 40 * 0.25 = 30, while the constant 0.5 puts x at 10 + 100 * 0.5 = 60.
        move.StartAnimationWithAdditionalCurve(true, AnimationCurve.Constant(0f, 1f, 0.5f), End);
        stage.Steps(1);

        Assert.Equal(new Vector2(60f, 30f), ((RectTransform)move.Node).AnchoredPosition);
        stage.Steps(4);
        // The extra curve still says 0.5 at the end, which would leave x at 60; the finished pass
        // must show the full delta, 110, whatever the curves end on.
        Assert.Equal(new Vector2(110f, 60f), ((RectTransform)move.Node).AnchoredPosition);
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// Brings an angle into 0 to 360. The remainder operator keeps the sign in C#, hence the added
    /// turn: -90 becomes 270, and 450 becomes 90.
    /// </summary>
    static float Wrapped(float degrees) => ((degrees % 360f) + 360f) % 360f;

    [Fact]
    public void A_rotation_without_a_time_turns_for_ever_and_with_one_ends_at_speed_times_time_whatever_its_start()
    {
        var endless = stage.Add<UIRotateAnimation>("Endless", r => r.rotateSpeed = 90f);
        var timed = stage.Add<UIRotateAnimation>("Timed", r =>
        {
            r.Node.LocalEulerAngles = new Vector3(0f, 0f, 30f);
            r.rotateSpeed = 90f;
            r.animTime = 2f;
        });
        int endlessEnded = 0;

        endless.StartAnimation(endAction: () => endlessEnded++);
        timed.StartAnimation(endAction: End);
        // Forty frames are 5 s: the timed rotation ends after 2 s, while the endless one has
        // turned 450 degrees, which wraps to 90.
        stage.Steps(40);

        Assert.Equal(0, endlessEnded);
        Assert.Equal(Wrapped(40 * 0.125f * 90f), Wrapped(endless.Node.LocalEulerAngles.z), 2);
        // 90 degrees a second for 2 s is 180. The initial 30 degrees are not added, which would
        // give 210.
        Assert.Equal(180f, Wrapped(timed.Node.LocalEulerAngles.z), 3);
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// Columns are label, repeatNum, animTime, the alpha per frame and the frame of the end action,
    /// with -1 for none. A repeatNum of 0 never ends. At 0.25 s the first leg shows 1, 0.5, 0 and
    /// the end action follows one frame after the arrival, in frame 3. Later legs go from one alpha
    /// to the other in a single frame. With no time the first alpha seen is already 0.
    /// </summary>
    public static TheoryData<string, int, float, float[], int> Fades() => new()
    {
        { "one fade", 1, 0.25f, new[] { 1f, 0.5f, 0f, 0f, 0f, 0f }, 3 },
        { "there, back and there again", 2, 0.25f, new[] { 1f, 0.5f, 0f, 0f, 1f, 1f, 0f, 0f, 0f }, 7 },
        { "for ever", 0, 0.25f, new[] { 1f, 0.5f, 0f, 0f, 1f, 1f, 0f, 0f, 1f, 1f, 0f, 0f }, -1 },
        { "an instant leg", 1, 0f, new[] { 0f, 0f, 0f }, 1 },
        { "instant legs for ever", 0, 0f, new[] { 0f, 0f, 1f, 0f, 1f }, -1 },
    };

    [Theory]
    [MemberData(nameof(Fades))]
    public void A_fade_runs_legs_between_its_alphas_and_counts_arrivals_at_the_end_one(string fade, int repeatNum, float animTime, float[] alphas, int endFrame)
    {
        var animation = stage.Add<UIFadeAnimation>("Fade", f =>
        {
            f.repeatNum = repeatNum;
            f.animTime = animTime;
        });
        var group = animation.GetComponent<CanvasGroup>()!;
        int endedAt = -1;

        // Keeps the frame of the first end only, so a repeated call cannot move it.
        animation.StartAnimation(endAction: () => endedAt = endedAt < 0 ? Time.FrameCount : endedAt);
        int startFrame = Time.FrameCount;
        var seen = new List<float>();
        for (int k = 0; k < alphas.Length; k++, stage.Steps(1)) seen.Add(group.Alpha);

        Assert.Equal(alphas, seen);
        Assert.Equal(endFrame, endedAt < 0 ? -1 : endedAt - startFrame);
    }

    [Fact]
    public void A_blink_from_its_current_alpha_shows_it_first_and_toggles_at_each_interval()
    {
        var blink = stage.Add<UIBlinkAnimation>("Blink", b => b.intervalTime = 0.25f);
        var group = blink.GetComponent<CanvasGroup>()!;
        group.Alpha = 0.5f;
        var seen = new List<float>();

        blink.StartAnimation(fromCurState: true);
        for (int k = 0; k < 7; k++, stage.Steps(1)) seen.Add(group.Alpha);

        // An interval lasts two frames. The present 0.5 fills the first one, and only then does
        // the toggling between 0 and 1 begin, with 0.
        Assert.Equal(new[] { 0.5f, 0.5f, 0f, 0f, 1f, 1f, 0f }, seen);
    }

    [Theory]
    [InlineData(0, 10, "0 2 5 7 10")]
    [InlineData(10, 0, "10 7 5 2 0")]
    [InlineData(-4, 4, "-4 -2 0 2 4")]
    public void A_count_shows_truncated_steps_and_ends_exactly_on_its_number(int from, int to, string shown)
    {
        var count = stage.Add<UINumberAnimation>("Count", c =>
        {
            c.Owner.AddComponent<UiText>();
            c.animTime = 0.5f;
        });
        var text = count.GetComponent<UiText>()!;
        count.Init(from, "x", "!");
        var seen = new List<string>();

        count.StartAnimation(to);
        for (int k = 0; k < 5; k++, stage.Steps(1)) seen.Add(text.Text);

        Assert.Equal(shown.Split(' ').Select(n => "x" + n + "!"), seen);
        Assert.Equal(to, count.Number);
    }

    [Fact]
    public void A_reverser_plays_its_animations_backwards_and_restarts_those_that_animate_on_enable()
    {
        var move = Move(m => m.animateOnEnable = true);
        var rect = (RectTransform)move.Node;
        stage.Steps(4);
        // The null entry must be passed over by both the start and the stop.
        var reverser = stage.Add<UIAnimationReverser>("Reverser", r => r.animations = new UIAnimation?[] { move, null });

        reverser.StartAnimation();
        Assert.Equal(new Vector2(110f, 20f), rect.AnchoredPosition);
        stage.Steps(2);
        Assert.Equal(new Vector2(60f, 20f), rect.AnchoredPosition);

        reverser.StopAnimation();
        // Stopping starts the move forward again from its initial place because animateOnEnable is
        // set, so it jumps from 60 back to 10 and then runs to 110.
        Assert.Equal(new Vector2(10f, 20f), rect.AnchoredPosition);
        stage.Steps(4);
        Assert.Equal(new Vector2(110f, 20f), rect.AnchoredPosition);
    }

    [Fact]
    public void A_move_hidden_during_its_delay_gets_its_scale_back_even_when_started_again_while_hidden()
    {
        var move = Move(m =>
        {
            m.Node.LocalScale = new Vector3(2f, 2f, 1f);
            m.delayTime = 0.25f;
            m.hideUntilDelay = true;
        });

        move.StartAnimation();
        Assert.Equal(Vector3.Zero, move.Node.LocalScale);
        stage.Steps(1);
        // The scale is zero at this moment. A start that took the current scale as the one to give
        // back would leave the element invisible for good.
        move.StartAnimation();
        // The delay of 0.25 s counts afresh from the second start, so two frames bring the scale
        // back and the four after them complete the move.
        stage.Steps(2);

        Assert.Equal(new Vector3(2f, 2f, 1f), move.Node.LocalScale);
        stage.Steps(4);
        Assert.Equal(new Vector3(2f, 2f, 1f), move.Node.LocalScale);
        Assert.Equal(new Vector2(110f, 20f), ((RectTransform)move.Node).AnchoredPosition);
    }
}
