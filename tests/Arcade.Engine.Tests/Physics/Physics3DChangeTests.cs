/*
 * Each case builds a small scene through EngineFixture, lets the simulation run or settle, alters
 * a transform, collider, body or setting from code, then steps again and checks where the bodies
 * ended up. Most cases start from Yard, and the static lookups Floor and Crate search whatever
 * scene is loaded, so they work only after a fixture has been built. Cases about waking first go
 * through SleepingCrate, because a change made to a body that is still awake would prove nothing
 * about waking it. Expected heights follow from boxes one unit high, whose centres rest 0.5 above
 * the surface below.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Physics.Shapes;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Physics;

/// <summary>A step re-syncs only what changed: these cases change things between steps and check the simulation saw it.</summary>
public sealed class Physics3DChangeTests
{
    /// <summary>
    /// Seconds per step, so 50 steps make one second and a body at speed 1 moves 0.2 in 10 steps.
    /// </summary>
    const double Step = 0.02;

    /// <summary>A static floor (top at y 0) under a bodyless "Stand" parent, an empty "Shelf" at y 2, and a crate at the given height.</summary>
    static EngineFixture Yard(float crateHeight)
    {
        // The floor is 1 thick and centred at y -0.5, which puts its top at 0. It has no body of
        // its own and neither has its parent, so the crate is the one RigidBody3D here and Crate
        // can simply take the first it finds.
        var fx = new EngineFixture(Scene("Yard", () =>
        {
            var stand = new SceneObject("Stand");
            new SceneObject("Shelf").Node.Position = new Vector3(0f, 2f, 0f);
            Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f)).Node.SetParent(stand.Node);
            Falling("Crate", new Vector3(0f, crateHeight, 0f));
        }));
        fx.RunFirstFrame();
        return fx;
    }

    /// <summary>
    /// Looked up afresh on each use. Single throws when there is no collider of that name or more
    /// than one, so a broken scene fails here and not in a later assert.
    /// </summary>
    static BoxCollider Floor => Scenes.FindAll<BoxCollider>(true).Single(c => c.Name == "Floor");

    static RigidBody3D Crate => Scenes.FindFirst<RigidBody3D>(false)!;

    /// <summary>Each change lifts the floor's top from y 0 to y 2.</summary>
    static void Raise(string change)
    {
        // The floor starts centred at -0.5 with a half height of 0.5. Moving it to 1.5, moving its
        // parent up by 2 or shifting its centre by 2 gives a top of 1.5 + 0.5 = 2. A height of 5,
        // by scale or by size, gives -0.5 + 2.5 = 2 without moving the node.
        var floor = Floor;
        switch (change)
        {
            case "position": floor.Node.Position = new Vector3(0f, 1.5f, 0f); break;
            case "parent moved": floor.Node.Parent!.Position = new Vector3(0f, 2f, 0f); break;
            case "scale": floor.Node.LocalScale = new Vector3(1f, 5f, 1f); break;
            case "size": floor.Size = new Vector3(20f, 5f, 20f); break;
            case "center": floor.Center = new Vector3(0f, 2f, 0f); break;
            // Passing false keeps the local position, so the floor's local y of -0.5 under the
            // shelf at 2 becomes 1.5 in the world. Keeping the world position instead would leave
            // the floor where it was and the case would test no change.
            default: floor.Node.SetParent(Scenes.FindAll<Transform>(false).Single(t => t.Name == "Shelf"), false); break;
        }
    }

    [Theory]
    [InlineData("position")]
    [InlineData("parent moved")]
    [InlineData("scale")]
    [InlineData("size")]
    [InlineData("center")]
    [InlineData("reparented")]
    public void A_static_collider_changed_by_code_catches_a_falling_crate_where_it_is_now(string change)
    {
        // The crate starts at 6, well above the raised top, and is still falling when the floor
        // changes five steps later. It should rest at 2 + 0.5 = 2.5; a simulation that still held
        // the old floor would let it down to 0.5.
        using var fx = Yard(6f);
        fx.Steps(5, Step);

        Raise(change);
        fx.Steps(150, Step);

        Assert.InRange(Crate.Node.Position.y, 2.45f, 2.55f);
    }

    /// <summary>
    /// Steps until the crate sleeps, for at most 300 steps, and fails the test if it never does.
    /// Callers rely on this: their next change has to reach a body that is asleep.
    /// </summary>
    static RigidBody3D SleepingCrate(EngineFixture fx)
    {
        var crate = Crate;
        Assert.True(fx.Host.RunUntil(() => crate.IsSleeping, 300, Step));
        return crate;
    }

    [Theory]
    [InlineData("lowered")]
    [InlineData("parent lowered")]
    public void A_sleeping_crate_wakes_and_lands_on_its_floor_moved_down_by_code(string change)
    {
        // At 0.5 the crate already touches the floor top, so it has no fall to finish before it
        // can sleep.
        using var fx = Yard(0.5f);
        var crate = SleepingCrate(fx);

        // Both ways put the floor's centre at -3.5 and its top at -3, so the crate should come to
        // rest at -2.5. Moving the parent leaves the floor's own local position alone, which
        // checks that changes higher in the hierarchy are seen too.
        if (change == "lowered") Floor.Node.Position = new Vector3(0f, -3.5f, 0f);
        else Floor.Node.Parent!.Position = new Vector3(0f, -3f, 0f);
        fx.Steps(100, Step);

        Assert.InRange(crate.Node.Position.y, -2.55f, -2.45f);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("turned trigger")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    public void A_sleeping_crate_wakes_and_falls_when_its_floor_stops_being_solid(string change)
    {
        using var fx = Yard(0.5f);
        var crate = SleepingCrate(fx);

        // Each change takes away the crate's support by a different route: the collider component,
        // its trigger flag, the active state of its object, or the object itself. Nothing lies
        // below, and two seconds of free fall at about 9.8 would cover nearly 20 units, so passing
        // -10 shows that the crate woke early and kept falling.
        var floor = Floor;
        switch (change)
        {
            case "disabled": floor.Enabled = false; break;
            case "turned trigger": floor.IsTrigger = true; break;
            case "deactivated": floor.Owner.SetActive(false); break;
            default: EngineObject.Destroy(floor.Owner); break;
        }
        fx.Steps(100, Step);

        Assert.True(crate.Node.Position.y < -10f);
    }

    [Fact]
    public void A_sleeping_body_is_left_alone_until_code_writes_its_transform()
    {
        using var fx = Yard(0.5f);
        var crate = SleepingCrate(fx);
        // The stamp is compared after 100 steps to show that stepping does not write the transform
        // of a sleeping body. Comparing positions alone would miss a write of the same value.
        long stamp = crate.Node.stamp;

        fx.Steps(100, Step);
        Assert.Equal(stamp, crate.Node.stamp);
        Assert.True(crate.IsSleeping);

        // The new place is in the air but still over the floor, which reaches 10 units each way.
        // The crate has to wake, fall from 3 and settle at 0.5 while keeping its x of 4.
        crate.Node.Position = new Vector3(4f, 3f, 0f);
        fx.Steps(100, Step);
        Near.Equal(new Vector3(4f, 0.5f, 0f), crate.Node.Position, 0.03f);
    }

    [Fact]
    public void A_kinematic_body_riding_a_dynamic_parent_follows_it_in_the_simulation()
    {
        using var fx = new EngineFixture(Scene("Ride", static () =>
        {
            // The rider keeps its world position when it is parented, so it sits 1.5 above the
            // cart. The cart lands at 0.5, which puts the rider at 2. Between the two boxes there
            // is a gap of 0.75, so contact cannot be what carries the rider.
            Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
            var cart = Falling("Cart", new Vector3(0f, 4f, 0f));
            var rider = Box("Rider", new Vector3(0f, 5.5f, 0f), new Vector3(0.5f, 0.5f, 0.5f));
            rider.Owner.AddComponent<RigidBody3D>().IsKinematic = true;
            rider.Node.SetParent(cart.Node);
        }));
        fx.RunFirstFrame();
        var rider = Scenes.FindAll<RigidBody3D>(false).Single(b => b.Name == "Rider");

        fx.Steps(150, Step);

        Near.Equal(new Vector3(0f, 2f, 0f), rider.Node.Position, 0.05f);
        // The node follows its parent through the hierarchy alone, so the simulation's own body is
        // compared as well. Without that, a body left behind at the starting height would go
        // unnoticed.
        Near.Equal(rider.Node.Position, JitterConvert.ToEngine(rider.body!.Position), 1e-3f);
    }

    [Theory]
    [InlineData("collider on its object")]
    [InlineData("collider on a child")]
    [InlineData("collider disabled")]
    [InlineData("no collider")]
    public void A_deactivated_body_stops_where_it_is_and_comes_back_at_rest(string layout)
    {
        using var fx = new EngineFixture(Scene("Drift", () =>
        {
            // The layouts differ in where the collider is, whether it is enabled and whether there
            // is one at all, since deactivation must stop the body in each of them. With gravity
            // off, only the velocity set below moves it.
            var drifter = new SceneObject("Drifter");
            if (layout == "collider on its object") drifter.AddComponent<BoxCollider>();
            if (layout == "collider disabled") drifter.AddComponent<BoxCollider>().Enabled = false;
            if (layout == "collider on a child") Box("Hull", Vector3.Zero).Node.SetParent(drifter.Node);
            drifter.AddComponent<RigidBody3D>().UseGravity = false;
        }));
        fx.RunFirstFrame();
        var drifter = Scenes.FindFirst<RigidBody3D>(false)!;
        drifter.Velocity = new Vector3(1f, 0f, 0f);
        fx.Steps(10, Step);

        drifter.Owner.SetActive(false);
        fx.Steps(20, Step);
        // Ten steps at speed 1 give 0.2. The 20 steps while inactive must add nothing, and after
        // reactivation the position stays the same because the velocity has been cleared, not kept
        // for later.
        Near.Equal(new Vector3(0.2f, 0f, 0f), drifter.Node.Position, 1e-3f);

        drifter.Owner.SetActive(true);
        fx.Steps(10, Step);
        Near.Equal(new Vector3(0.2f, 0f, 0f), drifter.Node.Position, 1e-3f);
        Assert.Equal(Vector3.Zero, drifter.Velocity);
    }

    /// <summary>The puck's speed after 25 steps: drag stops a sliding puck, gravity switched off stops a fall speeding up, switched on it wakes a sleeper.</summary>
    [Theory]
    [InlineData("drag", 0f, 0.05f)]
    [InlineData("gravity off", 0.5f, 1f)]
    [InlineData("gravity on, asleep", 4f, 5.5f)]
    public void Settings_changed_between_steps_take_effect(string change, float minSpeed, float maxSpeed)
    {
        using var fx = new EngineFixture(Scene("Space", static () => Falling("Puck", Vector3.Zero)));
        fx.RunFirstFrame();
        var puck = Scenes.FindFirst<RigidBody3D>(false)!;
        // Gravity starts on only for the case that later switches it off. The sleeping case needs
        // it off, as the puck has no floor to come to rest on.
        puck.UseGravity = change == "gravity off";
        if (change == "drag") puck.Velocity = new Vector3(1f, 0f, 0f);
        if (change == "gravity on, asleep") Assert.True(fx.Host.RunUntil(() => puck.IsSleeping, 300, Step));
        else fx.Steps(3, Step);

        switch (change)
        {
            case "drag": puck.Drag = 10f; break;
            case "gravity off": puck.UseGravity = false; break;
            default: puck.UseGravity = true; break;
        }
        // Simulate is called directly to run exactly 25 steps, or 0.5 seconds. At about 9.8 the
        // woken puck reaches roughly 4.9. The puck whose gravity is switched off keeps the 0.6 or
        // so gained in three steps, where continued gravity would take it above 5.
        for (int i = 0; i < 25; i++) Physics3D.Simulate(0.02f);

        Assert.InRange(puck.Velocity.Magnitude, minSpeed, maxSpeed);
    }

    /// <summary>A crate resting on a second crate, both with a body and a collider on one object.</summary>
    static (RigidBody3D lower, RigidBody3D upper) Stack(EngineFixture fx)
    {
        // The lower crate has to be fetched before the second one is created, because afterwards
        // the first body found could be either.
        var lower = Scenes.FindFirst<RigidBody3D>(false)!;
        var upper = Falling("Upper", new Vector3(0f, 2f, 0f)).GetComponent<RigidBody3D>()!;
        fx.Steps(150, Step);
        Assert.InRange(upper.Node.Position.y, 1.4f, 1.6f);
        return (lower, upper);
    }

    [Theory]
    [InlineData("object")]
    [InlineData("collider only")]
    [InlineData("body then object")]
    public void A_lower_crate_taken_away_lets_the_upper_one_fall_and_leaves_no_body_behind(string taken)
    {
        using var fx = Yard(0.5f);
        var (lower, upper) = Stack(fx);
        // Counted once both crates are in the world, so that removing one object with its body
        // must lower the count by exactly one.
        int bodies = Physics3D.World.Simulation.RigidBodies.Count;

        var collider = lower.Owner.GetComponent<BoxCollider>()!;
        if (taken == "collider only") EngineObject.Destroy(collider);
        else if (taken == "body then object") { EngineObject.Destroy(lower); EngineObject.Destroy(lower.Owner); }
        else EngineObject.Destroy(lower.Owner);
        fx.Steps(150, Step);

        Assert.InRange(upper.Node.Position.y, 0.4f, 0.6f);
        // Destroying only the collider leaves the lower crate's RigidBody3D in place, so no drop
        // in the count is expected in that case.
        if (taken != "collider only") Assert.Equal(bodies - 1, Physics3D.World.Simulation.RigidBodies.Count);
    }
}
