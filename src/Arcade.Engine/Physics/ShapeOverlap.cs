/*
 * Answers whether two PlacedShape values share a point, without giving contact data. Test picks a
 * helper by the two kinds and swaps the arguments where a helper expects a fixed role. Round
 * shapes compare a squared distance with a squared radius, which avoids a square root. For two
 * boxes, Boxes fills tables of projections that FaceSeparates and EdgeSeparates then read.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Arcade.Engine;

/// <summary>
/// Exact overlap of placed boxes, spheres and capsules, touching included: boxes by the separating axis test
/// (their 3 + 3 face normals and 9 edge crossings), a box and a sphere by the box point nearest the centre,
/// capsules by the distance between core segments, a capsule and a box by the simulation's own convex test.
/// </summary>
internal static class ShapeOverlap
{
    /// <summary>Keeps near-parallel edge pairs from producing a zero axis that would separate nothing.</summary>
    const float Parallel = 1e-6f;

    public static bool Test(in PlacedShape a, in PlacedShape b)
    {
        if (a.Kind == ShapeKind.Capsule) return CapsuleWith(a, b);
        if (b.Kind == ShapeKind.Capsule) return CapsuleWith(b, a);
        if (a.Kind == ShapeKind.Sphere && b.Kind == ShapeKind.Sphere) return Spheres(a, b);
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box) return Boxes(a, b);
        // Only a box with a sphere gets this far, so one kind check settles the argument order.
        return a.Kind == ShapeKind.Box ? BoxSphere(a, b) : BoxSphere(b, a);
    }

    static bool CapsuleWith(in PlacedShape capsule, in PlacedShape other)
    {
        Vector3 p = capsule.Center - capsule.HalfAxis, q = capsule.Center + capsule.HalfAxis;
        // A box keeps its x half extent in Radius, so r has meaning only for the sphere and
        // capsule branches.
        float r = capsule.Radius + other.Radius;
        if (other.Kind == ShapeKind.Sphere) return (SegmentMath.Closest(p, q, other.Center) - other.Center).SqrMagnitude <= r * r;
        if (other.Kind == ShapeKind.Capsule)
            return SegmentMath.DistanceSq(p, q, other.Center - other.HalfAxis, other.Center + other.HalfAxis) <= r * r;
        return CapsuleBox(capsule, other);
    }

    /// <summary>The box is placed in the capsule's own frame for the convex overlap test.</summary>
    static bool CapsuleBox(in PlacedShape capsule, in PlacedShape box)
    {
        Quaternion inverse = Quaternion.Inverse(capsule.Rotation);
        var a = SupportPrimitives.CreateCapsule(capsule.Radius, capsule.HalfExtents.y);
        var b = SupportPrimitives.CreateBox(JitterConvert.ToJitter(box.HalfExtents));
        JQuaternion orientation = JitterConvert.ToJitter(inverse * box.Rotation);
        JVector position = JitterConvert.ToJitter(inverse * (box.Center - capsule.Center));
        return NarrowPhase.Overlap(a, b, orientation, position);
    }

    static bool Spheres(in PlacedShape a, in PlacedShape b)
    {
        float r = a.Radius + b.Radius;
        return (a.Center - b.Center).SqrMagnitude <= r * r;
    }

    static bool BoxSphere(in PlacedShape box, in PlacedShape sphere)
    {
        Vector3 p = Quaternion.Inverse(box.Rotation) * (sphere.Center - box.Center);
        Vector3 e = box.HalfExtents;
        // A centre inside the box is its own nearest point, giving distance zero. With half
        // extents of 1 and a local centre (3, 0.5, 0), nearest is (1, 0.5, 0) and the squared gap
        // 4, so a radius of 2 just touches.
        var nearest = new Vector3(Math.Clamp(p.x, -e.x, e.x), Math.Clamp(p.y, -e.y, e.y), Math.Clamp(p.z, -e.z, e.z));
        return (p - nearest).SqrMagnitude <= sphere.Radius * sphere.Radius;
    }

    static bool Boxes(in PlacedShape a, in PlacedShape b)
    {
        Span<float> r = stackalloc float[9];
        Span<float> absR = stackalloc float[9];
        Vector3 ea = a.HalfExtents, eb = b.HalfExtents;
        Vector3 d = b.Center - a.Center;
        Span<float> t = stackalloc float[3];
        Span<Vector3> bAxes = stackalloc Vector3[3];
        for (int j = 0; j < 3; j++) bAxes[j] = b.Rotation * Axis(j);
        for (int i = 0; i < 3; i++)
        {
            Vector3 ai = a.Rotation * Axis(i);
            t[i] = Vector3.Dot(d, ai);
            for (int j = 0; j < 3; j++)
            {
                float rij = Vector3.Dot(ai, bAxes[j]);
                r[i * 3 + j] = rij;
                // Row i, column j relates a's axis i to b's axis j. The padding slightly enlarges
                // the projected sizes, so boxes a tiny gap apart can still count as overlapping.
                absR[i * 3 + j] = MathF.Abs(rij) + Parallel;
            }
        }
        return !FaceSeparates(t, r, absR, ea, eb) && !EdgeSeparates(t, r, absR, ea, eb);
    }

    static Vector3 Axis(int i) => i == 0 ? Vector3.Right : i == 1 ? Vector3.Up : Vector3.Forward;

    static bool FaceSeparates(ReadOnlySpan<float> t, ReadOnlySpan<float> r, ReadOnlySpan<float> absR, Vector3 ea, Vector3 eb)
    {
        for (int i = 0; i < 3; i++)
        {
            float rb = eb.x * absR[i * 3] + eb.y * absR[i * 3 + 1] + eb.z * absR[i * 3 + 2];
            // Unrotated boxes with half extents of 1 and centres 2.5 apart along x separate here,
            // since 2.5 exceeds 1 + 1 plus the padding.
            if (MathF.Abs(t[i]) > ea[i] + rb) return true;
        }
        for (int j = 0; j < 3; j++)
        {
            float ra = ea.x * absR[j] + ea.y * absR[3 + j] + ea.z * absR[6 + j];
            // The offset t is held along a's axes, so column j of r turns it into a distance along
            // b's axis j.
            float tj = t[0] * r[j] + t[1] * r[3 + j] + t[2] * r[6 + j];
            if (MathF.Abs(tj) > ra + eb[j]) return true;
        }
        return false;
    }

    /// <summary>The axis a_i × b_j, for every pair of one axis of each box.</summary>
    static bool EdgeSeparates(ReadOnlySpan<float> t, ReadOnlySpan<float> r, ReadOnlySpan<float> absR, Vector3 ea, Vector3 eb)
    {
        for (int i = 0; i < 3; i++)
        {
            // The other two axes in cyclic order: i = 1 gives 2 and 0. This order fixes the signs
            // in tl.
            int i1 = (i + 1) % 3, i2 = (i + 2) % 3;
            for (int j = 0; j < 3; j++)
            {
                int j1 = (j + 1) % 3, j2 = (j + 2) % 3;
                float ra = ea[i1] * absR[i2 * 3 + j] + ea[i2] * absR[i1 * 3 + j];
                float rb = eb[j1] * absR[i * 3 + j2] + eb[j2] * absR[i * 3 + j1];
                // The cross product is not normalised; its length scales tl, ra and rb alike, so
                // the comparison still holds. For parallel edges tl shrinks towards zero while the
                // padding keeps ra + rb above it, so rounding does not report a false gap.
                float tl = t[i2] * r[i1 * 3 + j] - t[i1] * r[i2 * 3 + j];
                if (MathF.Abs(tl) > ra + rb) return true;
            }
        }
        return false;
    }
}
