/*
 * These cases fire rays at simple scenes and check which collider is hit, at what distance and
 * with what normal. Most rays go straight down from Above through a stack of bricks, so distances
 * are 10 minus the height of a top face. No simulation step runs in any test, so changes to
 * layers, positions and enabled state must be visible to the very next query.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Physics.Shapes;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Physics;

public sealed class Physics3DQueryTests
{
    /// <summary>
    /// Ray origin for the vertical casts, clear of all shapes placed under it.
    /// </summary>
    static readonly Vector3 Above = new(0f, 10f, 0f);

    /// <summary>Three unit bricks stacked with gaps: bottom at y 0, middle at 1.5, top at 3 (on layer 8).</summary>
    static EngineFixture Stack() => new(Scene("Stack", static () =>
    {
        // The top faces lie at 0.5, 2 and 3.5, which gives distances of 9.5, 8 and 6.5 from Above.
        Box("Bottom", new Vector3(0f, 0f, 0f));
        Box("Middle", new Vector3(0f, 1.5f, 0f));
        Box("Top", new Vector3(0f, 3f, 0f), layer: 8);
    }));

    [Fact]
    public void Non_alloc_cast_keeps_the_nearest_hits_that_fit_in_order()
    {
        using var fx = Stack();
        var results = new RaycastHit[2];

        // The direction is five units long on purpose: distances must still come out in world
        // units, as if it had length one. The array is one short for the three bricks, so the
        // farthest is dropped.
        int count = Physics3D.RaycastNonAlloc(Above, Vector3.Down * 5f, results);

        Assert.Equal(2, count);
        Assert.Equal("Top", results[0].Object!.Name);
        Assert.Equal("Middle", results[1].Object!.Name);
        Assert.Equal(6.5f, results[0].Distance, 4);
        Assert.Equal(8f, results[1].Distance, 4);
        Near.Equal(new Vector3(0f, 3.5f, 0f), results[0].Point);
        Near.Equal(Vector3.Up, results[0].Normal);
    }

    [Fact]
    public void A_mask_without_the_nearest_layer_returns_the_next()
    {
        using var fx = Stack();

        // Removes layer 8 from the default mask, so the ray passes through the top brick and the
        // middle one becomes the nearest.
        bool hit = Physics3D.Raycast(Above, Vector3.Down, out var nearest, Mathf.Infinity, Physics3D.DefaultRaycastLayers & ~Layers.Mask(8));

        Assert.True(hit);
        Assert.Equal("Middle", nearest.Object!.Name);
    }

    [Fact]
    public void A_ray_from_inside_a_brick_skips_it()
    {
        using var fx = Stack();

        // The ray starts at the centre of the middle brick and points down. The top brick is
        // behind it, so with the middle one skipped only the bottom remains.
        var all = Physics3D.RaycastAll(new Vector3(0f, 1.5f, 0f), Vector3.Down);

        Assert.Equal(new[] { "Bottom" }, all.Select(h => h.Object!.Name));
    }

    [Fact]
    public void The_default_mask_skips_ignore_raycast_and_a_moved_collider_is_found_at_once()
    {
        using var fx = Stack();
        var top = Scenes.FindAll<BoxCollider>(false).Single(b => b.Name == "Top");
        // Layer 2 is the one the default mask leaves out. Putting the brick back on layer 0 makes
        // it count again, and with its top face at 5.5 the distance becomes 10 - 5.5 = 4.5.
        top.Owner.Layer = 2;
        Assert.Equal("Middle", Cast().Object!.Name);

        top.Owner.Layer = 0;
        top.Node.Position = new Vector3(0f, 5f, 0f);
        Assert.Equal(4.5f, Cast().Distance, 4);
    }

    /// <summary>
    /// Drops the returned flag, so it suits only scenes where something is sure to be hit.
    /// </summary>
    static RaycastHit Cast()
    {
        Physics3D.Raycast(Above, Vector3.Down, out var hit);
        return hit;
    }

    /// <summary>
    /// The trigger lies above the solid box and is hit first whenever triggers count. The global
    /// flag decides only under UseGlobal; the last two cases set it against the query's own mode to
    /// show that the mode wins.
    /// </summary>
    [Theory]
    [InlineData(true, QueryTriggerInteraction.UseGlobal, "Trigger")]
    [InlineData(false, QueryTriggerInteraction.UseGlobal, "Solid")]
    [InlineData(true, QueryTriggerInteraction.Ignore, "Solid")]
    [InlineData(false, QueryTriggerInteraction.Collide, "Trigger")]
    public void Triggers_are_hit_as_the_query_or_the_global_setting_says(bool global, QueryTriggerInteraction mode, string expected)
    {
        using var fx = new EngineFixture(Scene("Volumes", static () =>
        {
            Trigger("Trigger", new Vector3(0f, 3f, 0f));
            Box("Solid", Vector3.Zero);
        }));
        Physics3D.QueriesHitTriggers = global;

        Physics3D.Raycast(Above, Vector3.Down, out var hit, Mathf.Infinity, Physics3D.DefaultRaycastLayers, mode);

        Assert.Equal(expected, hit.Object!.Name);
    }

    /// <summary>
    /// The ball has radius 0.5 at scale one. Scales of 1, 3 and 2 give 0.5 * 3 = 1.5 and a distance
    /// of 8.5, although the ray runs along x, where the scale is 1. With -4 the absolute value
    /// counts: the radius is 2 and the distance 8.
    /// </summary>
    [Theory]
    [InlineData(1f, 3f, 2f, 8.5f)]
    [InlineData(-4f, 1f, 1f, 8f)]
    [InlineData(0.5f, 0.5f, 0.5f, 9.75f)]
    public void A_sphere_grows_with_its_largest_absolute_world_scale(float sx, float sy, float sz, float expectedDistance)
    {
        using var fx = new EngineFixture(Scene("Ball", () =>
        {
            var parent = new SceneObject("Parent");
            // Scale is split between parent and child, so the radius must come from the combined
            // world scale and not from the ball's own.
            parent.Node.LocalScale = new Vector3(sx, 1f, 1f);
            var ball = Ball("Ball", Vector3.Zero);
            ball.Node.SetParent(parent.Node, false);
            ball.Node.LocalScale = new Vector3(1f, sy, sz);
        }));

        Physics3D.Raycast(new Vector3(10f, 0f, 0f), Vector3.Left, out var hit);

        Assert.Equal(expectedDistance, hit.Distance, 4);
        Near.Equal(Vector3.Right, hit.Normal);
    }

    [Fact]
    public void A_turned_box_is_hit_on_its_turned_face_and_its_bounds_enclose_it()
    {
        using var fx = new EngineFixture(Scene("Turned", static () =>
        {
            var box = Box("Box", Vector3.Zero, new Vector3(2f, 2f, 2f));
            box.Node.Rotation = Quaternion.Euler(0f, 45f, 0f);
        }));
        var box = Scenes.FindFirst<BoxCollider>(false)!;

        bool hit = box.Raycast(new Ray(new Vector3(10f, 0f, 0f), Vector3.Left), 100f, out var h);

        Assert.True(hit);
        // Turned by 45 degrees about y, a box with half size 1 reaches the square root of 2, about
        // 1.41, along x and z. The ray stops there, and the bounds grow to the same extent while
        // their height stays at 1.
        Assert.Equal(10f - MathF.Sqrt(2f), h.Distance, 4);
        Near.Equal(new Vector3(MathF.Sqrt(2f), 1f, MathF.Sqrt(2f)), box.Bounds.Extents);
        box.Enabled = false;
        // The ray is the same as before, so the miss comes from disabling the collider.
        Assert.False(box.Raycast(new Ray(new Vector3(10f, 0f, 0f), Vector3.Left), 100f, out _));
    }
}
