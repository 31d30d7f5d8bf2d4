namespace Arcade.Game;

/// <summary>Build index 1: the interface canvas, laid out against a 1024 × 2048 portrait reference, with its own camera.</summary>
internal static class MainUIScene
{
    public static void Build()
    {
        var root = new SceneObject("Canvas", true) { Layer = LayerBase.nUI };
        var canvas = root.AddComponent<Canvas>();
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1024f, 2048f);
        scaler.MatchWidthOrHeight = 0f;
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = BuildCamera(root);
        root.AddComponent<CanvasBehaviour>();
    }

    /// <summary>An orthographic camera at the canvas origin that draws the interface over the stage.</summary>
    static Camera BuildCamera(SceneObject root)
    {
        var rig = ContentKit.Child(root, "Camera");
        var camera = rig.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.NearClipPlane = -10f;
        camera.FarClipPlane = 10f;
        camera.Depth = 10f;
        camera.ClearFlags = CameraClearFlags.DepthOnly;
        camera.CullingMask = Utility.Mask(LayerBase.nUI);
        rig.AddComponent<CameraBehaviour>();
        return camera;
    }
}
