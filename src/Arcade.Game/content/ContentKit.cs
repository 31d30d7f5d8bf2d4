namespace Arcade.Game;

/// <summary>Small builders that keep the scene and template descriptions short.</summary>
internal static class ContentKit
{
    public static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Node.SetParent(parent.Node, false);
        child.Layer = parent.Layer;
        return child;
    }

    /// <summary>An interface object on the "UI" layer under the parent.</summary>
    public static SceneObject UiChild(SceneObject parent, string name)
    {
        var child = new SceneObject(name, true);
        child.Node.SetParent(parent.Node, false);
        child.Layer = LayerBase.nUI;
        return child;
    }

    /// <summary>Makes the rectangle cover its parent exactly.</summary>
    public static void Stretch(SceneObject uiObject)
    {
        if (uiObject.Node is not RectTransform rect) return;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>A lit primitive of one colour.</summary>
    public static SceneObject Shape(SceneObject parent, string name, PrimitiveType type, Vector3 position, Vector3 scale, Color color)
    {
        var shape = Child(parent, name);
        shape.Node.LocalPosition = position;
        shape.Node.LocalScale = scale;
        shape.AddComponent<MeshFilter>().Mesh = Mesh.Get(type);
        shape.AddComponent<MeshRenderer>().SharedMaterial = Material.Lit(color, name);
        return shape;
    }

    /// <summary>
    /// The stage's main camera: tagged "MainCamera", looking at the target, blind to the interface layer, and
    /// taking taps on colliders (trigger volumes never steal a tap from the collider behind them).
    /// </summary>
    public static void TapCamera(Vector3 position, Vector3 target, float fieldOfView, Color sky)
    {
        var rig = new SceneObject("Main Camera") { Tag = Tags.MainCamera };
        rig.Node.LocalPosition = position;
        rig.Node.LookAt(target);
        var camera = rig.AddComponent<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.BackgroundColor = sky;
        camera.CullingMask = ~Utility.Mask(LayerBase.nUI);
        rig.AddComponent<PhysicsRaycaster3D>().IgnoreTriggers = true;
        rig.AddComponent<CameraBehaviour>();
    }

    public static void Sun(Quaternion rotation, float intensity)
    {
        var sun = new SceneObject("Directional Light");
        sun.Node.LocalRotation = rotation;
        sun.AddComponent<Light>().Intensity = intensity;
    }

    /// <summary>
    /// A root interface canvas laid out against the 1024 × 2048 portrait reference (matching the width), drawn
    /// by its own orthographic camera at that depth over the cameras before it.
    /// </summary>
    public static SceneObject Canvas(string name, float depth)
    {
        var root = new SceneObject(name, true) { Layer = LayerBase.nUI };
        var canvas = root.AddComponent<Canvas>();
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1024f, 2048f);
        scaler.MatchWidthOrHeight = 0f;
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = InterfaceCamera(root, depth);
        return root;
    }

    static Camera InterfaceCamera(SceneObject root, float depth)
    {
        var rig = Child(root, "Camera");
        var camera = rig.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.NearClipPlane = -10f;
        camera.FarClipPlane = 10f;
        camera.Depth = depth;
        camera.ClearFlags = CameraClearFlags.DepthOnly;
        camera.CullingMask = Utility.Mask(LayerBase.nUI);
        rig.AddComponent<CameraBehaviour>();
        return camera;
    }

    /// <summary>
    /// A particle system on the object that fires one burst of <paramref name="count"/> particles of one colour
    /// at <paramref name="at"/> seconds and never loops; callers add speed, size, gravity and shape.
    /// </summary>
    public static ParticleSystem OneBurst(SceneObject holder, Color color, int count, float duration, ParticleRange lifetime, float at = 0f)
    {
        var particles = holder.AddComponent<ParticleSystem>();
        var main = particles.Main;
        main.Loop = false;
        main.Duration = duration;
        main.StartLifetime = lifetime;
        main.StartColor = color;
        main.SimulationSpace = ParticleSimulationSpace.World;
        main.MaxParticles = count;
        particles.Emission.RateOverTime = 0f;
        particles.Emission.Bursts = new[] { new ParticleBurst(at, count) };
        return particles;
    }

    /// <summary>Particles keep their colour and fade to clear over their lives.</summary>
    public static void FadeOut(ParticleSystem particles)
    {
        particles.ColorOverLifetime.Enabled = true;
        particles.ColorOverLifetime.StartColor = Palette.White;
        particles.ColorOverLifetime.EndColor = Utility.Color(Palette.White, 0f);
    }
}
