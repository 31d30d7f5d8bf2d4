/*
 * Checks the arithmetic that turns the static stage and challenge indices into wrapped indices,
 * displayed numbers and scene indices. Only the number of scenes in the build matters, so the
 * hosts hold empty scenes and are never stepped. Three scenes are not stages, so the divisor for
 * wrapping is the scene count less 3.
 */
namespace Arcade.Game.Tests.Core;

public class StageNumberingTests
{
    static HeadlessHost Build(int scenes) => EngineHost.CreateHeadless(TestGame.EmptyScenes(scenes));

    /// <summary>
    /// With 10 scenes the divisor is 7: 9 gives 2, and -8 gives -1 as C# keeps the sign. With 3
    /// scenes it is 0, so no remainder is taken. With 2 it is -1, where int.MinValue % -1 can
    /// overflow, so that case has to give 0 without an exception.
    /// </summary>
    [Theory]
    [InlineData("past the last of 7 stages the scenes start over", 10, 9, 2)]
    [InlineData("within the stages the index is kept", 10, 4, 4)]
    [InlineData("the remainder keeps the sign of a negative index", 10, -8, -1)]
    [InlineData("no stage scenes: the index is kept", 3, 5, 5)]
    [InlineData("a divisor of -1 gives 0", 2, 5, 0)]
    [InlineData("a divisor of -1 gives 0 even for int.MinValue", 2, int.MinValue, 0)]
    public void Wrapped_stage_index(string rule, int scenesInBuild, int stageIndex, int wrapped)
    {
        using var host = Build(scenesInBuild);
        // Set after the host is built, since a new host starts with the index at -1.
        GameBehaviour.stageIndex = stageIndex;

        Assert.True(wrapped == GameBehaviour.GetStageIndex(true), rule);
        Assert.Equal(stageIndex, GameBehaviour.GetStageIndex(false));
    }

    /// <summary>
    /// The number is the index plus 1, and the scene index is the index held at 0 or above: -1
    /// gives number 0 and scene index 0.
    /// </summary>
    [Theory]
    [InlineData(9, true, 2, 3, 2)]
    [InlineData(9, false, 9, 10, 9)]
    [InlineData(0, true, 0, 1, 0)]
    [InlineData(-1, true, -1, 0, 0)]
    public void Numbers_and_scene_index_in_a_build_of_10_scenes(int stageIndex, bool wrap, int index, int number, int sceneIndex)
    {
        using var host = Build(10);
        GameBehaviour.stageIndex = stageIndex;

        Assert.Equal(7, GameBehaviour.GetEndStageIndex());
        Assert.Equal(index, GameBehaviour.GetStageIndex(wrap));
        Assert.Equal(number, GameBehaviour.GetStageNumber(wrap));
        Assert.Equal(number, GameBehaviour.GetAnalyLevelNumber(wrap));
        Assert.Equal(sceneIndex, GameBehaviour.GetStageSceneIndex(wrap));
    }

    /// <summary>
    /// The challenge index wraps as the stage index does, 9 to 2, but its scene index is 0 in both
    /// wrapped cases. Unwrapped it follows the index, with -1 raised to 0.
    /// </summary>
    [Theory]
    [InlineData(3, true, 3, 0)]
    [InlineData(9, true, 2, 0)]
    [InlineData(9, false, 9, 9)]
    [InlineData(-1, false, -1, 0)]
    public void Challenge_index_and_scene_index(int challengeIndex, bool wrap, int index, int sceneIndex)
    {
        using var host = Build(10);
        GameBehaviour.challengeIndex = challengeIndex;

        Assert.Equal(index, GameBehaviour.GetChallengeIndex(wrap));
        Assert.Equal(sceneIndex, GameBehaviour.GetChallengeSceneIndex(wrap));
    }
}
