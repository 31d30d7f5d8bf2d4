namespace Arcade.Game;

/// <summary>
/// A road gate on the "Gate" layer, standing where its roads leave the field: a toll booth, a striped
/// barrier whose arm lifts while the bool "Open" is set, a solid box for taps and a trigger volume that
/// notices the cars driving through. Its roads are built under it in its own space (+z runs up the field).
/// </summary>
internal static class GateModel
{
    const float FadeTime = 0.16f;
    const float LiftAngle = 80f;
    const float ArmLength = 1.12f;
    static readonly Vector3 Hinge = new(-0.56f, 0.42f, -0.18f);
    static readonly Vector3 TapSize = new(2f, 0.9f, 1.5f);
    static readonly Vector3 VolumeSize = new(1f, 0.6f, 1.9f);
    static readonly Color Booth = Utility.Color(250, 250, 252, 1f);
    static readonly Color Roof = Utility.Color(255, 128, 40, 1f);
    static readonly Color Glass = Utility.Color(110, 190, 240, 1f);
    static readonly Color Stripe = Utility.Color(236, 52, 60, 1f);
    static readonly Color White = Utility.Color(255, 255, 255, 1f);
    static readonly Color Post = Utility.Color(70, 74, 90, 1f);
    static readonly Color Pad = Utility.Color(255, 214, 70, 1f);
    static readonly Color LaneColor = Utility.Color(120, 126, 146, 1f);

    /// <summary>The gate at the position, with an exit lane of the given length painted down to the slot line.</summary>
    public static SceneObject Build(SceneObject parent, string name, Vector3 position, float exit)
    {
        var gate = ContentKit.Child(parent, name);
        gate.Layer = LayerBase.nGate;
        gate.Node.LocalPosition = position;
        var tap = gate.AddComponent<BoxCollider>();
        tap.Size = TapSize;
        tap.Center = new Vector3(0f, TapSize.y * 0.5f, -0.1f);
        var volume = gate.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = VolumeSize;
        volume.Center = new Vector3(0f, VolumeSize.y * 0.5f, -0.3f);
        gate.AddComponent<AnimationController>().Asset = Barrier();
        gate.AddComponent<AnimatorBehaviour>();
        Lane(gate, exit);
        BoothAndPost(gate);
        Arm(gate);
        gate.AddComponent<RoadGateBehaviour>();
        return gate;
    }

    /// <summary>A paler strip of asphalt from the barrier to the slot line, with arrows pointing down it.</summary>
    static void Lane(SceneObject gate, float length)
    {
        var lane = ContentKit.Child(gate, "Exit");
        ContentKit.Shape(lane, "Lane", PrimitiveType.Cube, new Vector3(0f, 0.012f, -length * 0.5f), new Vector3(RoadModel.Width, 0.024f, length), LaneColor);
        for (float z = -0.7f; z > -length + 0.3f; z -= 0.9f) Arrow(lane, z);
    }

    /// <summary>A chevron pointing down the field (−z): two bars meeting at the tip.</summary>
    static void Arrow(SceneObject lane, float z)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            var bar = ContentKit.Shape(lane, "Chevron", PrimitiveType.Cube, new Vector3(side * 0.1f, 0.026f, z + 0.1f), new Vector3(0.07f, 0.01f, 0.32f), White);
            bar.Node.LocalRotation = Quaternion.Euler(0f, side * 40f, 0f);
        }
    }

    static void BoothAndPost(SceneObject gate)
    {
        var booth = ContentKit.Child(gate, "Booth");
        booth.Node.LocalPosition = new Vector3(-0.92f, 0f, -0.15f);
        ContentKit.Shape(booth, "Pad", PrimitiveType.Cube, new Vector3(0f, 0.02f, 0f), new Vector3(0.62f, 0.04f, 0.72f), Pad);
        ContentKit.Shape(booth, "Walls", PrimitiveType.Cube, new Vector3(0f, 0.3f, 0f), new Vector3(0.46f, 0.52f, 0.52f), Booth);
        ContentKit.Shape(booth, "Window", PrimitiveType.Cube, new Vector3(0f, 0.38f, 0f), new Vector3(0.48f, 0.16f, 0.4f), Glass);
        ContentKit.Shape(booth, "Roof", PrimitiveType.Cube, new Vector3(0f, 0.6f, 0f), new Vector3(0.6f, 0.08f, 0.66f), Roof);
        ContentKit.Shape(gate, "Post", PrimitiveType.Cylinder, new Vector3(0.62f, 0.2f, Hinge.z), new Vector3(0.1f, 0.2f, 0.1f), Post);
        ContentKit.Shape(gate, "Base", PrimitiveType.Cylinder, new Vector3(Hinge.x, 0.21f, Hinge.z), new Vector3(0.16f, 0.21f, 0.16f), Post);
    }

    /// <summary>The striped arm on its hinge; the controller turns the hinge about z.</summary>
    static void Arm(SceneObject gate)
    {
        var hinge = ContentKit.Child(gate, "Barrier");
        hinge.Node.LocalPosition = Hinge;
        const int stripes = 6;
        float length = ArmLength / stripes;
        for (int i = 0; i < stripes; i++)
        {
            var color = i % 2 == 0 ? Stripe : White;
            ContentKit.Shape(hinge, "Stripe", PrimitiveType.Cube, new Vector3((i + 0.5f) * length, 0f, 0f), new Vector3(length, 0.07f, 0.07f), color);
        }
    }

    /// <summary>"Closed" holds the arm across the road, "Open" holds it lifted; the bool "Open" fades between them.</summary>
    static AnimationControllerAsset Barrier()
    {
        var asset = new AnimationControllerAsset("Barrier");
        asset.AddBool(RoadGateBehaviour.OpenParameter);
        var layer = asset.BaseLayer;
        var closed = layer.AddState("Closed", Hold("Down", 0f), 1f, true);
        var open = layer.AddState("Open", Hold("Up", LiftAngle), 1f, true);
        layer.AddTransition(closed, open, FadeTime).WhenBool(RoadGateBehaviour.OpenParameter, true);
        layer.AddTransition(open, closed, FadeTime).WhenBool(RoadGateBehaviour.OpenParameter, false);
        return asset;
    }

    static AnimationClip Hold(string name, float angle)
    {
        var clip = new AnimationClip(name);
        clip.SetCurve("Barrier", AnimatedProperty.RotationZ, AnimationCurve.Constant(0f, 1f, angle));
        return clip;
    }
}
