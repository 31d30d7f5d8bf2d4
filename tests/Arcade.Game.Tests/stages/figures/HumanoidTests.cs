/*
 * Checks how a HumanoidBehaviour judges its stance, passes its handles to ragdoll followers and
 * switches its bodies' weight. Each test builds a figure with handles in its own FigureYard, which
 * must exist before Figure or Handles searches the scene. Ragdoll and RagdollReset work as a pair:
 * the first swaps handles for followers, the second swaps them back and keeps the followers for
 * reuse.
 */
namespace Arcade.Game.Tests.Stages.Figures;

/// <summary>The figure's modes: standing by its lean, handles handed to ragdoll followers and back, weightless while dragged.</summary>
public class HumanoidTests
{
    static HumanoidBehaviour Figure => Scenes.FindFirst<HumanoidBehaviour>(false)!;

    /// <summary>
    /// Sorting by nHelper lets FigureModel's bone numbers serve as list indexes, which holds only
    /// while the numbers run from 0 without gaps.
    /// </summary>
    static List<JointHelperBehaviour> Handles => Scenes.FindAll<JointHelperBehaviour>(true).OrderBy(h => h.nHelper).ToList();

    static FigureYard Yard() => new(static () => FigureYard.Figure("Rival", Vector3.Zero, handles: true));

    /// <summary>
    /// Angles wrap: 329 and 330 are leans of 31 and 30 degrees the other way. A half turn also
    /// counts as standing.
    /// </summary>
    [Theory]
    [InlineData(30f, true)]
    [InlineData(31f, false)]
    [InlineData(180f, true)]
    [InlineData(329f, false)]
    [InlineData(330f, true)]
    public void A_figure_stands_while_it_leans_at_most_thirty_degrees_either_way(float lean, bool stands)
    {
        using var yard = Yard();

        Figure.Node.LocalRotation = Quaternion.Euler(lean, 0f, 0f);

        Assert.Equal(stands, Figure.IsSelfStand());
    }

    [Fact]
    public void Ragdoll_hands_every_other_eligible_handle_to_a_follower_and_a_second_time_reuses_them()
    {
        using var yard = Yard();
        var handles = Handles;
        var pushed = handles[FigureModel.Chest];
        // Must be set before Ragdoll runs, which then passes the head over; the pushed handle is
        // left out too.
        handles[FigureModel.Head].allowRagdoll = false;

        Figure.Ragdoll(pushed);
        yard.Frames(1);

        Assert.Null(pushed.Ragdoll());
        Assert.True(pushed.Enabled);
        Assert.Null(handles[FigureModel.Head].Ragdoll());
        var followed = handles.Where(h => h != pushed && h != handles[FigureModel.Head]).ToList();
        Assert.All(followed, h => Assert.True(h.Ragdoll() != null && h.Ragdoll()!.Enabled && !h.Enabled, h.Name));

        Figure.RagdollReset();
        Figure.Ragdoll(pushed);

        // A second follower on the same object would make Single fail, so this proves the reuse.
        Assert.All(followed, h => Assert.Single(h.Owner.GetComponentsInChildren<RagdollJointBehaviour>(true)));
        Assert.All(followed, h => Assert.True(h.Ragdoll()!.Enabled));
    }

    [Fact]
    public void RagdollReset_switches_every_handle_and_its_action_on_and_every_follower_off()
    {
        using var yard = Yard();
        var handles = Handles;
        Figure.Ragdoll(handles[FigureModel.Hips]);
        // Ragdoll leaves the pushed handle on and without a follower, so it is switched off by
        // hand to show that the reset covers it as well.
        handles[FigureModel.Hips].OFF();

        Figure.RagdollReset();

        Assert.All(handles, h => Assert.True(h.Enabled && h.Owner.GetComponent<JointAction>()!.Enabled, h.Name));
        Assert.All(handles.Where(h => h.Ragdoll() != null), h => Assert.False(h.Ragdoll()!.Enabled));
    }

    [Fact]
    public void A_follower_whose_part_stays_put_gathers_no_speed_nor_swing_but_drifts_to_the_part_and_sags()
    {
        using var yard = Yard();
        // With the puppet off nothing poses the part, so movement of the follower is its own and
        // not copied.
        Figure.Owner.GetComponent<FigurePuppet>()!.Enabled = false;
        var handles = Handles;
        Figure.Ragdoll(handles[FigureModel.Hips]);
        var hand = handles[FigureModel.LowerArmL];
        var follower = hand.Ragdoll()!;
        var part = hand.Target()!;

        yard.Frames(10);

        Assert.Equal(Vector3.Zero, follower.vVelocity);
        Assert.Equal(0f, follower.fSwing);
        Assert.True(hand.Node.Position.y < part.GetPosition().y - 0.1f);
    }

    [Fact]
    public void While_dragged_the_figure_floats_and_on_release_its_weight_returns()
    {
        using var yard = Yard();
        FigureYard.Kill(Figure);
        // The freed bodies gather falling speed first; otherwise the zero velocity below would
        // prove nothing.
        yard.Frames(5);

        Figure.Unphysics();
        Assert.All(Figure.GetRigidbodies(), b => Assert.True(!b.UseGravity && b.Velocity == Vector3.Zero, b.Name));
        Figure.Onphysics();
        Assert.All(Figure.GetRigidbodies(), b => Assert.True(b.UseGravity));
    }
}
