using Jitter2;
using Jitter2.Dynamics.Constraints;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Arcade.Engine;

/// <summary>
/// A ball and socket: the anchor points of both bodies stay together. <see cref="Axis"/> (local to this
/// object) may swing at most <see cref="SwingLimit"/> degrees away from where it pointed when the joint was
/// built, and twist about itself between <see cref="TwistMin"/> and <see cref="TwistMax"/> degrees; a swing
/// limit of 180 or more and a twist range of 360 or more leave those free.
/// </summary>
public sealed class BallSocketJoint : Joint3D
{
    Vector3 axis = Vector3.Up;
    float swingLimit = 180f;
    float twistMin = -180f;
    float twistMax = 180f;

    [NonSerialized] BallSocket? socket;
    [NonSerialized] ConeLimit? cone;
    [NonSerialized] TwistAngle? twist;

    public Vector3 Axis
    {
        get => axis;
        set
        {
            axis = value;
            Changed();
        }
    }

    public float SwingLimit
    {
        get => swingLimit;
        set
        {
            swingLimit = value;
            Changed();
        }
    }

    public float TwistMin
    {
        get => twistMin;
        set
        {
            twistMin = value;
            Changed();
        }
    }

    public float TwistMax
    {
        get => twistMax;
        set
        {
            twistMax = value;
            Changed();
        }
    }

    /// <summary>The axis's swing from its built direction, in degrees; 0 while the joint holds nothing or swings freely.</summary>
    public float SwingAngle => cone is not null && cone.IsValid ? (float)cone.Angle.Degree : 0f;

    /// <summary>The twist about the axis since the joint was built, in degrees; 0 while it holds nothing or twists freely.</summary>
    public float TwistAngle => twist is not null && twist.IsValid ? (float)twist.Angle.Degree : 0f;

    private protected override void Build(World world, JRigidBody own, JRigidBody other, Vector3 worldAnchor, Quaternion rotation)
    {
        socket = world.CreateConstraint<BallSocket>(own, other);
        socket.Initialize(JitterConvert.ToJitter(worldAnchor));
        var worldAxis = JitterConvert.ToJitter((rotation * axis).Normalized);
        if (swingLimit < 180f)
        {
            cone = world.CreateConstraint<ConeLimit>(own, other);
            cone.Initialize(worldAxis, AngularLimit.FromDegree(0f, MathF.Max(swingLimit, 0f)));
            cone.Softness = LimitSoftness;
            cone.Bias = LimitBias;
        }
        if (twistMax - twistMin < 360f)
        {
            twist = world.CreateConstraint<Jitter2.Dynamics.Constraints.TwistAngle>(own, other);
            twist.Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(MathF.Min(twistMin, twistMax), MathF.Max(twistMin, twistMax)));
            twist.Softness = LimitSoftness;
            twist.Bias = LimitBias;
        }
    }

    private protected override void Drop()
    {
        Remove(twist);
        Remove(cone);
        Remove(socket);
        socket = null;
        cone = null;
        twist = null;
    }

    private protected override bool StillValid() => socket is not null && socket.IsValid && Valid(cone) && Valid(twist);
}
