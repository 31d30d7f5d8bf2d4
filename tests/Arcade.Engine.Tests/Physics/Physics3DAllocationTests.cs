/*
 * Checks that physics stepping allocates no managed memory on the calling thread once a scene has
 * settled. Both tests follow the same path: build a scene, run steps to get past landing and
 * first-use costs, then read the thread's allocation counter around 300 more steps. Each also
 * checks that its trigger was busy meanwhile, so that zero bytes cannot simply mean that nothing
 * happened.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Physics.Shapes;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Physics;

public sealed class Physics3DAllocationTests
{
    [Fact]
    public void Steady_steps_with_bodies_triggers_and_queries_allocate_nothing()
    {
        using var fx = new EngineFixture(Scene("Yard", static () =>
        {
            Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
            for (int i = 0; i < 3; i++) Falling("Crate " + i, new Vector3(i * 3f, 1f + i, 0f));
            Falling("Slider", new Vector3(-4f, 0.5f, 0f)).UseGravity = false;
            Trigger("Zone", Vector3.Zero, new Vector3(3f, 3f, 3f)).Owner.AddComponent<RayProbe>();
            Ball("Marker", new Vector3(1f, 1.2f, 1f), 0.25f).IsTrigger = true;
        }));
        var probe = Scenes.FindFirst<RayProbe>(false)!;
        Scenes.FindAll<RigidBody3D>(false).Single(b => b.Name == "Slider").Velocity = new Vector3(-0.5f, 0f, 0f);
        fx.Steps(200, 0.02);
        // Reset after the warm-up so that the count covers just the measured steps.
        probe.Stays = 0;

        long before = GC.GetAllocatedBytesForCurrentThread();
        fx.Steps(300, 0.02);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Three stay calls are expected in each of the 300 steps; a missed or doubled one changes
        // the total.
        Assert.Equal(300 * 3, probe.Stays);
        Assert.Equal(3, probe.Found);
    }

    [Fact]
    public void Settled_boxes_under_a_trigger_sweeping_across_them_allocate_nothing()
    {
        using var fx = new EngineFixture(Scene("Boxes", static () =>
        {
            Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
            // Lays out a 10 by 10 grid at spacing 2, with x and z each running from -10 to 8, so
            // that the boxes do not touch one another.
            for (int i = 0; i < 100; i++) Falling("Box " + i, new Vector3((i % 10 - 5) * 2f, 0.5f, (i / 10 - 5) * 2f));
            Trigger("Sweep", new Vector3(0f, 1.2f, 0f), new Vector3(0.5f, 1f, 20f)).Owner.AddComponent<Sweeper>();
        }));
        var boxes = Scenes.FindAll<RigidBody3D>(false);
        var sweeper = Scenes.FindFirst<Sweeper>(false)!;
        // Sleep is required first, within 400 steps. The 200 steps after it let the sweep run over
        // sleeping boxes before anything is measured.
        Assert.True(fx.Host.RunUntil(() => boxes.TrueForAll(b => b.IsSleeping), 400, 0.02));
        fx.Steps(200, 0.02);
        int enters = sweeper.Enters;

        long before = GC.GetAllocatedBytesForCurrentThread();
        fx.Steps(300, 0.02);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Over 100 new enters prove that the trigger kept meeting boxes while memory was measured,
        // and the next line that the boxes are asleep at the end all the same.
        Assert.True(sweeper.Enters - enters > 100);
        Assert.True(boxes.TrueForAll(b => b.IsSleeping));
    }
}
