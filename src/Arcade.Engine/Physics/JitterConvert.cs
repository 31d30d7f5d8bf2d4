using Jitter2.LinearMath;

namespace Arcade.Engine;

/// <summary>Both sides use the same left-handed world and the same quaternion algebra, so conversion is a plain copy.</summary>
internal static class JitterConvert
{
    public static JVector ToJitter(Vector3 v) => new(v.x, v.y, v.z);
    public static Vector3 ToEngine(JVector v) => new(v.X, v.Y, v.Z);
    public static JQuaternion ToJitter(Quaternion q) => new(q.x, q.y, q.z, q.w);
    public static Quaternion ToEngine(JQuaternion q) => new(q.X, q.Y, q.Z, q.W);
}
