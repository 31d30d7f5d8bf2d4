/*
 * These cases check which enter, stay and exit messages a pair of colliders produces and who
 * receives them. Drop builds a floor and a crate that each carry a CollisionLog; the logs add
 * lines such as "Floor.Enter Crate" to the shared HookLog.Calls and keep their own stay count and
 * last contact. A test steps until the pair meets, may then part it, and compares the lines.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Physics.Shapes;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Physics;

public sealed class Physics3DCollisionTests
{
    const double Step = 0.02;

    /// <summary>A listening floor with its top at y 0 and a listening crate dropped from 1.5, past the first frame.</summary>
    static EngineFixture Drop(Action<RigidBody3D>? more = null)
    {
        var fx = new EngineFixture(Scene("Drop", () =>
        {
            Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f)).Owner.AddComponent<CollisionLog>();
            var crate = Falling("Crate", new Vector3(0f, 1.5f, 0f));
            crate.Owner.AddComponent<CollisionLog>();
            // Runs while the scene is being built, once the crate and its listener exist, so added
            // objects can refer to the crate and are there from the first frame.
            more?.Invoke(crate);
        }));
        fx.RunFirstFrame();
        return fx;
    }

    static CollisionLog Log(string name) => Scenes.FindAll<CollisionLog>(false).First(l => l.Name == name);

    [Fact]
    public void A_crate_landing_on_the_floor_gives_one_enter_to_each_side_then_stays_with_normals_facing_each_side()
    {
        using var fx = Drop();

        fx.Steps(60, Step);

        // Sorting makes the order in which the two sides are told irrelevant, while a repeated
        // enter would still fail. The crate has one unit to fall, so 60 steps leave time for many
        // stays after landing.
        Assert.Equal(new[] { "Floor.Enter Crate", "Crate.Enter Floor" }, HookLog.Calls.Where(c => c.Contains(".Enter")).OrderByDescending(c => c));
        var crate = Log("Crate");
        var floor = Log("Floor");
        Assert.True(crate.Stays > 10);
        Assert.True(crate.LastContacts >= 1);
        // Each side gets the normal that points towards itself: up for the crate, down for the
        // floor.
        Near.Equal(Vector3.Up, crate.LastNormal, 0.01f);
        Near.Equal(Vector3.Down, floor.LastNormal, 0.01f);
    }

    [Fact]
    public void A_disabled_listener_hears_it_too_and_a_sleeping_pair_stays_silent()
    {
        using var fx = Drop();
        // Disabled before the landing, so the enter checked below has to reach a component that is
        // already off.
        Log("Crate").Enabled = false;
        var crate = Scenes.FindFirst<RigidBody3D>(false)!;

        Assert.True(fx.Host.RunUntil(() => crate.IsSleeping, 600, Step));
        // Read once the crate sleeps. Twenty more steps must leave the count alone, although the
        // two are still touching.
        int stays = Log("Crate").Stays;
        fx.Steps(20, Step);

        Assert.Contains("Crate.Enter Floor", HookLog.Calls);
        Assert.Equal(stays, Log("Crate").Stays);
    }

    /// <summary>
    /// The expected text is in call order, floor first. A side that is destroyed or deactivated
    /// hears nothing, while disabling just the crate's collider leaves its object active, so both
    /// sides still hear the exit.
    /// </summary>
    public static TheoryData<string, string> Partings() => new()
    {
        { "lifted", "Floor.Exit Crate|Crate.Exit Floor" },
        { "crate collider disabled", "Floor.Exit Crate|Crate.Exit Floor" },
        { "floor destroyed", "Crate.Exit Floor" },
        { "crate deactivated", "Floor.Exit Crate" },
    };

    [Theory]
    [MemberData(nameof(Partings))]
    public void Parting_gives_one_exit_to_every_side_still_there(string how, string expected)
    {
        using var fx = Drop();
        fx.Steps(60, Step);
        var crate = Scenes.FindFirst<RigidBody3D>(false)!;

        switch (how)
        {
            case "lifted":
                crate.UseGravity = false;
                crate.Owner.Node.Position = new Vector3(0f, 5f, 0f);
                break;
            case "crate collider disabled": crate.Owner.GetComponent<BoxCollider>()!.Enabled = false; break;
            case "floor destroyed": EngineObject.Destroy(Log("Floor").Owner); break;
            default: crate.Owner.SetActive(false); break;
        }
        fx.Steps(10, Step);

        Assert.Equal(expected, string.Join("|", HookLog.Calls.Where(c => c.Contains(".Exit"))));
    }

    [Fact]
    public void Two_bodies_that_meet_report_the_pair_once_per_side()
    {
        // The lid starts one unit clear of the crate and falls with it, so they meet only after
        // the crate has landed. Single with a value demands that the line occurs exactly once.
        using var fx = Drop(static _ => Falling("Lid", new Vector3(0.2f, 3.5f, 0f)).Owner.AddComponent<CollisionLog>());

        fx.Steps(120, Step);

        Assert.Single(HookLog.Calls, "Lid.Enter Crate");
        Assert.Single(HookLog.Calls, "Crate.Enter Lid");
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Jointed_bodies_touch_only_when_the_joint_lets_them(bool enableCollision, int enters)
    {
        using var fx = Drop(crate =>
        {
            // The lid's centre is only 0.8 above the crate's, so the unit boxes overlap by 0.2
            // from the start. The anchor at 1.9 lies inside both. Contact is therefore certain
            // unless the joint filters it, which is what the zero case expects.
            var lid = Falling("Lid", new Vector3(0.2f, 2.3f, 0f));
            lid.Owner.AddComponent<CollisionLog>();
            var joint = lid.Owner.AddComponent<BallSocketJoint>();
            joint.ConnectedBody = crate;
            joint.Anchor = new Vector3(0f, -0.4f, 0f);
            joint.EnableCollision = enableCollision;
        });

        fx.Steps(120, Step);

        Assert.Equal(enters, HookLog.Calls.Count(c => c == "Lid.Enter Crate"));
    }
}
