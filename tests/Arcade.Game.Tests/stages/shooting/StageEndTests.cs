/*
 * Brings shooting stages to their end by three routes and checks the stage's state, with the
 * result view where one is awaited. The timed stage is played with two kills and then left to run
 * out, the empty one is built on the spot from a field with no rivals, and the goal is entered by
 * calling the player's trigger handler directly. Each test owns its host, since stage and views
 * are reached through statics.
 */
namespace Arcade.Game.Tests.Stages.Shooting;

/// <summary>How shooting stages end besides the last shot: the clock of the timed stage, a stage built without rivals, and a player reaching a goal.</summary>
public class StageEndTests
{
    [Fact]
    public void The_timed_stage_fails_when_the_clock_runs_out_with_rivals_left()
    {
        using var host = ShootingConfig.Boot("Shooting03");
        var player = new ShootingPlayer(host);
        var rivals = ShootingPlayer.Living();
        Assert.True(player.Shoot(rivals[0]));
        Assert.True(player.Shoot(rivals[1]));

        // The limit is turned into frames at 60 a second, with 300 more, or five seconds, for the
        // failed view to appear.
        Assert.True(host.RunUntil(() => ViewFailed.current != null, (int)(ShootingStages.TimeLimit * 60f) + 300));
        Assert.Null(ViewClear.current);
        Assert.True(StageBehaviour.Get()!.IsFailed());
        Assert.Equal(rivals.Count - 2, TargetBehaviourBase.GetLifes());
    }

    [Fact]
    public void A_shooting_stage_without_rivals_clears_at_once_with_one_warning()
    {
        // Capture starts before the host is made, so a warning given while the stage loads is
        // caught too.
        using var log = new LogCapture();
        using var host = EngineHost.CreateHeadless(ShootingConfig.With("Empty", () => ShootingField.Build("Empty").Finish()));
        Assert.True(host.RunUntilStage(3));
        host.StepFrames(2);

        // The captured log becomes the failure message, which shows why the stage did not clear.
        Assert.True(StageBehaviour.Get()!.IsClear(), string.Join("\n", log.Sink.Entries.Select(e => e.Level + " " + e.Text)));
        Assert.Single(log.Sink.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("no targets"));
        Assert.True(host.RunUntil(() => ViewClear.current != null, 120));
    }

    [Fact]
    public void Every_goal_entry_adds_a_new_translate_component_to_the_player()
    {
        using var host = ShootingConfig.Boot("Shooting01");
        var player = new SceneObject("Player").AddComponent<GoalPlayer>();
        var goal = new SceneObject("Goal") { Layer = Layer.nGoal };
        goal.AddComponent<GoalBehaviour>();
        var trigger = goal.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;

        player.Enter(trigger);
        player.Enter(trigger);

        var moves = new List<TranslateBehaviour>();
        player.Owner.GetComponents(moves);
        // A second entry is not filtered out, even with the stage already clear, so two entries
        // leave two components.
        Assert.Equal(2, moves.Count);
        Assert.True(StageBehaviour.Get()!.IsClear());
    }

    /// <summary>
    /// Opens the protected trigger handler to the test, so entries can be counted exactly without
    /// moving a body through the physics.
    /// </summary>
    sealed class GoalPlayer : PlayerBehaviour
    {
        public void Enter(Collider other) => OnTriggerEnter(other);
    }
}
