namespace Arcade.Engine.Tests.Support;

/// <summary>A headless engine that records each frame's draw calls, and readers of that recording.</summary>
internal static class Drawing
{
    /// <summary>Opens one scene built by <paramref name="build"/> and runs a frame of it.</summary>
    public static EngineFixture Record(Action build)
    {
        var fixture = new EngineFixture(static c => c.RecordDrawing = true, EngineFixture.Scene("Scene", build));
        fixture.Step();
        return fixture;
    }

    public static IReadOnlyList<DrawCall> Calls(this EngineFixture fixture) => fixture.Host.Drawing!.Calls;

    public static List<DrawCall> Of(this EngineFixture fixture, DrawCallKind kind)
        => fixture.Calls().Where(c => c.Kind == kind).ToList();

    /// <summary>The kinds in order, one letter each: B(egin camera) M(esh) O(utline) P(articles) D(epth clear) E(nd camera) Q(uad) T(ext).</summary>
    public static string Sequence(this EngineFixture fixture)
        => string.Concat(fixture.Calls().Select(c => "BMOPDEQT"[(int)c.Kind]));

    public static Camera Eye(string name, float depth = 0f, CameraClearFlags clear = CameraClearFlags.SolidColor, int cullingMask = -1)
    {
        var camera = new SceneObject(name).AddComponent<Camera>();
        camera.Depth = depth;
        camera.ClearFlags = clear;
        camera.CullingMask = cullingMask;
        return camera;
    }

    /// <summary>A cube of one colour at a point, on a layer.</summary>
    public static MeshRenderer Cube(string name, Color color, Vector3 at = default, int layer = 0, SceneObject? parent = null)
    {
        var o = new SceneObject(name);
        if (parent != null) o.Node.SetParent(parent.Node, false);
        o.Layer = layer;
        o.Node.Position = at;
        o.AddComponent<MeshFilter>().Mesh = Mesh.Get(PrimitiveType.Cube);
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = Material.Lit(color);
        return renderer;
    }

    public static MeshOutline Outline(SceneObject on, OutlineMode mode, Color color, float width = 0.1f)
    {
        var outline = on.AddComponent<MeshOutline>();
        outline.OutlineMode = mode;
        outline.OutlineColor = color;
        outline.OutlineWidth = width;
        return outline;
    }
}
