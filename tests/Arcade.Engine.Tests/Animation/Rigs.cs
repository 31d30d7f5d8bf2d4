using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Animation;

/// <summary>Small animated objects: a gate whose barrier lifts, and a marker that slides along x.</summary>
public static class Rigs
{
    /// <summary>A gate root with a child "Barrier": "Closed" holds it at 0°, "Open" lifts it 0° → 90° about z in 0.5 s; bool "IsOpen" switches.</summary>
    public static (AnimationController gate, Transform barrier) Gate()
    {
        var root = Obj("Gate");
        var barrier = Obj("Barrier", root).Node;
        var gate = root.AddComponent<AnimationController>();
        gate.Asset = GateAsset();
        return (gate, barrier);
    }

    public static AnimationControllerAsset GateAsset()
    {
        var asset = new AnimationControllerAsset("Gate");
        asset.AddBool("IsOpen");
        var layer = asset.BaseLayer;
        var closed = layer.AddState("Closed", Clip("Shut", "Barrier", AnimatedProperty.RotationZ, AnimationCurve.Constant(0f, 0.5f, 0f)));
        var open = layer.AddState("Open", Clip("Lift", "Barrier", AnimatedProperty.RotationZ, AnimationCurve.Linear(0f, 0f, 0.5f, 90f)));
        layer.AddTransition(closed, open).WhenBool("IsOpen", true);
        layer.AddTransition(open, closed).WhenBool("IsOpen", false);
        return asset;
    }

    public static AnimationClip Clip(string name, string path, AnimatedProperty property, AnimationCurve curve)
    {
        var clip = new AnimationClip(name);
        clip.SetCurve(path, property, curve);
        return clip;
    }

    /// <summary>A clip that holds the controller's own object at x for one second.</summary>
    public static AnimationClip HoldX(float x) => Clip("X" + x, "", AnimatedProperty.PositionX, AnimationCurve.Constant(0f, 1f, x));

    public static AnimationController On(string name, AnimationControllerAsset asset)
    {
        var controller = Obj(name).AddComponent<AnimationController>();
        controller.Asset = asset;
        return controller;
    }

    public static float BarrierAngle(Transform barrier) => Mathf.DeltaAngle(0f, barrier.LocalEulerAngles.z);
}
