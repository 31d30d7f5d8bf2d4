/*
 * Assertions that compare vectors, rotations and Euler angles component by component and fail the
 * test with both values in the message. A difference equal to the tolerance still passes.
 */
namespace Arcade.Engine.Tests.Support;

/// <summary>Component-wise comparisons within a tolerance.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
    {
        if (Math.Abs(expected.x - actual.x) <= tolerance && Math.Abs(expected.y - actual.y) <= tolerance && Math.Abs(expected.z - actual.z) <= tolerance) return;
        Assert.Fail("Expected " + Text(expected) + " but got " + Text(actual) + " (tolerance " + tolerance + ")");
    }

    /// <summary>
    /// Casting both sides picks the Vector3 overload, so the two share one comparison and one
    /// message.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) => Equal((Vector3)expected, (Vector3)actual, tolerance);

    /// <summary>Equal as rotations: q and −q are the same rotation.</summary>
    public static void SameRotation(Quaternion expected, Quaternion actual, float tolerance = 1e-5f)
    {
        // All four components must match under the same sign: (0, 0, 0, 1) and (0, 0, 0, -1) fail
        // the first try and pass the second.
        if (Within(expected, actual, 1f, tolerance) || Within(expected, actual, -1f, tolerance)) return;
        Assert.Fail("Expected rotation " + expected + " but got " + actual);
    }

    static bool Within(Quaternion a, Quaternion b, float sign, float tolerance)
        => Math.Abs(a.x - sign * b.x) <= tolerance && Math.Abs(a.y - sign * b.y) <= tolerance
           && Math.Abs(a.z - sign * b.z) <= tolerance && Math.Abs(a.w - sign * b.w) <= tolerance;

    /// <summary>Equal as angles in degrees, modulo 360.</summary>
    public static void Angles(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        for (int i = 0; i < 3; i++)
        {
            // DeltaAngle takes the shortest way round, so 359.9995 and 0 differ by 0.0005 and
            // pass.
            float d = Math.Abs(Mathf.DeltaAngle(expected[i], actual[i]));
            if (d > tolerance) Assert.Fail("Expected angles " + Text(expected) + " but got " + Text(actual));
        }
    }

    /// <summary>
    /// The invariant culture keeps a decimal point on any machine's settings.
    /// </summary>
    static string Text(Vector3 v) => FormattableString.Invariant($"({v.x:G7}, {v.y:G7}, {v.z:G7})");
}
