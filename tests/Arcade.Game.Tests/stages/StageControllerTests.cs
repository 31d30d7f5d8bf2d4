/*
 * Covers the stage's ways of opening and clearing together with the counter of living targets. A
 * ViewRig supplies the running game; the tests add goals, targets, cars or slots to it, step time
 * where the behaviour needs it, and read the results from the stage, the static effect list and
 * the clear view. The counter and slot bar tests step no frames, as Refresh and CheckClear answer
 * at once.
 */
using Arcade.Game.Tests.Views;

namespace Arcade.Game.Tests.Stages;

/// <summary>The generic stage controller, the goal and the target counter.</summary>
public class StageControllerTests : IDisposable
{
    readonly ViewRig rig = new();

    public void Dispose() => rig.Dispose();

    public sealed class Target : TargetBehaviourBase
    {
        public void Kill() => isLife = false;
    }

    /// <summary>
    /// Matches by prefix, so a longer object name still counts, and skips null entries in the list.
    /// </summary>
    static bool HasEffect(string name) => Effects.effects.Any(e => e != null && e.Owner.Name.StartsWith(name, StringComparison.Ordinal));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reaching_the_goal_clears_a_second_later_with_an_effect_unless_the_stage_has_failed(bool failedFirst)
    {
        var stage = ViewRig.Stage();
        var goal = new SceneObject("Goal").AddComponent<GoalBehaviour>();
        rig.Host.Step(ViewRig.Frame);
        stage.OnStart();
        if (failedFirst) stage.Failed(0f);

        goal.In();
        // Nothing may show at 0.9 s; at 1.1 s the clear view must be there, unless the stage
        // failed before the goal was reached.
        rig.Run(0.9);
        Assert.Null(ViewClear.Get());
        rig.Run(0.2);

        Assert.Equal(!failedFirst, HasEffect("Goal"));
        Assert.Equal(!failedFirst, stage.IsClear());
        Assert.Equal(!failedFirst, ViewClear.Get() != null);
    }

    [Theory]
    [InlineData(0, "X4")]
    [InlineData(1, "X3")]
    [InlineData(4, "X0")]
    public void The_counter_shows_the_living_targets_and_greys_the_icons_of_the_killed_ones(int kills, string text)
    {
        // The targets must exist before the counter, which has made its four icons by the time
        // Counter returns.
        var targets = Enumerable.Range(0, 4).Select(i => new SceneObject("Target " + i).AddComponent<Target>()).ToList();
        var counter = Counter();
        Assert.Equal(4, counter.m_items.Count);

        for (int i = 0; i < kills; i++) targets[i].Kill();
        counter.Refresh();

        Assert.Equal(text, counter.m_text!.Text);
        Assert.Equal(4, counter.m_items.Count);
        for (int i = 0; i < 4; i++)
        {
            // Icons are greyed from the end of the row, whichever target died. With one kill
            // targets[0] is dead, yet i >= 3 marks the last icon.
            bool killed = i >= 4 - kills;
            Assert.Equal(killed, counter.m_items[i].m_terminated!.ActiveSelf);
            Assert.Equal(killed ? 149f / 255f : 1f, counter.m_items[i].m_image!.Color.r, 3);
        }
    }

    /// <summary>A counter with its text and an icon template that carries a hidden cross mark.</summary>
    static TargetCounterBehaviour Counter()
    {
        var canvas = Scenes.FindFirst<CanvasBehaviour>()!.Owner;
        var root = InterfaceKit.Centred(canvas, "Counter", Vector2.Zero, new Vector2(400f, 100f));
        InterfaceKit.Text(InterfaceKit.Full(root, "Count"), "", 40f, Palette.Ink);
        var icon = InterfaceKit.Centred(root, "Icon", Vector2.Zero, new Vector2(60f, 60f));
        InterfaceKit.Image(icon, null, Palette.White);
        var mark = InterfaceKit.Full(icon, "Mark");
        mark.SetActive(false);
        icon.AddComponent<TargetCounterItemBehaviour>().m_terminated = mark;
        // Added last, because the counter needs the text and the icon template beneath it as soon
        // as it is added.
        return root.AddComponent<TargetCounterBehaviour>();
    }

    [Fact]
    public void The_opening_pops_in_the_active_cars_on_the_third_pass_after_the_first_frame()
    {
        var outside = new SceneObject("Car").AddComponent<CarBehaviour>();
        var root = new SceneObject("Stage");
        var hidden = ContentKit.Child(root, "Hidden Car").AddComponent<CarBehaviour>();
        root.AddComponent<GenericStageBehaviour>();
        // Adding the stage behaviour switches off the car under its root at once; the car outside
        // that root stays active.
        Assert.False(hidden.Owner.ActiveSelf);

        rig.Host.StepFrames(3, ViewRig.Frame);
        Assert.Equal(Vector3.One, outside.Transform!.LocalScale);
        // The fourth step is the first frame plus three passes. Only now does the active car drop
        // to zero scale to pop in, while the hidden one keeps its size.
        rig.Host.Step(ViewRig.Frame);

        Assert.Equal(Vector3.Zero, outside.Transform.LocalScale);
        Assert.Equal(Vector3.One, hidden.Transform!.LocalScale);
    }

    [Fact]
    public void CheckClear_waits_for_the_slot_bar_even_when_every_road_is_empty()
    {
        var stage = ViewRig.Stage();
        var slots = new SceneObject("Slots").AddComponent<SlotController>();
        slots.Waits.Add(new SceneObject("Block").AddComponent<PieceBehaviour>());
        Assert.False(stage.CheckClear());

        // Only the waiting block is removed between the two checks, so it alone kept the stage
        // from being clear.
        slots.Waits.Clear();
        Assert.True(stage.CheckClear());
    }
}
