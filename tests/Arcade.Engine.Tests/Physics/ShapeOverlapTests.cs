/*
 * Checks ShapeOverlap.Test on boxes and spheres in two ways: box pairs on either side of the
 * distance where they part, and random pairs compared with Jitter's NarrowPhase.Overlap. For the
 * second, RandomShape makes the pairs, Resized finds the borderline ones to leave out, and Convex
 * turns a pair into Jitter support shapes for the reference answer.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Arcade.Engine.Tests.Physics;

public sealed class ShapeOverlapTests
{
    /// <summary>
    /// With half extents of 1, unturned faces part at a gap of 1 + 1 = 2. Turned by 45 degrees, the
    /// second box reaches out with a corner at about 1.414, so the limit becomes about 2.414,
    /// between 2.3 and 2.5.
    /// </summary>
    [Theory]
    [InlineData(1.99f, 0f, true)]
    [InlineData(2.01f, 0f, false)]
    [InlineData(2.3f, 45f, true)]
    [InlineData(2.5f, 45f, false)]
    public void Boxes_side_by_side_overlap_until_their_faces_or_corners_part(float gap, float yaw, bool expected)
    {
        var a = PlacedShape.Box(Vector3.Zero, Quaternion.Identity, Vector3.One);
        var b = PlacedShape.Box(new Vector3(gap, 0f, 0f), Quaternion.Euler(new Vector3(0f, yaw, 0f)), Vector3.One);

        Assert.Equal(expected, ShapeOverlap.Test(a, b));
        Assert.Equal(expected, ShapeOverlap.Test(b, a));
    }

    /// <summary>Seeded random boxes and spheres agree with the simulation's own convex overlap test wherever a pair is not within a hair of touching.</summary>
    [Fact]
    public void Random_pairs_agree_with_the_general_convex_test()
    {
        // The fixed seed repeats the same sequence, so the pair number in a failure message can be
        // reproduced.
        var random = new System.Random(7);
        int decided = 0;
        for (int i = 0; i < 2000; i++)
        {
            var a = RandomShape(random);
            var b = RandomShape(random);
            bool shrunk = ShapeOverlap.Test(Resized(a, 0.99f), Resized(b, 0.99f));
            bool grown = ShapeOverlap.Test(Resized(a, 1.01f), Resized(b, 1.01f));
            // If one percent of size changes the answer, the shapes are nearly touching and
            // rounding could make the two algorithms disagree, so the pair is skipped.
            if (shrunk != grown) continue;
            decided++;
            Assert.True(Convex(a, b) == shrunk, "pair " + i);
            Assert.Equal(shrunk, ShapeOverlap.Test(a, b));
        }
        // Keeps the test from passing by skipping: at most 99 of the 2000 pairs may be borderline.
        Assert.True(decided > 1900);
    }

    static PlacedShape RandomShape(System.Random random)
    {
        var center = new Vector3(Next(random, -2f, 2f), Next(random, -2f, 2f), Next(random, -2f, 2f));
        var rotation = Quaternion.Euler(new Vector3(Next(random, 0f, 360f), Next(random, 0f, 360f), Next(random, 0f, 360f)));
        if (random.Next(3) == 0) return PlacedShape.Sphere(center, rotation, Next(random, 0.2f, 1.5f));
        return PlacedShape.Box(center, rotation, new Vector3(Next(random, 0.1f, 1.5f), Next(random, 0.1f, 1.5f), Next(random, 0.1f, 1.5f)));
    }

    static float Next(System.Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);

    static PlacedShape Resized(in PlacedShape s, float factor)
        => s.Kind == ShapeKind.Sphere ? PlacedShape.Sphere(s.Center, s.Rotation, s.Radius * factor) : PlacedShape.Box(s.Center, s.Rotation, s.HalfExtents * factor);

    /// <summary>
    /// Box and sphere supports are separate types, so each combination has its own call. Shapes,
    /// rotations and positions must all keep the order a, b.
    /// </summary>
    static bool Convex(in PlacedShape a, in PlacedShape b)
    {
        JQuaternion qa = JitterConvert.ToJitter(a.Rotation), qb = JitterConvert.ToJitter(b.Rotation);
        JVector pa = JitterConvert.ToJitter(a.Center), pb = JitterConvert.ToJitter(b.Center);
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box) return NarrowPhase.Overlap(Box(a), Box(b), qa, qb, pa, pb);
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Sphere) return NarrowPhase.Overlap(Box(a), Ball(b), qa, qb, pa, pb);
        if (a.Kind == ShapeKind.Sphere && b.Kind == ShapeKind.Box) return NarrowPhase.Overlap(Ball(a), Box(b), qa, qb, pa, pb);
        return NarrowPhase.Overlap(Ball(a), Ball(b), qa, qb, pa, pb);
    }

    static SupportPrimitives.Box Box(in PlacedShape s) => SupportPrimitives.CreateBox(JitterConvert.ToJitter(s.HalfExtents));

    static SupportPrimitives.Sphere Ball(in PlacedShape s) => SupportPrimitives.CreateSphere(s.Radius);
}
