/*
 * Pins down the rotation conventions of Quaternion: the order and handedness of Euler angles, how
 * they read back, and how a look direction becomes a rotation. Because several angle triples
 * describe one rotation, the read-back tests compare the rebuilt rotation as well as the numbers.
 * Pitches at and near 90 degrees get tests of their own, since yaw and roll merge there.
 */
using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.MathTests;

public sealed class QuaternionTests
{
    /// <summary>
    /// The cases with two angles fix the order. For (90, 0, 90) applied to right, the roll about z
    /// turns right into up, then the pitch about x turns up into forward, giving (0, 0, 1).
    /// Pitching first would leave right unchanged and end at up.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(0f, -90f, 0f, 0f, 0f, 1f, -1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)]
    [InlineData(-90f, 0f, 0f, 0f, 0f, 1f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(90f, 0f, 90f, 1f, 0f, 0f, 0f, 0f, 1f)]
    [InlineData(90f, 90f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)]
    [InlineData(0f, 90f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]
    public void Euler_rolls_then_pitches_then_yaws_by_the_left_hand_rule(
        float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez)
        => Near.Equal(new Vector3(ex, ey, ez), Quaternion.Euler(x, y, z) * new Vector3(vx, vy, vz), 1e-6f);

    /// <summary>
    /// Pitch beyond 90 folds to 180 minus pitch while yaw and roll each gain 180: (120, 30, 40)
    /// reads back as (60, 210, 220). Negative results are then lifted by 360, so -30 reads as 330.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(10f, 20f, 30f, 10f, 20f, 30f)]
    [InlineData(-30f, 200f, -45f, 330f, 200f, 315f)]
    [InlineData(89f, -179f, 359f, 89f, 181f, 359f)]
    [InlineData(-89f, 725f, 12f, 271f, 5f, 12f)]
    [InlineData(120f, 30f, 40f, 60f, 210f, 220f)]
    [InlineData(-100f, 10f, 20f, 280f, 190f, 200f)]
    public void Euler_angles_read_back_in_0_to_360_with_pitch_beyond_90_folded(float x, float y, float z, float rx, float ry, float rz)
    {
        var q = Quaternion.Euler(x, y, z);

        var back = q.EulerAngles;

        Near.Angles(new Vector3(rx, ry, rz), back);
        Assert.All(new[] { back.x, back.y, back.z }, a => Assert.True(a >= 0f && a < 360f, a + " is outside [0, 360)"));
        Near.SameRotation(q, Quaternion.Euler(back));
    }

    /// <summary>
    /// With pitch at 90 or -90, yaw and roll turn about the same line, so only their combination
    /// can be recovered. Roll is fixed at exactly 0, and the rebuilt rotation shows that yaw took
    /// up the rest.
    /// </summary>
    [Theory]
    [InlineData(90f, 30f, 20f)]
    [InlineData(-90f, 30f, 20f)]
    public void At_a_pole_roll_reads_as_zero_and_the_turn_goes_into_yaw(float x, float y, float z)
    {
        var q = Quaternion.Euler(x, y, z);

        var back = q.EulerAngles;

        Assert.Equal(0f, back.z);
        Near.SameRotation(q, Quaternion.Euler(back));
    }

    /// <summary>
    /// Near a pole a float rotation holds yaw and roll apart only to about 1e-7 / cos(pitch) radians, so
    /// each of them may drift by that much; pitch, the rotation itself and the yaw-roll difference that
    /// survives at the pole stay exact.
    /// </summary>
    [Theory]
    [InlineData(89f, 30f, 40f)]
    [InlineData(89.5f, 200f, -70f)]
    [InlineData(89.9f, 30f, 40f)]
    [InlineData(89.99f, 30f, 40f)]
    [InlineData(89.99f, 359f, 1f)]
    [InlineData(89.999f, 30f, 40f)]
    [InlineData(-89.99f, 30f, 40f)]
    [InlineData(-89.999f, 200f, -70f)]
    public void Pitch_just_short_of_a_pole_still_reads_back_apart_from_the_pole(float x, float y, float z)
    {
        var q = Quaternion.Euler(x, y, z);

        var back = q.EulerAngles;

        // The allowance is in degrees and grows towards the pole: at 89 the formula gives about
        // 0.0007, so the floor of 0.001 applies, while at 89.999 it gives about 0.69.
        float drift = MathF.Max(1e-3f, 1.2e-5f / MathF.Cos(x * Mathf.Deg2Rad));
        Assert.Equal(0f, Mathf.DeltaAngle(x, back.x), 1e-3f);
        Assert.Equal(0f, Mathf.DeltaAngle(y, back.y), drift);
        Assert.Equal(0f, Mathf.DeltaAngle(z, back.z), drift);
        // Near +90 the combination that survives is yaw minus roll, near -90 it is yaw plus roll.
        // It is held to the tight tolerance even where each angle alone may drift.
        float sign = x > 0f ? -1f : 1f;
        Assert.Equal(0f, Mathf.DeltaAngle(y + sign * z, back.y + sign * back.z), 1e-3f);
        Near.SameRotation(q, Quaternion.Euler(back), 1e-6f);
    }

    /// <summary>
    /// Index 2 is roll and 1 is yaw. Pitch has no case because it folds at 90: the read-back value
    /// would start to fall again, and adding to it would not carry the turn on.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void Reading_adding_and_writing_one_angle_back_is_stable(int axis)
    {
        var start = new Vector3(20f, 40f, 60f);
        var q = Quaternion.Euler(start);

        for (int i = 0; i < 10_000; i++)
        {
            var e = q.EulerAngles;
            e[axis] += 1f;
            q = Quaternion.Euler(e);
        }

        var expected = start;
        // 10,000 degrees are 27 full turns and 280 more, so yaw should end at 320 and roll at 340.
        // The tolerance of 0.05 bounds the rounding error gathered over all the round trips.
        expected[axis] += 10_000f;
        Near.Angles(expected, q.EulerAngles, 0.05f);
    }

    /// <summary>
    /// The directions need not have unit length. The last four cases have forward parallel to up,
    /// where up cannot settle the roll.
    /// </summary>
    public static TheoryData<Vector3, Vector3> LookCases => new()
    {
        { new Vector3(0f, 0f, 1f), Vector3.Up },
        { new Vector3(1f, 0f, 0f), Vector3.Up },
        { new Vector3(0f, 0f, -3f), Vector3.Up },
        { new Vector3(1f, 1f, 1f), Vector3.Up },
        { new Vector3(0f, -1f, 0.5f), Vector3.Up },
        { new Vector3(0f, 1f, 0f), Vector3.Up },
        { new Vector3(0f, -2f, 0f), Vector3.Up },
        { new Vector3(0.6f, 0.8f, 0f), new Vector3(0.6f, 0.8f, 0f) },
        { new Vector3(1f, 0f, 0f), new Vector3(1f, 0f, 0f) },
    };

    [Theory, MemberData(nameof(LookCases))]
    public void Look_rotation_turns_forward_onto_the_direction_keeping_up_on_the_up_side(Vector3 forward, Vector3 up)
    {
        var q = Quaternion.LookRotation(forward, up);

        Near.Equal(forward.Normalized, q * Vector3.Forward, 1e-5f);
        Assert.Equal(1f, Quaternion.Dot(q, q), 1e-5f);
        // In this left-handed frame up cross forward gives right. It vanishes when the two are
        // parallel; no particular right or up is then expected, and only the forward direction and
        // unit length are checked.
        var right = Vector3.Cross(up, forward);
        if (right.SqrMagnitude < 1e-8f) return;
        Near.Equal(right.Normalized, q * Vector3.Right, 1e-5f);
        Assert.True(Vector3.Dot(q * Vector3.Up, up) > 0f);
    }

    [Fact]
    public void Look_rotation_of_a_zero_direction_is_identity()
        => Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero, Vector3.Up));
}
