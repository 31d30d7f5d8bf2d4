/*
 * Checks which trigger messages a 3D physics scene sends, to whom and in what order. Each test
 * builds a scene through Run, moves or alters colliders directly, advances fixed steps on the
 * fixture, and compares the lines that TriggerLog components wrote to the shared HookLog. That log
 * accumulates over steps, so a test that judges one step alone clears it first. Expected arrays
 * are compared element by element, so they pin the delivery order as well as the content.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Physics.Shapes;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Physics;

public sealed class Physics3DTriggerTests
{
    const double Step = 0.02;

    /// <summary>
    /// Runs the first frame before returning, so callers start from a loaded scene; the caller owns
    /// the fixture and disposes it.
    /// </summary>
    static EngineFixture Run(Action build)
    {
        var fx = new EngineFixture(Scene("Triggers", build));
        fx.RunFirstFrame();
        return fx;
    }

    /// <summary>
    /// Single throws when no component or more than one has the name, so names must be unique per
    /// component type within a scene.
    /// </summary>
    static T Find<T>(string name) where T : Component => Scenes.FindAll<T>(true).Single(c => c.Name == name);

    /// <summary>
    /// The label replaces the object's name in the logged line, which tells apart two logs on one
    /// object; null falls back to the name.
    /// </summary>
    static void Log(Component c, string? label = null, bool enabled = true)
    {
        var log = c.Owner.AddComponent<TriggerLog>();
        log.Label = label;
        log.Enabled = enabled;
    }

    [Fact]
    public void A_bodyless_collider_moved_into_a_static_trigger_enters_stays_and_exits_disabled_receivers_included()
    {
        using var fx = Run(static () =>
        {
            Log(Trigger("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f)));
            var mover = Box("Mover", new Vector3(10f, 0f, 0f));
            Log(mover, "Mover");
            Log(mover, "Sleeper", enabled: false);
        });
        var mover = Find<BoxCollider>("Mover");
        fx.Step(Step);
        Assert.Empty(HookLog.Calls);

        // Neither object has a rigid body; only the node moves. The unit box now spans x 0 to 1,
        // inside the zone's -1 to 1.
        mover.Node.Position = new Vector3(0.5f, 0f, 0f);
        fx.Step(Step);
        // The disabled Sleeper is expected too, after Mover, in the order the two logs were added.
        Assert.Equal(new[] { "Zone.Enter Mover", "Mover.Enter Zone", "Sleeper.Enter Zone" }, HookLog.Calls);

        HookLog.Clear();
        fx.Step(Step);
        Assert.Equal(new[] { "Zone.Stay Mover", "Mover.Stay Zone", "Sleeper.Stay Zone" }, HookLog.Calls);

        HookLog.Clear();
        mover.Node.Position = new Vector3(10f, 0f, 0f);
        fx.Step(Step);
        Assert.Equal(new[] { "Zone.Exit Mover", "Mover.Exit Zone", "Sleeper.Exit Zone" }, HookLog.Calls);
    }

    [Fact]
    public void One_evaluation_reports_exits_then_enters_then_stays_each_in_id_order()
    {
        using var fx = Run(static () =>
        {
            Log(Trigger("Zone", Vector3.Zero, new Vector3(4f, 1f, 1f)));
            Ball("A", new Vector3(-1f, 0f, 0f));
            Ball("B", new Vector3(9f, 0f, 0f));
            Ball("C", Vector3.Zero);
            Ball("D", new Vector3(-9f, 0f, 0f));
        });
        // Reports the starting overlaps, A and C, so that clearing the log leaves only the next
        // step to judge.
        fx.Step(Step);
        HookLog.Clear();

        // The zone spans x -2 to 2. A leaves it, while B (1 to 2) and D (-2 to -1) come in and C
        // stays. C was created before D yet is expected last, because stays follow enters.
        Find<SphereCollider>("A").Node.Position = new Vector3(-9f, 5f, 0f);
        Find<SphereCollider>("B").Node.Position = new Vector3(1.5f, 0f, 0f);
        Find<SphereCollider>("D").Node.Position = new Vector3(-1.5f, 0f, 0f);
        fx.Step(Step);

        Assert.Equal(new[] { "Zone.Exit A", "Zone.Enter B", "Zone.Enter D", "Zone.Stay C" }, HookLog.Calls);
    }

    [Fact]
    public void Colliders_of_one_compound_never_report_each_other_and_the_body_object_hears_its_child()
    {
        using var fx = Run(static () =>
        {
            var car = new SceneObject("Car");
            car.AddComponent<RigidBody3D>().IsKinematic = true;
            Log(car.Node);
            var sensor = Trigger("Sensor", Vector3.Zero, new Vector3(2f, 2f, 2f));
            // The hull lies inside the sensor but hangs on the same body, so that overlap must
            // stay silent. The cone spans x 0.55 to 1.05: it reaches the sensor, which ends at 1,
            // but not the hull, which ends at 0.5.
            var hull = Box("Hull", Vector3.Zero);
            sensor.Node.SetParent(car.Node);
            hull.Node.SetParent(car.Node);
            Log(sensor);
            Log(hull);
            Log(Box("Cone", new Vector3(0.8f, 0f, 0f), new Vector3(0.5f, 0.5f, 0.5f)));
        });

        fx.Steps(3, Step);

        Assert.DoesNotContain(HookLog.Calls, c => c.Contains("Hull") || c.StartsWith("Sensor.") && c.EndsWith("Sensor"));
        // Car has no collider of its own and hears the sensor's contact through its body. Only the
        // first three lines are compared, since the later steps may add stays.
        Assert.Equal(new[] { "Sensor.Enter Cone", "Car.Enter Cone", "Cone.Enter Sensor" }, HookLog.Calls.Take(3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_falling_through_a_volume_enters_once_stays_while_inside_and_exits_once(bool bodyCarriesTrigger)
    {
        using var fx = Run(() =>
        {
            Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
            var zone = Box("Zone", new Vector3(0f, 3f, 0f), new Vector3(2f, 1f, 2f));
            // Exactly one side of the pair is a trigger in each case, and the zone's log must read
            // the same either way.
            zone.IsTrigger = !bodyCarriesTrigger;
            Log(zone);
            Falling("Crate", new Vector3(0f, 6f, 0f)).Owner.GetComponent<BoxCollider>()!.IsTrigger = bodyCarriesTrigger;
        });

        fx.Steps(120, Step);

        var calls = HookLog.Of("Zone");
        Assert.Equal("Enter Crate", calls[0]);
        Assert.Equal("Exit Crate", calls[^1]);
        // More than three lines means at least two stays between the enter and the exit.
        Assert.True(calls.Count > 3);
        Assert.All(calls.Skip(1).SkipLast(1), c => Assert.Equal("Stay Crate", c));
    }

    [Fact]
    public void A_trigger_moved_onto_a_sleeping_body_enters_stays_while_it_sleeps_and_exits_when_moved_away()
    {
        using var fx = Run(static () =>
        {
            Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
            Falling("Crate", new Vector3(0f, 0.5f, 0f));
            Log(Trigger("Zone", new Vector3(10f, 1.5f, 0f), new Vector3(2f, 2f, 2f)));
        });
        var crate = Scenes.FindFirst<RigidBody3D>(false)!;
        var zone = Find<BoxCollider>("Zone");
        // The crate has to be asleep before the zone arrives, or the test would only show a
        // contact with a moving body.
        Assert.True(fx.Host.RunUntil(() => crate.IsSleeping, 300, Step));

        zone.Node.Position = new Vector3(0.5f, 1.5f, 0f);
        // The zone now covers y 0.5 to 2.5 and the crate's top is at 1, so they overlap. Twenty
        // steps give one enter and 19 stays; the step after the next move gives the exit.
        fx.Steps(20, Step);
        Assert.True(crate.IsSleeping);
        zone.Node.Position = new Vector3(-10f, 1.5f, 0f);
        fx.Step(Step);

        var expected = new[] { "Enter Crate" }.Concat(Enumerable.Repeat("Stay Crate", 19)).Append("Exit Crate");
        Assert.Equal(expected, HookLog.Of("Zone"));
    }

    /// <summary>
    /// A destroyed or deactivated visitor takes its own log with it, so only the zone hears the
    /// exit. Disabling the collider or changing the layer leaves the visitor's log active, so both
    /// sides hear it.
    /// </summary>
    public static TheoryData<string, string[]> Endings => new()
    {
        { "destroyed", new[] { "Zone.Exit Visitor" } },
        { "deactivated", new[] { "Zone.Exit Visitor" } },
        { "disabled", new[] { "Zone.Exit Visitor", "Visitor.Exit Zone" } },
        { "moved to an ignored layer", new[] { "Zone.Exit Visitor", "Visitor.Exit Zone" } },
    };

    [Theory, MemberData(nameof(Endings))]
    public void A_pair_ends_with_one_exit_to_each_side_that_still_listens(string ending, string[] expected)
    {
        using var fx = Run(static () =>
        {
            Log(Trigger("Zone", Vector3.Zero, new Vector3(2f, 2f, 2f)));
            Log(Box("Visitor", Vector3.Zero));
        });
        var visitor = Find<BoxCollider>("Visitor");
        // The pair must have been entered before it can end.
        fx.Step(Step);

        End(ending, visitor);
        // Runs more than one step so that a repeated exit would show up in the log.
        fx.Steps(3, Step);

        Assert.Equal(expected, HookLog.Calls.Where(c => c.Contains(".Exit")));
    }

    static void End(string ending, BoxCollider visitor)
    {
        switch (ending)
        {
            case "destroyed": EngineObject.Destroy(visitor.Owner); break;
            case "deactivated": visitor.Owner.SetActive(false); break;
            case "disabled": visitor.Enabled = false; break;
            // Takes any other text, here the ignored layer case. Shapes puts the zone on layer 0,
            // so ignoring the pair 0 and 9 separates the two.
            default:
                visitor.Owner.Layer = 9;
                Physics3D.IgnoreLayerCollision(0, 9);
                break;
        }
    }
}
