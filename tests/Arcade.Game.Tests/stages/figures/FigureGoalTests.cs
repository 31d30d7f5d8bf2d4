/*
 * Builds a figure and a trigger box in a FigureYard, starts the stage, then moves the figure into
 * the box and reads IsClear. The two cases differ only in whether the figure carries
 * PlayerBehaviour or HostBehaviour.
 */
namespace Arcade.Game.Tests.Stages.Figures;

/// <summary>A figure's body part walking into a trigger volume during play: the player's clears the stage, a rival's does not.</summary>
public class FigureGoalTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Touching_a_trigger_clears_the_stage_only_for_the_players_figure(bool player, bool clears)
    {
        using var yard = new FigureYard(() =>
        {
            new SceneObject("Stage").AddComponent<StageBehaviour>();
            var figure = FigureYard.Figure("Walker", Vector3.Zero);
            if (player) figure.Owner.AddComponent<PlayerBehaviour>();
            else figure.Owner.AddComponent<HostBehaviour>();
            var goal = new SceneObject("Goal");
            goal.Node.Position = new Vector3(3f, 0.5f, 0f);
            var box = goal.AddComponent<BoxCollider>();
            box.IsTrigger = true;
        });
        var stage = StageBehaviour.current!;
        stage.OnStart();
        var walker = Scenes.FindFirst<HumanoidBehaviour>(false)!;
        yard.Frames(5);
        // Shows that the stage is not clear before the touch, so a later clear comes from the
        // move.
        Assert.False(stage.IsClear());

        walker.Node.Position = new Vector3(3f, 0f, 0f);
        // The jump is instant, but the contact is only noticed while frames run.
        yard.Frames(5);

        Assert.Equal(clears, stage.IsClear());
    }
}
