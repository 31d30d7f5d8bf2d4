/*
 * Checks how a 3D rigid body and its object's transform drive each other: forces, teleports,
 * kinematic moves, nested bodies and layer filtering. Each test builds its bodies over a common
 * floor, changes them between frames and then runs fixed steps of 0.02 seconds. Expected values
 * follow from that step length, so changing it means working them out again.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Physics.Shapes;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Physics;

public sealed class Physics3DBodyTests
{
    const double Step = 0.02;

    /// <summary>A wide static floor with its top at y 0, past the first frame (which runs no fixed step).</summary>
    static EngineFixture Floor(Action build)
    {
        var fx = new EngineFixture(Scene("Floor", () =>
        {
            Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
            build();
        }));
        // Spends the frame without a fixed step here, so that each later step in a test advances
        // the physics. The fixture is returned running, and the caller must dispose of it.
        fx.RunFirstFrame();
        return fx;
    }

    static RigidBody3D Weightless(string name, Vector3 position)
    {
        var body = Falling(name, position);
        body.UseGravity = false;
        return body;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_dropped_on_a_static_floor_settles_on_it_unless_their_layers_ignore_each_other(bool ignored)
    {
        using var fx = Floor(static () => Falling("Crate", new Vector3(0f, 3f, 0f)).Owner.Layer = 8);
        // Set before the first fixed step, so the crate never touches the floor under the wrong
        // rule. The crate was put on layer 8 above.
        Physics3D.IgnoreLayerCollision(0, 8, ignored);
        var crate = Scenes.FindFirst<RigidBody3D>(false)!;

        fx.Steps(150, Step);

        if (ignored)
        {
            // With nothing to land on, 3 seconds of free fall carry the crate far below the floor,
            // well past -10.
            Assert.True(crate.Node.Position.y < -10f);
            return;
        }
        // The range around 0.5 leaves room for the slight sinking or gap of a resting contact.
        Assert.InRange(crate.Node.Position.y, 0.47f, 0.52f);
        Assert.True(crate.Velocity.Magnitude < 0.05f);
    }

    /// <summary>
    /// For mass 2 and a push of 10: Force gives 10 / 2 * 0.02 = 0.1, Acceleration ignores mass and
    /// gives 10 * 0.02 = 0.2, Impulse ignores time and gives 10 / 2 = 5, and VelocityChange ignores
    /// both and gives 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void Forces_change_velocity_at_the_next_step_by_their_mode(ForceMode mode, float expected)
    {
        using var fx = Floor(static () => Weightless("Puck", new Vector3(0f, 5f, 0f)).Mass = 2f);
        var puck = Scenes.FindFirst<RigidBody3D>(false)!;

        puck.AddForce(new Vector3(10f, 0f, 0f), mode);
        // The push is only recorded by the call; velocity must not change until the step.
        Assert.Equal(0f, puck.Velocity.x);
        fx.Step(Step);

        Assert.Equal(expected, puck.Velocity.x, 3);
    }

    [Fact]
    public void A_force_on_a_kinematic_body_is_discarded_even_if_it_turns_dynamic_before_the_step()
    {
        using var fx = Floor(static () => Weightless("Puck", new Vector3(0f, 5f, 0f)).IsKinematic = true);
        var puck = Scenes.FindFirst<RigidBody3D>(false)!;

        puck.AddForce(new Vector3(10f, 0f, 0f), ForceMode.VelocityChange);
        // The order matters: the push is made while the body is kinematic. If it were merely held
        // back until the step, the body, dynamic by then, would leave at speed 10.
        puck.IsKinematic = false;
        fx.Steps(3, Step);

        Assert.Equal(Vector3.Zero, puck.Velocity);
        Near.Equal(new Vector3(0f, 5f, 0f), puck.Node.Position);
    }

    [Fact]
    public void Writing_a_dynamic_body_transform_teleports_it_and_keeps_its_velocity()
    {
        using var fx = Floor(static () => Weightless("Puck", new Vector3(0f, 5f, 0f)));
        var puck = Scenes.FindFirst<RigidBody3D>(false)!;
        puck.Velocity = new Vector3(1f, 0f, 0f);
        fx.Steps(5, Step);

        puck.Node.Position = new Vector3(-3f, 5f, 0f);
        fx.Step(Step);

        // The step after the write starts from the new position and moves on by 1 * 0.02, so the
        // teleport neither stops the body nor adds the jump to its velocity.
        Near.Equal(new Vector3(-3f + 0.02f, 5f, 0f), puck.Node.Position, 1e-3f);
        Near.Equal(new Vector3(1f, 0f, 0f), puck.Velocity, 1e-3f);
    }

    [Fact]
    public void A_body_turned_kinematic_stops_and_follows_its_transform_then_restarts_from_rest()
    {
        using var fx = Floor(static () => Falling("Crate", new Vector3(0f, 8f, 0f)));
        var crate = Scenes.FindFirst<RigidBody3D>(false)!;
        // Lets the crate gather falling speed, so that the zero velocity checked below is a real
        // loss.
        fx.Steps(10, Step);

        crate.IsKinematic = true;
        crate.Node.Position = new Vector3(2f, 4f, 0f);
        fx.Steps(5, Step);
        Near.Equal(new Vector3(2f, 4f, 0f), crate.Node.Position);
        Assert.Equal(Vector3.Zero, crate.Velocity);

        crate.IsKinematic = false;
        Assert.Equal(Vector3.Zero, crate.Velocity);
        fx.Steps(5, Step);
        // Five steps of gravity from rest give about 0.1 * 9.81, just under 1 downwards. Had the
        // earlier fall of ten steps been kept, the speed would be nearer 3.
        Assert.InRange(crate.Velocity.y, -1f, -0.7f);
        Assert.Equal(2f, crate.Node.Position.x, 4);
    }

    [Fact]
    public void A_kinematic_move_lands_on_its_target_and_pushes_a_resting_body()
    {
        using var fx = Floor(static () =>
        {
            var pusher = Falling("Pusher", new Vector3(-2f, 0.5f, 0f));
            pusher.IsKinematic = true;
            Falling("Crate", new Vector3(0f, 0.5f, 0f));
        });
        var bodies = Scenes.FindAll<RigidBody3D>(false);
        var pusher = bodies.Single(b => b.Name == "Pusher");
        var crate = bodies.Single(b => b.Name == "Crate");
        // Lets the crate settle on the floor before the pusher starts to move.
        fx.Steps(20, Step);

        for (int i = 1; i <= 50; i++)
        {
            // Each target is 0.04 further on, which is 2 units per second, and the fiftieth is
            // exactly x = 0.
            pusher.MovePosition(new Vector3(-2f + i * 0.04f, 0.5f, 0f));
            fx.Step(Step);
        }

        Near.Equal(new Vector3(0f, 0.5f, 0f), pusher.Node.Position);
        // The pusher now stands where the crate began, so the crate must have been shoved aside by
        // nearly a full unit.
        Assert.True(crate.Node.Position.x > 0.9f);
    }

    [Fact]
    public void Nested_bodies_write_back_parents_first_and_end_at_their_simulated_poses()
    {
        using var fx = Floor(static () =>
        {
            var parent = Weightless("Parent", new Vector3(0f, 5f, 0f));
            var child = Weightless("Child", new Vector3(3f, 5f, 0f));
            child.Node.SetParent(parent.Node);
        });
        var bodies = Scenes.FindAll<RigidBody3D>(false);
        var parent = bodies.Single(b => b.Name == "Parent");
        var child = bodies.Single(b => b.Name == "Child");
        parent.Velocity = new Vector3(1f, 0f, 0f);
        child.Velocity = new Vector3(0f, 1f, 0f);

        fx.Steps(10, Step);

        Near.Equal(new Vector3(0.2f, 5f, 0f), parent.Node.Position, 1e-3f);
        // In 0.2 seconds the child rises by 0.2 and must keep x at 3. Were its pose written before
        // the parent's, moving the parent would drag it along to 3.2.
        Near.Equal(new Vector3(3f, 5.2f, 0f), child.Node.Position, 1e-3f);
    }
}
