using Jitter2;
using Jitter2.Dynamics.Constraints;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Arcade.Engine;

/// <summary>
/// A hinge: the anchor points stay together and the bodies turn only about <see cref="Axis"/> (local to this
/// object), between <see cref="MinAngle"/> and <see cref="MaxAngle"/> degrees from where they were when the
/// joint was built.
/// </summary>
public sealed class HingeJoint : Joint3D
{
    Vector3 axis = Vector3.Right;
    float minAngle = -180f;
    float maxAngle = 180f;

    [NonSerialized] BallSocket? socket;
    [NonSerialized] HingeAngle? hinge;

    public Vector3 Axis
    {
        get => axis;
        set
        {
            axis = value;
            Changed();
        }
    }

    public float MinAngle
    {
        get => minAngle;
        set
        {
            minAngle = value;
            Changed();
        }
    }

    public float MaxAngle
    {
        get => maxAngle;
        set
        {
            maxAngle = value;
            Changed();
        }
    }

    /// <summary>The turn about the axis since the joint was built, in degrees; 0 while it holds nothing.</summary>
    public float Angle => hinge is not null && hinge.IsValid ? (float)hinge.Angle.Degree : 0f;

    private protected override void Build(World world, JRigidBody own, JRigidBody other, Vector3 worldAnchor, Quaternion rotation)
    {
        socket = world.CreateConstraint<BallSocket>(own, other);
        socket.Initialize(JitterConvert.ToJitter(worldAnchor));
        hinge = world.CreateConstraint<HingeAngle>(own, other);
        var worldAxis = JitterConvert.ToJitter((rotation * axis).Normalized);
        hinge.Initialize(worldAxis, AngularLimit.FromDegree(MathF.Min(minAngle, maxAngle), MathF.Max(minAngle, maxAngle)));
        hinge.LimitSoftness = LimitSoftness;
        hinge.LimitBias = LimitBias;
    }

    private protected override void Drop()
    {
        Remove(hinge);
        Remove(socket);
        socket = null;
        hinge = null;
    }

    private protected override bool StillValid() => socket is not null && socket.IsValid && Valid(hinge);
}
