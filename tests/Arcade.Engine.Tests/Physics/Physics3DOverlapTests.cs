/*
 * These cases ask which colliders a sphere or box touches, using one row of four shapes spaced two
 * units apart along x. Row builds the scene, and each test queries Physics3D directly without
 * stepping, so the queries themselves must pick up new, moved and disabled colliders. Names are
 * compared in sequence, which makes the order of results part of what is checked.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Physics.Shapes;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Physics;

public sealed class Physics3DOverlapTests
{
    /// <summary>A row along x: a brick at 0, a ball at 2, an upright capsule at 4 (layer 8), a trigger brick at 6.</summary>
    static EngineFixture Row() => new(Scene("Row", static () =>
    {
        Box("Brick", Vector3.Zero);
        Ball("Ball", new Vector3(2f, 0f, 0f));
        var pole = new SceneObject("Pole") { Layer = 8 };
        pole.Node.Position = new Vector3(4f, 0f, 0f);
        pole.AddComponent<CapsuleCollider>();
        Trigger("Zone", new Vector3(6f, 0f, 0f));
    }));

    /// <summary>
    /// At x 1 the brick ends at 0.5 and the ball starts at 1.5, so radius 0.55 reaches both and
    /// 0.45 neither. Over the pole, whose top is at 1, a sphere at 1.4 reaches down to 0.95 and
    /// touches, while one at 1.6 stops at 1.15. The zone counts although it is a trigger.
    /// </summary>
    public static TheoryData<float, float, float, string> Spheres() => new()
    {
        { 1f, 0f, 0.55f, "Brick Ball" },
        { 1f, 0f, 0.45f, "" },
        { 3f, 0f, 0.55f, "Ball Pole" },
        { 4f, 1.4f, 0.45f, "Pole" },
        { 4f, 1.6f, 0.45f, "" },
        { 5f, 0f, 0.6f, "Pole Zone" },
        { 3f, 0f, 10f, "Brick Ball Pole Zone" },
    };

    [Theory]
    [MemberData(nameof(Spheres))]
    public void A_sphere_finds_every_collider_it_touches_in_id_order(float x, float y, float radius, string expected)
    {
        using var fx = Row();

        var found = Physics3D.OverlapSphere(new Vector3(x, y, 0f), radius);

        Assert.Equal(expected, string.Join(" ", found.Select(c => c.Name)));
    }

    /// <summary>
    /// The gap to each neighbour is 0.5. Rolled by 45 degrees, a box reaches its half size times
    /// the square root of 2: 0.4 gives 0.57 and touches, 0.33 gives 0.47 and does not.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.45f, "")]
    [InlineData(0f, 0.55f, "Brick Ball")]
    [InlineData(45f, 0.4f, "Brick Ball")]
    [InlineData(45f, 0.33f, "")]
    public void A_turned_box_finds_what_its_corners_reach(float roll, float half, string expected)
    {
        using var fx = Row();

        var found = Physics3D.OverlapBox(new Vector3(1f, 0f, 0f), new Vector3(half, half, 0.2f), Quaternion.Euler(0f, 0f, roll));

        Assert.Equal(expected, string.Join(" ", found.Select(c => c.Name)));
    }

    [Fact]
    public void Non_alloc_forms_fill_up_to_capacity_and_honour_mask_and_triggers()
    {
        using var fx = Row();
        var results = new Collider[2];
        var everything = new Vector3(3f, 0f, 0f);

        // All four shapes are in range but the array holds two, so the count stops at its length
        // and the first two in order are kept.
        Assert.Equal(2, Physics3D.OverlapSphereNonAlloc(everything, 10f, results));
        Assert.Equal(new[] { "Brick", "Ball" }, results.Select(c => c.Name));
        Assert.Equal(1, Physics3D.OverlapSphere(everything, 10f, results, ~Layers.Mask(0)));
        // The mask leaves only the pole, which overwrites the first slot. The second still holds
        // the ball from the call before, so callers must read no further than the returned count.
        Assert.Equal(new[] { "Pole", "Ball" }, results.Select(c => c.Name));
        // There is room for all four, so the count of three comes from ignoring the trigger zone.
        Assert.Equal(3, Physics3D.OverlapBox(everything, new Vector3(10f, 1f, 1f), Quaternion.Identity, new Collider[8], Physics3D.AllLayers, QueryTriggerInteraction.Ignore));
    }

    [Fact]
    public void A_collider_moved_by_code_is_found_at_its_new_place_and_a_disabled_one_not_at_all()
    {
        using var fx = Row();
        var ball = Scenes.FindAll<SphereCollider>(false).Single();

        // No step runs between these changes and the queries, so each query has to see the current
        // state by itself.
        ball.Owner.Node.Position = new Vector3(0f, 5f, 0f);
        var atTop = Physics3D.OverlapSphere(new Vector3(0f, 5f, 0f), 0.1f);
        ball.Enabled = false;
        var afterDisable = Physics3D.OverlapSphere(new Vector3(0f, 5f, 0f), 0.1f);

        Assert.Equal(new[] { "Ball" }, atTop.Select(c => c.Name));
        Assert.Empty(afterDisable);
    }
}
