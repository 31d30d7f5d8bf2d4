/*
 * Measures the bytes allocated on the current thread over 100 steps of a figure with blinking,
 * spinning and label components, next to a rising and flickering pop-up. The figure is assembled
 * inactive and switched on last, and the measurement starts only after a warm-up.
 */
namespace Arcade.Game.Tests.Stages;

/// <summary>The components that run every frame on a shooting stage's rivals allocate nothing once warmed up.</summary>
public class RivalFrameAllocationTests : IDisposable
{
    readonly RivalsHost rivals = new();

    public void Dispose() => rivals.Dispose();

    [Fact]
    public void Blinking_rising_flickering_spinning_and_following_allocate_nothing_per_frame()
    {
        var figure = new SceneObject("Figure");
        figure.SetActive(false);
        for (int i = 0; i < 3; i++)
        {
            var part = new SceneObject("Part " + i);
            part.Node.SetParent(figure.Node, false);
            part.AddComponent<MeshRenderer>().SharedMaterial = Material.Lit(Color.White);
        }
        var flick = figure.AddComponent<DamageFlick>();
        figure.AddComponent<Rotation>().vRotation = new Vector3(0f, 90f, 0f);
        var label = new SceneObject("Label", true);
        label.Node.SetParent(figure.Node, false);
        label.AddComponent<CharacterInfoBehaviour>();
        figure.AddComponent<AllocationTarget>();
        figure.SetActive(true);
        ServiceHost.Ui("PopUp", node => { node.AddComponent<Image>(); node.AddComponent<ComeUp>().fSpeed = 0f; node.AddComponent<Flicker>(); });
        // Long enough to outlast all the steps; the final check that it is still enabled proves
        // the blinking was part of the measurement.
        flick.ON(1000f);
        // First-time work such as start-up and lazily made objects happens here, outside the
        // measured span.
        rivals.Steps(20);

        long before = GC.GetAllocatedBytesForCurrentThread();
        rivals.Steps(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(flick.Enabled);
    }

    sealed class AllocationTarget : TargetBehaviourBase
    {
    }
}
