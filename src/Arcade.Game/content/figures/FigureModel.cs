namespace Arcade.Game;

/// <summary>
/// The people of the stages: a lit figure about 1.75 units tall, feet at the origin, facing +z, made of
/// eleven body parts (hips, chest, head, upper and lower arms and legs), each a physics body with its own
/// solid, hung from its parent part by a ball socket or a knee-like hinge with human limits. The parts are
/// direct children of the figure, so a dead figure's parts fall each on its own; while alive they are
/// kinematic and the figure's puppet poses them.
/// </summary>
internal static class FigureModel
{
    public const int Hips = 0, Chest = 1, Head = 2, UpperArmL = 3, LowerArmL = 4, UpperArmR = 5, LowerArmR = 6;
    public const int UpperLegL = 7, LowerLegL = 8, UpperLegR = 9, LowerLegR = 10;
    const float BodyDrag = 0.2f;
    const float BodyAngularDrag = 3f;

    /// <summary>The parts in parent-first order.</summary>
    public static readonly FigureBone[] Bones =
    {
        new("Hips", -1, new Vector3(0f, 0.92f, 0f), ShapeKind3.Box, new Vector3(0.32f, 0.18f, 0.2f), new Vector3(0f, 0.92f, 0f), 2.5f, JointLimits.None),
        new("Chest", Hips, new Vector3(0f, 1.22f, 0f), ShapeKind3.Box, new Vector3(0.36f, 0.42f, 0.22f), new Vector3(0f, 1.01f, 0f), 3f, JointLimits.Ball(25f, 25f)),
        new("Head", Chest, new Vector3(0f, 1.58f, 0f), ShapeKind3.Sphere, new Vector3(0.13f, 0f, 0f), new Vector3(0f, 1.45f, 0f), 1f, JointLimits.Ball(35f, 50f)),
        new("UpperArm.L", Chest, new Vector3(-0.25f, 1.25f, 0f), ShapeKind3.Capsule, new Vector3(0.055f, 0.32f, 0f), new Vector3(-0.25f, 1.4f, 0f), 0.5f, JointLimits.Ball(75f, 40f)),
        new("LowerArm.L", UpperArmL, new Vector3(-0.25f, 0.94f, 0f), ShapeKind3.Capsule, new Vector3(0.05f, 0.3f, 0f), new Vector3(-0.25f, 1.09f, 0f), 0.4f, JointLimits.Knee(-2f, 140f)),
        new("UpperArm.R", Chest, new Vector3(0.25f, 1.25f, 0f), ShapeKind3.Capsule, new Vector3(0.055f, 0.32f, 0f), new Vector3(0.25f, 1.4f, 0f), 0.5f, JointLimits.Ball(75f, 40f)),
        new("LowerArm.R", UpperArmR, new Vector3(0.25f, 0.94f, 0f), ShapeKind3.Capsule, new Vector3(0.05f, 0.3f, 0f), new Vector3(0.25f, 1.09f, 0f), 0.4f, JointLimits.Knee(-2f, 140f)),
        new("UpperLeg.L", Hips, new Vector3(-0.09f, 0.62f, 0f), ShapeKind3.Capsule, new Vector3(0.07f, 0.4f, 0f), new Vector3(-0.09f, 0.82f, 0f), 1.2f, JointLimits.Ball(60f, 15f)),
        new("LowerLeg.L", UpperLegL, new Vector3(-0.09f, 0.22f, 0f), ShapeKind3.Capsule, new Vector3(0.06f, 0.42f, 0f), new Vector3(-0.09f, 0.42f, 0f), 0.9f, JointLimits.Knee(-130f, 2f)),
        new("UpperLeg.R", Hips, new Vector3(0.09f, 0.62f, 0f), ShapeKind3.Capsule, new Vector3(0.07f, 0.4f, 0f), new Vector3(0.09f, 0.82f, 0f), 1.2f, JointLimits.Ball(60f, 15f)),
        new("LowerLeg.R", UpperLegR, new Vector3(0.09f, 0.22f, 0f), ShapeKind3.Capsule, new Vector3(0.06f, 0.42f, 0f), new Vector3(0.09f, 0.42f, 0f), 0.9f, JointLimits.Knee(-130f, 2f)),
    };

    /// <summary>
    /// A figure ruled by a humanoid of type T on its root. The root is built inactive and switched on at the
    /// end, so the humanoid finds all its parts at creation; under an inactive parent it waits for that parent.
    /// With handles, each part also gets a handle with its joint action (the head and lower legs their own kinds).
    /// </summary>
    public static T Build<T>(SceneObject? parent, string name, FigureLook look, bool handles = false) where T : HumanoidBehaviour, new()
    {
        var root = parent == null ? new SceneObject(name) : ContentKit.Child(parent, name);
        root.SetActive(false);
        var figure = root.AddComponent<T>();
        var parts = new Transform[Bones.Length];
        var bodies = new RigidBody3D[Bones.Length];
        for (int i = 0; i < Bones.Length; i++) parts[i] = Part(root, i, bodies, look);
        root.AddComponent<FigurePuppet>().SetParts(parts);
        if (handles)
            for (int i = 0; i < Bones.Length; i++) Handle(root, i, parts[i].Owner.GetComponent<JointBehaviour>()!);
        root.SetActive(true);
        return figure;
    }

    static Transform Part(SceneObject root, int index, RigidBody3D[] bodies, FigureLook look)
    {
        var bone = Bones[index];
        var part = ContentKit.Child(root, bone.Name);
        part.Node.LocalPosition = bone.Center;
        AddSolid(part, bone);
        var body = part.AddComponent<RigidBody3D>();
        body.Mass = bone.Mass;
        body.IsKinematic = true;
        body.Drag = BodyDrag;
        body.AngularDrag = BodyAngularDrag;
        body.ContinuousCollision = true;
        bodies[index] = body;
        if (index == Hips) part.AddComponent<HipsBehaviour>();
        else part.AddComponent<JointBehaviour>();
        if (bone.Parent >= 0) AddJoint(part, bone, bodies[bone.Parent]);
        FigureLooks.Dress(part, index, bone, look);
        return part.Node;
    }

    static void AddSolid(SceneObject part, in FigureBone bone)
    {
        switch (bone.Shape)
        {
            case ShapeKind3.Box:
                part.AddComponent<BoxCollider>().Size = bone.Size;
                break;
            case ShapeKind3.Sphere:
                part.AddComponent<SphereCollider>().Radius = bone.Size.x;
                break;
            default:
                var capsule = part.AddComponent<CapsuleCollider>();
                capsule.Radius = bone.Size.x;
                capsule.Height = bone.Size.y;
                break;
        }
    }

    /// <summary>The joint sits on the child part, at its pivot, tied to the parent's body; a ball socket twists about the bone's own line.</summary>
    static void AddJoint(SceneObject part, in FigureBone bone, RigidBody3D parentBody)
    {
        Vector3 anchor = bone.Pivot - bone.Center;
        var limits = bone.Limits;
        if (limits.Hinge)
        {
            var hinge = part.AddComponent<HingeJoint>();
            hinge.ConnectedBody = parentBody;
            hinge.Anchor = anchor;
            hinge.Axis = Vector3.Right;
            hinge.MinAngle = limits.Min;
            hinge.MaxAngle = limits.Max;
            return;
        }
        var socket = part.AddComponent<BallSocketJoint>();
        socket.ConnectedBody = parentBody;
        socket.Anchor = anchor;
        socket.Axis = (bone.Center - bone.Pivot).Normalized;
        socket.SwingLimit = limits.Swing;
        socket.TwistMin = -limits.Twist;
        socket.TwistMax = limits.Twist;
    }

    static void Handle(SceneObject root, int index, JointBehaviour part)
    {
        var handle = ContentKit.Child(root, Bones[index].Name + " Handle");
        var helper = handle.AddComponent<JointHelperBehaviour>();
        helper.m_target = part;
        helper.nHelper = index;
        if (index == Head) handle.AddComponent<HeadJointAction>();
        else if (index == LowerLegL || index == LowerLegR) handle.AddComponent<LegJointAction>();
        else handle.AddComponent<JointAction>();
    }
}
