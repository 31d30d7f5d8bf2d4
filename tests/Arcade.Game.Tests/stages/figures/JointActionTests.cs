/*
 * Moves handles or tilts the figure, steps frames and reads where the JointAction leaves each
 * handle. The rest place is the figure's position plus vOffset. Restoring runs every frame, so the
 * head and leg reactions have to hold against it or replace it.
 */
namespace Arcade.Game.Tests.Stages.Figures;

/// <summary>The handles' actions: back to the rest place at their restore weight; the head's and legs' own reactions.</summary>
public class JointActionTests
{
    static HumanoidBehaviour Figure => Scenes.FindFirst<HumanoidBehaviour>(false)!;

    static JointHelperBehaviour Handle(int bone) => Scenes.FindAll<JointHelperBehaviour>(true).Single(h => h.nHelper == bone);

    static FigureYard Yard(float height = 0f) => new(() => FigureYard.Figure("Rival", new Vector3(0f, height, 0f), handles: true));

    /// <summary>
    /// The share is the weight divided by 60, capped at 1: weight 1 closes 0.01 of the 0.6 gap, 60
    /// closes it all, and 200 does the same without overshooting.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60f)]
    [InlineData(60f, 1f)]
    [InlineData(200f, 1f)]
    public void A_displaced_handle_closes_its_restore_weight_share_of_the_gap_per_frame(float weight, float closed)
    {
        using var yard = Yard();
        var handle = Handle(FigureModel.Chest);
        var action = handle.Owner.GetComponent<JointAction>()!;
        action.fRestoreWeight = weight;
        Vector3 rest = Figure.Node.Position + action.vOffset;
        handle.Node.Position = rest + new Vector3(0.6f, 0f, 0f);

        yard.Frames(1);

        Assert.Equal(0.6f * (1f - closed), handle.Node.Position.x - rest.x, 4);
    }

    [Fact]
    public void A_fallen_figures_head_handle_keeps_above_ground_height_and_stops_three_units_away()
    {
        using var yard = Yard();
        Figure.Node.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
        var head = Handle(FigureModel.Head);
        head.Node.Position = new Vector3(0f, 0.6f, 0.8f);
        float lowest = float.PositiveInfinity;

        // The lowest height is tracked over every frame, since the final position would hide a
        // brief dip.
        for (int i = 0; i < 120; i++)
        {
            yard.Frames(1);
            lowest = MathF.Min(lowest, head.Node.Position.y);
        }

        Assert.Equal(0.25f, lowest, 4);
        // The upper bound leaves room for one frame of travel at 10 units a second past the
        // three-unit mark.
        Assert.InRange(Vector3.Distance(head.Node.Position, Figure.Node.Position), 3f, 3f + 10f / 60f);
    }

    [Fact]
    public void A_leg_handle_of_a_raised_standing_figure_sinks_to_ground_height_though_restored_each_frame()
    {
        // Raising the figure by one unit lifts the leg's rest place, so restoring pulls up while
        // the leg's own reaction pulls down to 0.25.
        using var yard = Yard(1f);
        var leg = Handle(FigureModel.LowerLegR);

        yard.Frames(60);

        Assert.True(Figure.IsSelfStand());
        Assert.Equal(0.25f, leg.Node.Position.y, 4);
    }
}
