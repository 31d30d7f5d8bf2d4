/*
 * Checks capsule geometry at three levels: overlap and ray tests on placed shapes, the world size
 * a collider derives from its object's scale, and a simulated body coming to rest. Overlap answers
 * are compared with the Jitter library's general convex test, which serves as an independent
 * reference. A placed capsule runs along its local y axis and stores half the length of its inner
 * segment, without the caps, in HalfExtents.y, so half its full height is that value plus the
 * radius.
 */
using Arcade.Engine.Tests.Support;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Arcade.Engine.Tests.Physics;

public sealed class CapsuleShapeTests
{
    /// <summary>Seeded random capsules against capsules, boxes and spheres agree with the simulation's convex test away from touching.</summary>
    [Fact]
    public void Random_capsule_pairs_agree_with_the_general_convex_test()
    {
        // The fixed seed makes every run draw the same pairs, so the index in a failure message
        // can be reproduced.
        var random = new System.Random(11);
        int decided = 0;
        for (int i = 0; i < 2000; i++)
        {
            var a = RandomCapsule(random);
            var b = random.Next(3) switch
            {
                0 => RandomCapsule(random),
                1 => PlacedShape.Sphere(RandomPoint(random), Quaternion.Identity, Next(random, 0.2f, 1.2f)),
                _ => PlacedShape.Box(RandomPoint(random), RandomTurn(random), new Vector3(Next(random, 0.1f, 1.2f), Next(random, 0.1f, 1.2f), Next(random, 0.1f, 1.2f))),
            };
            bool shrunk = ShapeOverlap.Test(Resized(a, 0.99f), Resized(b, 0.99f));
            bool grown = ShapeOverlap.Test(Resized(a, 1.01f), Resized(b, 1.01f));
            // If shrinking and growing both shapes by 1% changes the answer, the pair is so close
            // to touching that two algorithms may fairly differ by rounding, so it is left out.
            if (shrunk != grown) continue;
            decided++;
            Assert.True(Convex(a, b) == shrunk, "pair " + i);
            // The general test always puts the capsule first; this line checks that swapping the
            // arguments does not change the answer.
            Assert.Equal(shrunk, ShapeOverlap.Test(b, a));
        }
        // Guards against a hollow pass: if most pairs were skipped as too close to call, the
        // comparisons above would prove little.
        Assert.True(decided > 1850);
    }

    /// <summary>A capsule of radius 0.5 and height 2 at the origin along each axis, hit by rays from far away.</summary>
    [Theory]
    [InlineData(1, 0f, 10f, 0f, 0f, -1f, 0f, 9f)]
    [InlineData(0, 0f, 10f, 0f, 0f, -1f, 0f, 9.5f)]
    [InlineData(2, 0f, 10f, 0f, 0f, -1f, 0f, 9.5f)]
    [InlineData(0, 10f, 0f, 0f, -1f, 0f, 0f, 9f)]
    [InlineData(1, 0.3f, 10f, 0f, 0f, -1f, 0f, 9.1f)]
    [InlineData(0, 0.8f, 10f, 0f, 0f, -1f, 0f, 9.6f)]
    [InlineData(1, 0f, 0f, -10f, 0f, 0f, 1f, 9.5f)]
    public void Rays_enter_the_side_or_a_cap_at_the_nearest_point(int direction, float ox, float oy, float oz, float dx, float dy, float dz, float distance)
    {
        var capsule = Capsule(direction);

        bool hit = capsule.Raycast(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz), out float found, out Vector3 normal);

        Assert.True(hit);
        // On the upright capsule, a ray at x 0.3 meets the cap around (0, 0.5) at height 0.5 +
        // sqrt(0.25 - 0.09) = 0.9, so it travels 9.1. On the one lying along x, a ray at 0.8 is
        // 0.3 past the segment's end and meets the cap at 0.4, so it travels 9.6.
        Assert.Equal(distance, found, 3);
        Assert.Equal(1f, normal.Magnitude, 3);
        // The normal must face back towards the ray's origin.
        Assert.True(Vector3.Dot(normal, new Vector3(dx, dy, dz)) < 0f);
    }

    /// <summary>
    /// The starting points are the centre, one inside the upper cap and one just inside the side
    /// wall. The ray crosses the surface on its way out, and that exit must not count as a hit.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 0.9f, 0f)]
    [InlineData(0.49f, 0f, 0f)]
    public void A_ray_from_inside_never_hits(float ox, float oy, float oz)
    {
        Assert.False(Capsule(1).Raycast(new Vector3(ox, oy, oz), Vector3.Down, out _, out _));
    }

    [Fact]
    public void A_ray_that_passes_beside_misses()
    {
        // An offset of 0.51 is just beyond the radius of 0.5, so a test against a slightly swollen
        // shape would fail here.
        Assert.False(Capsule(1).Raycast(new Vector3(0.51f, 10f, 0f), Vector3.Down, out _, out _));
    }

    /// <summary>The collider's world shape from the object's scale: the radius takes the larger scale across the axis.</summary>
    [Theory]
    [InlineData(1, 1f, 1f, 1f, 0.5f, 0.5f)]
    [InlineData(1, 2f, 1f, 1f, 1f, 0f)]
    [InlineData(1, 1f, 3f, 1f, 0.5f, 2.5f)]
    [InlineData(0, 1f, 1f, 0.5f, 0.5f, 0.5f)]
    public void World_size_follows_the_scale(int direction, float sx, float sy, float sz, float radius, float halfSegment)
    {
        using var fx = new EngineFixture(EngineFixture.Scene("Empty", static () => { }));
        var c = new SceneObject("Capsule").AddComponent<CapsuleCollider>();
        c.Direction = direction;

        var placed = c.ShapeAt(Vector3.Zero, Quaternion.Identity, new Vector3(sx, sy, sz));

        // Doubling x on an upright capsule doubles the radius to 1. For the capsule along x, the
        // scales across it are 1 and 0.5; the larger one counts and the radius stays 0.5.
        Assert.Equal(radius, placed.Radius, 4);
        // The half segment is the scaled half height less the radius: tripling y gives 3 - 0.5 =
        // 2.5. With radius 1 and half height 1 nothing is left, and the shape is a sphere.
        Assert.Equal(halfSegment, placed.HalfExtents.y, 4);
    }

    /// <summary>A capsule body dropped on a floor whose top is at y 0 comes to rest on its cap or its side.</summary>
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(0, 0.25f)]
    public void A_falling_capsule_rests_on_the_floor(int direction, float restHeight)
    {
        using var fx = new EngineFixture(EngineFixture.Scene("Drop", () =>
        {
            Shapes.Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
            var pill = new SceneObject("Pill");
            pill.Node.Position = new Vector3(0f, 3f, 0f);
            var capsule = pill.AddComponent<CapsuleCollider>();
            capsule.Radius = 0.25f;
            capsule.Direction = direction;
            pill.AddComponent<RigidBody3D>();
        }));

        // 150 steps of 0.02 make 3 simulated seconds, enough to fall from height 3 and come to
        // rest.
        fx.Steps(150, 0.02);

        var body = Scenes.FindFirst<RigidBody3D>(false)!;
        // Upright, the centre rests at half the height, 1; lying down, at the radius, 0.25. The
        // comparison is to one decimal place.
        Assert.Equal(restHeight, body.Node.Position.y, 1);
        Assert.True(body.Velocity.Magnitude < 0.05f);
    }

    static PlacedShape Capsule(int direction)
    {
        // Turns the local y axis onto the wanted one: -90 about z takes up to right, and 90 about
        // x takes up to forward.
        Quaternion turn = direction switch
        {
            0 => Quaternion.AngleAxis(-90f, Vector3.Forward),
            2 => Quaternion.AngleAxis(90f, Vector3.Right),
            _ => Quaternion.Identity,
        };
        return PlacedShape.Capsule(Vector3.Zero, turn, 0.5f, 0.5f);
    }

    static PlacedShape RandomCapsule(System.Random random)
        => PlacedShape.Capsule(RandomPoint(random), RandomTurn(random), Next(random, 0.1f, 1f), Next(random, 0f, 1.2f));

    static Vector3 RandomPoint(System.Random random) => new(Next(random, -2f, 2f), Next(random, -2f, 2f), Next(random, -2f, 2f));

    static Quaternion RandomTurn(System.Random random) => Quaternion.Euler(new Vector3(Next(random, 0f, 360f), Next(random, 0f, 360f), Next(random, 0f, 360f)));

    /// <summary>
    /// NextDouble stays below 1, so values are drawn from min upwards towards max.
    /// </summary>
    static float Next(System.Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>
    /// Scales the sizes about the shape's own centre and leaves the pose alone. A capsule needs
    /// both radius and half segment scaled to keep its proportions.
    /// </summary>
    static PlacedShape Resized(in PlacedShape s, float factor) => s.Kind switch
    {
        ShapeKind.Sphere => PlacedShape.Sphere(s.Center, s.Rotation, s.Radius * factor),
        ShapeKind.Box => PlacedShape.Box(s.Center, s.Rotation, s.HalfExtents * factor),
        _ => PlacedShape.Capsule(s.Center, s.Rotation, s.Radius * factor, s.HalfExtents.y * factor),
    };

    /// <summary>
    /// Reads the first shape as a capsule without looking at its kind, so callers must pass the
    /// capsule first.
    /// </summary>
    static bool Convex(in PlacedShape a, in PlacedShape b)
    {
        JQuaternion qa = JitterConvert.ToJitter(a.Rotation), qb = JitterConvert.ToJitter(b.Rotation);
        JVector pa = JitterConvert.ToJitter(a.Center), pb = JitterConvert.ToJitter(b.Center);
        var capsule = SupportPrimitives.CreateCapsule(a.Radius, a.HalfExtents.y);
        return b.Kind switch
        {
            ShapeKind.Capsule => NarrowPhase.Overlap(capsule, SupportPrimitives.CreateCapsule(b.Radius, b.HalfExtents.y), qa, qb, pa, pb),
            ShapeKind.Sphere => NarrowPhase.Overlap(capsule, SupportPrimitives.CreateSphere(b.Radius), qa, qb, pa, pb),
            _ => NarrowPhase.Overlap(capsule, SupportPrimitives.CreateBox(JitterConvert.ToJitter(b.HalfExtents)), qa, qb, pa, pb),
        };
    }
}
