namespace Arcade.Game.Tests.Stages.Figures;

/// <summary>
/// A dead rival greys on copies made when it was built: the death itself allocates nothing, every part of
/// the dead one turns grey, and the living keep their colours.
/// </summary>
public class GrayLookTests
{
    [Fact]
    public void A_death_greys_its_figure_alone_without_allocating()
    {
        using var host = ShootingConfig.Boot("Shooting03");
        var rivals = ShootingPlayer.Living().OfType<CharacterBehaviour>().ToList();
        var dead = rivals[0];
        var living = rivals[1];
        var colours = Colours(living);
        dead.GrayOut();

        long before = GC.GetAllocatedBytesForCurrentThread();
        rivals[2].GrayOut();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.All(Colours(dead), c => Assert.Equal(MaterialProperty.Gray, c));
        Assert.Equal(colours, Colours(living));
    }

    static List<Color> Colours(TargetBehaviourBase target)
        => target.Owner.GetComponentsInChildren<Renderer>().SelectMany(r => r.SharedMaterials).Where(m => m != null).Select(m => m!.Color).ToList();
}
