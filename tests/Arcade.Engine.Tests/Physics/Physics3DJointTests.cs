/*
 * These cases cover joints that tie a body to the world or to another body: holding distance,
 * angle limits, switching on and off, missing bodies and allocation. Most use Pendulum, which
 * hangs a level limb from Pivot, and then read the live scene through Bob, Drop and Angle. Motion
 * is stepped one frame at a time where the extreme of a swing matters, because the final pose
 * alone could hide an overshoot.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Physics.Shapes;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Physics;

public sealed class Physics3DJointTests
{
    const double Step = 0.02;
    const float Half = 0.5f;
    /// <summary>
    /// World point the limb hangs from. The tests measure the bob's distance to it, which should
    /// stay at Half.
    /// </summary>
    static readonly Vector3 Pivot = new(0f, 5f, 0f);

    /// <summary>A limb one unit long held out level from the pivot at its end by a joint to the world, past the first frame.</summary>
    static EngineFixture Pendulum<T>(Action<T>? setup = null) where T : Joint3D, new()
    {
        var fx = new EngineFixture(Scene("Pendulum", () =>
        {
            // The centre is half a unit right of the pivot and the anchor half a unit left of the
            // centre, so the anchor falls exactly on the pivot. No connected body is set, which
            // ties the joint to the world. The setup callback runs last and can override the
            // anchor.
            var bob = Falling("Bob", Pivot + Vector3.Right * Half);
            bob.Owner.GetComponent<BoxCollider>()!.Size = new Vector3(1f, 0.2f, 0.2f);
            var joint = bob.Owner.AddComponent<T>();
            joint.Anchor = Vector3.Left * Half;
            setup?.Invoke(joint);
        }));
        fx.RunFirstFrame();
        return fx;
    }

    static RigidBody3D Bob => Scenes.FindFirst<RigidBody3D>(false)!;

    /// <summary>The limb's angle below the level it started at, in degrees.</summary>
    static float Drop => MathF.Asin(Math.Clamp((Pivot.y - Bob.Node.Position.y) / Half, -1f, 1f)) * Mathf.Rad2Deg;

    [Fact]
    public void A_ball_socket_to_the_world_keeps_the_weight_at_arms_length_while_it_swings()
    {
        using var fx = Pendulum<BallSocketJoint>();
        float lowest = 0f;

        for (int i = 0; i < 100; i++)
        {
            fx.Steps(1, Step);
            // Compared to one decimal place at each step, so that a moment of stretching fails
            // even if the limb later recovers.
            Assert.Equal(Half, Vector3.Distance(Pivot, Bob.Node.Position), 1);
            lowest = MathF.Max(lowest, Drop);
        }

        // Hanging straight down would be 90 degrees. Passing 80 shows that the joint lets the limb
        // swing and does not merely hold it stiff.
        Assert.True(lowest > 80f, "swung down to " + lowest);
    }

    public static TheoryData<string, float> Limits() => new()
    {
        { "swing", 30f },
        { "swing", 60f },
        { "hinge", 40f },
        { "twist", 20f },
    };

    [Theory]
    [MemberData(nameof(Limits))]
    public void Limits_hold_the_weight_within_their_angle(string kind, float limit)
    {
        // The swing axis runs along the limb, so falling tilts it away from the axis. The hinge
        // axis is at right angles to the limb, so falling turns it about that axis. Hinge and
        // twist limits are set on both sides of zero, so the sign of the rotation does not matter.
        using var fx = kind switch
        {
            "swing" => Pendulum<BallSocketJoint>(j => { j.Axis = Vector3.Right; j.SwingLimit = limit; }),
            "hinge" => Pendulum<HingeJoint>(j => { j.Axis = Vector3.Forward; j.MinAngle = -limit; j.MaxAngle = limit; }),
            _ => Pendulum<BallSocketJoint>(j => { j.Axis = Vector3.Right; j.TwistMin = -limit; j.TwistMax = limit; }),
        };
        // Gravity cannot turn the limb about its own length, so this case switches it off and
        // spins the body about x instead. At 6 radians per second, about 344 degrees, it reaches
        // 20 degrees within a few steps.
        if (kind == "twist")
        {
            Bob.UseGravity = false;
            Bob.AngularVelocity = new Vector3(6f, 0f, 0f);
        }
        float widest = 0f;

        for (int i = 0; i < 150; i++)
        {
            fx.Steps(1, Step);
            widest = MathF.Max(widest, MathF.Abs(Angle(kind)));
        }

        // The lower bound matters as much as the upper: the limb must actually reach its limit,
        // not just stay under it.
        Assert.InRange(widest, limit - 5f, limit + 5f);
        // Checks the joint's reported angle against the real pose. At a limit of 30 the centre
        // hangs 0.25 below the pivot, and asin(0.25 / 0.5) is 30 degrees. Twisting does not move
        // the centre, so that case is left out.
        if (kind != "twist") Assert.InRange(Drop, limit - 5f, limit + 5f);
    }

    /// <summary>
    /// Reads the angle the joint itself reports, which may be negative; the caller takes the
    /// absolute value.
    /// </summary>
    static float Angle(string kind) => kind switch
    {
        "swing" => Scenes.FindFirst<BallSocketJoint>(false)!.SwingAngle,
        "hinge" => Scenes.FindFirst<HingeJoint>(false)!.Angle,
        _ => Scenes.FindFirst<BallSocketJoint>(false)!.TwistAngle,
    };

    [Fact]
    public void A_kinematic_weight_stays_put_and_swings_held_once_dynamic_again()
    {
        using var fx = Pendulum<BallSocketJoint>();
        // While kinematic the limb must ignore gravity and stay level. Made dynamic again, it has
        // to swing past 60 degrees with its distance to the pivot unchanged, so the joint must
        // have survived the switch.
        Bob.IsKinematic = true;
        fx.Steps(30, Step);
        Near.Equal(Pivot + Vector3.Right * Half, Bob.Node.Position);

        Bob.IsKinematic = false;
        float lowest = 0f;
        for (int i = 0; i < 40; i++)
        {
            fx.Steps(1, Step);
            lowest = MathF.Max(lowest, Drop);
            Assert.Equal(Half, Vector3.Distance(Pivot, Bob.Node.Position), 1);
        }

        Assert.True(lowest > 60f);
    }

    [Fact]
    public void A_disabled_joint_lets_go_and_holds_again_from_where_it_is_enabled()
    {
        using var fx = Pendulum<BallSocketJoint>();
        var joint = Scenes.FindFirst<BallSocketJoint>(false)!;
        joint.Enabled = false;
        fx.Steps(25, Step);
        Assert.False(joint.IsHolding);
        // A held limb's centre can get no lower than 4.5, so a height below 4 proves that it was
        // let go.
        Assert.True(Bob.Node.Position.y < 4f);

        // Fall and gravity are stopped first, so that only the spin given below moves the limb
        // once it is held again.
        Bob.Velocity = Vector3.Zero;
        Bob.UseGravity = false;
        // Taken before the joint is enabled: the new hold is expected at the anchor's present
        // world position, not at the old pivot some way above.
        Vector3 pivot = Bob.Node.TransformPoint(Vector3.Left * Half);
        joint.Enabled = true;
        Bob.AngularVelocity = new Vector3(0f, 0f, 3f);
        fx.Steps(30, Step);

        Assert.True(joint.IsHolding);
        Assert.Equal(Half, Vector3.Distance(pivot, Bob.Node.Position), 1);
    }

    [Theory]
    [InlineData("no body")]
    [InlineData("connected body destroyed")]
    public void A_joint_without_its_bodies_warns_once_naming_its_object_and_holds_nothing(string how)
    {
        using var fx = new EngineFixture(Scene("Broken", () =>
        {
            var arm = Falling("Arm", new Vector3(0f, 5f, 0f));
            // A Box has no body, so in the first case the joint's own object lacks one. In the
            // second both bodies exist, and the arm is destroyed only after five steps with the
            // joint in place.
            var hand = how == "no body" ? Box("Hand", new Vector3(1f, 5f, 0f)).Owner : Falling("Hand", new Vector3(1f, 5f, 0f)).Owner;
            var joint = hand.AddComponent<BallSocketJoint>();
            joint.ConnectedBody = arm;
        }));
        fx.Steps(5, Step);
        var joint = Scenes.FindFirst<BallSocketJoint>(false)!;
        if (how != "no body") EngineObject.Destroy(joint.ConnectedBody!.Owner);
        fx.Steps(30, Step);

        var warnings = fx.LogSink.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Text).ToList();
        // The joint stays broken for many steps, so a warning repeated on each step would fail
        // here. The text must name the object that carries the joint.
        Assert.Single(warnings);
        Assert.Contains("\"Hand\"", warnings[0]);
        Assert.False(joint.IsHolding);
        Assert.Empty(fx.Errors);
    }

    [Fact]
    public void Steady_steps_of_jointed_bodies_in_contact_allocate_nothing()
    {
        using var fx = new EngineFixture(Scene("Chain", static () =>
        {
            Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f)).Owner.AddComponent<CollisionLog>();
            RigidBody3D? previous = null;
            for (int i = 0; i < 4; i++)
            {
                // Links are 1.1 apart and one unit wide, which leaves a gap of 0.1. The anchor at
                // -0.55 lies in the middle of that gap, halfway between neighbouring centres.
                var link = Falling("Link " + i, new Vector3(i * 1.1f, 2f, 0f));
                link.Owner.AddComponent<CollisionLog>();
                if (previous != null)
                {
                    var joint = link.Owner.AddComponent<BallSocketJoint>();
                    joint.ConnectedBody = previous;
                    joint.Anchor = new Vector3(-0.55f, 0f, 0f);
                    joint.SwingLimit = 45f;
                    joint.TwistMin = -10f;
                    joint.TwistMax = 10f;
                }
                previous = link;
            }
            // With no connected body the wheel is hinged to the world, so the measured steps cover
            // both kinds of joint.
            Falling("Wheel", new Vector3(-3f, 0.5f, 0f)).Owner.AddComponent<HingeJoint>().Anchor = new Vector3(0f, 0f, 0.5f);
        }));
        var floor = Scenes.FindAll<CollisionLog>(false).First(l => l.Name == "Floor");
        // Warm-up: one-time work such as JIT compilation and the landing itself is over before
        // counting starts.
        fx.Steps(60, 0.02);
        int stays = floor.Stays;

        // The counter covers this thread only. Nothing but the steps may stand between the two
        // readings, since any allocation there would be counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        fx.Steps(20, 0.02);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // More stays during the measured steps show that contacts were still being reported, so
        // the zero does not come from a scene that had gone to sleep.
        Assert.True(floor.Stays > stays);
    }
}
