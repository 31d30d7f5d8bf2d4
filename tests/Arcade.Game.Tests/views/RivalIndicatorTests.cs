using Arcade.Game.Tests.Stages.Shooting;

namespace Arcade.Game.Tests.Views;

/// <summary>
/// Every living rival of a shooting stage has an edge marker: hidden while the rival is on screen, held
/// inside the edge by its own size once the rival walks off it, and gone as soon as the rival dies.
/// </summary>
public class RivalIndicatorTests : IDisposable
{
    readonly HeadlessHost host = ShootingConfig.Boot("Shooting01");

    readonly int markersBeforePlay;

    public RivalIndicatorTests()
    {
        markersBeforePlay = RivalTests.Rivals().Count(r => r.Indicator() != null);
        Assert.True(StageBehaviour.Get()!.OnStart());
    }

    public void Dispose() => host.Dispose();

    static RivalBehaviour Middle() => RivalTests.Rivals().OrderBy(r => Math.Abs(r.GetPosition().x)).First();

    [Theory]
    [InlineData(0.5f, false, 0)]
    [InlineData(60f, true, 1)]
    [InlineData(-60f, true, -1)]
    public void A_rivals_marker_shows_at_the_edge_only_while_the_rival_is_off_screen(float x, bool shown, int edge)
    {
        var rival = Middle();
        var indicator = rival.Indicator()!;
        var at = rival.GetPosition();
        rival.Owner.Node.Position = new Vector3(x, at.y, at.z);
        host.StepFrames(2);

        var rect = indicator.Transform!;
        float inset = ScreenSize.Width * 0.5f - rect.SizeDelta.x * rect.LocalScale.x;
        Assert.Same(rival.Transform, indicator.Target());
        Assert.All(indicator.graphics, g => Assert.Equal(shown, g.Enabled));
        if (edge != 0) Assert.Equal(edge * inset, rect.AnchoredPosition.x, 2);
    }

    [Fact]
    public void Each_living_rival_has_a_marker_from_the_start_of_play_and_a_dead_one_loses_it_at_once()
    {
        var rivals = RivalTests.Rivals();
        var markers = rivals.Select(r => r.Indicator()!).ToList();
        var targets = markers.Select(m => m.Target()).Distinct().Count();
        var objects = markers.Select(m => m.Owner).ToList();

        rivals[0].Hit();
        host.StepFrames(1);

        Assert.Equal(0, markersBeforePlay);
        Assert.Equal(rivals.Count, targets);
        Assert.True(objects[0].isDestroyed);
        Assert.All(objects.Skip(1), o => Assert.False(o.isDestroyed));
        Assert.Null(rivals[0].Indicator());
    }
}
