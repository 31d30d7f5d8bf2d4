/*
 * Plays a challenge from the prize wheel to its end and checks which scene follows and which
 * stored counters move. Boot stores two played challenges beside the player's own stage, and
 * EnterChallenge takes the rig from that stage through the wheel into the challenge scene. Win or
 * Lose then plays it out, and the test presses the button of the view that opens. The stored
 * StageIndex must stay the same in both cases, while ChallengeIndex rises only after a win.
 */
using Arcade.Game.Tests.Views;

namespace Arcade.Game.Tests.PlayThrough;

/// <summary>
/// The challenge the prize wheel's bonus section sends the player into: won, or failed and retried, it
/// leaves the player's own stage where it was and counts the challenge on.
/// </summary>
public class ChallengePlayTests
{
    const int OwnStage = 1;
    const int PlayedChallenges = 2;
    /// <summary>The bonus section of the wheel, turned under the pointer.</summary>
    const float BonusTurn = 135f;

    static RewardRig Boot()
        => new(OwnStage, rig => rig.Store.SetInt("ChallengeIndex", PlayedChallenges));

    /// <summary>Spins the wheel onto its bonus section and steps until the challenge is ready to play.</summary>
    static GenericStageBehaviour EnterChallenge(RewardRig rig)
    {
        rig.WaitForStage();
        // Kept before the wheel is opened, because the wait below recognises the challenge by the
        // current scene no longer being this one.
        var own = GameBehaviour.currentScene;
        rig.Tap(Scenes.FindFirst<ButtonRoulette>()!);
        var view = rig.WaitFor(RouletteReward.Get);
        rig.Host.Step();
        view.vRotation = Vector3.Zero;
        rig.Press<ButtonRouletteRoll>(view);
        // The angle is written after the roll button is pressed, so the test and not the roll
        // decides which section lies under the pointer.
        view.roulette!.LocalEulerAngles = new Vector3(0f, 0f, BonusTurn);
        Assert.True(rig.Host.RunUntil(() => GameBehaviour.currentScene != own && GameBehaviour.currentScene.IsLoaded, RewardRig.MaxFrames));
        Assert.Equal((int)SceneIndex.Challenge, GameBehaviour.currentScene.BuildIndex);
        rig.WaitForStage();
        rig.Run(1.0);
        Assert.Null(RouletteReward.Get());
        return GenericStageBehaviour.Generic()!;
    }

    static void Win(RewardRig rig)
    {
        var player = new ParkingPlayer(rig.Host);
        Assert.True(player.WaitForCars());
        player.PlayCarefully();
    }

    static void Lose(RewardRig rig)
    {
        var player = new ParkingPlayer(rig.Host);
        Assert.True(player.WaitForCars());
        player.PlayCarelessly();
    }

    [Fact]
    public void A_cleared_challenge_leads_back_to_the_own_stage_and_counts_the_challenge()
    {
        using var rig = Boot();
        var challenge = EnterChallenge(rig);
        Assert.Equal(GameMode.CHALLENGE, GameBehaviour.nMode);
        Assert.StartsWith("Parking", challenge.Owner.Scene.Name, StringComparison.Ordinal);
        // The label counts from one: with 2 challenges played, this one reads "BONUS 3".
        Assert.All(StageLevel.Levels, level => Assert.Equal("BONUS " + (PlayedChallenges + 1), level.text!.TextMesh()!.Text));

        Win(rig);
        var clear = rig.WaitFor(ViewClear.Get);
        rig.Host.Step();
        var scene = challenge.Owner.Scene;
        rig.Press<ButtonNextStage>(clear);
        Assert.True(rig.Host.RunUntil(() => GameBehaviour.currentScene != scene && GameBehaviour.currentScene.IsLoaded, RewardRig.MaxFrames));

        // Stage scenes follow one another in the build list from SceneIndex.Stage, so own stage 1
        // is the second of them, labelled "LEVEL 2" below.
        Assert.Equal((int)SceneIndex.Stage + OwnStage, GameBehaviour.currentScene.BuildIndex);
        Assert.Equal(OwnStage, rig.Int("StageIndex"));
        Assert.Equal(PlayedChallenges + 1, rig.Int("ChallengeIndex"));
        Assert.Equal(GameMode.NOTHING, GameBehaviour.nMode);
        Assert.True(CGame.IsPreChallenge());
        rig.WaitForStage();
        Assert.Null(ViewClear.Get());
        Assert.All(StageLevel.Levels, level => Assert.Equal("LEVEL " + (OwnStage + 1), level.text!.TextMesh()!.Text));
    }

    [Fact]
    public void A_failed_challenge_restarts_as_the_challenge_and_moves_nothing_on()
    {
        using var rig = Boot();
        var challenge = EnterChallenge(rig);

        Lose(rig);
        var failed = rig.WaitFor(ViewFailed.Get);
        rig.Host.Step();
        var scene = challenge.Owner.Scene;
        rig.Press<ButtonRestart>(failed);
        // A restart comes back under the same build index, so the wait compares scenes: only a
        // newly loaded one differs from the one just failed.
        Assert.True(rig.Host.RunUntil(() => GameBehaviour.currentScene != scene && GameBehaviour.currentScene.IsLoaded, RewardRig.MaxFrames));

        Assert.Equal((int)SceneIndex.Challenge, GameBehaviour.currentScene.BuildIndex);
        Assert.Equal(GameMode.CHALLENGE, GameBehaviour.nMode);
        Assert.Equal(OwnStage, rig.Int("StageIndex"));
        Assert.Equal(PlayedChallenges, rig.Int("ChallengeIndex"));
    }
}
