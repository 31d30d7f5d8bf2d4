namespace Arcade.Game.Tests.PlayThrough;

/// <summary>
/// The stage is named one way wherever the player looks: the main screen's ribbon before play, the stage's
/// own tag during play and under the clear view, all reading the same level.
/// </summary>
public class LevelLabelTests
{
    /// <summary>The stage's tag and the main screen's ribbon.</summary>
    const int LabelsPerStage = 2;

    static List<string> Captions() => StageLevel.Levels.Select(level => level.text!.TextMesh()!.Text).ToList();

    /// <summary>Labels that show a number under another name than the level labels.</summary>
    static List<string> OtherNumberings()
        => Scenes.FindAll<RichLabel>().Where(label => label.Owner.ActiveInHierarchy)
            .Select(label => label.Text)
            .Where(text => text.StartsWith("STAGE ", StringComparison.Ordinal) && text.Length > 6 && char.IsDigit(text[6]))
            .ToList();

    [Theory]
    [InlineData(0, "LEVEL 1")]
    [InlineData(1, "LEVEL 2")]
    public void Before_during_and_after_play_every_label_reads_the_same_level(int stageIndex, string caption)
    {
        using var rig = new PlayRig(("StageIndex", stageIndex));
        var stage = rig.WaitForStage();
        rig.Host.Step();
        Assert.Equal(Enumerable.Repeat(caption, LabelsPerStage), Captions());
        Assert.Empty(OtherNumberings());

        var player = new ParkingPlayer(rig.Host);
        Assert.True(player.WaitForCars());
        player.PlayCarefully(maxTaps: 1);
        Assert.True(stage.IsPlay());
        Assert.Equal(Enumerable.Repeat(caption, LabelsPerStage), Captions());

        player.PlayCarefully();
        rig.WaitForView(ViewClear.Get);
        var tag = StageLevel.Levels.Single(level => level.Owner.Scene == stage.Owner.Scene);
        Assert.True(tag.Owner.ActiveInHierarchy);
        Assert.Equal(caption, tag.text!.TextMesh()!.Text);
        Assert.Empty(OtherNumberings());
    }

    /// <summary>The main screen's ribbon draws its caption twice, the second copy dropped as its shadow; both follow the level.</summary>
    [Fact]
    public void The_ribbons_shadow_reads_the_level_it_shadows()
    {
        using var rig = new PlayRig(("StageIndex", 11));
        rig.WaitForStage();
        rig.Host.Step();

        var texts = StageLevel.Levels.SelectMany(level => level.Owner.GetComponentsInChildren<RichLabel>(true)).Select(label => label.Text);

        Assert.All(texts, text => Assert.Equal("LEVEL 12", text));
        Assert.Contains(StageLevel.Levels, level => level.Owner.GetComponentsInChildren<RichLabel>(true).Count == 2);
    }
}
