namespace Arcade.Game;

public static partial class Utility
{
    public static Vector3 WorldToScreen(Camera? camera, Vector3 world)
        => camera == null ? Vector3.Zero : camera.WorldToScreenPoint(world);

    public static Vector3 WorldToScreen(CameraBehaviour? camera, Vector3 world)
        => camera == null ? Vector3.Zero : WorldToScreen(camera.Camera(), world);

    public static Vector3 WorldToScreen(Vector3 world) => WorldToScreen(Cameras.Main, world);

    /// <summary>The world point under a screen point at a depth along the camera's view.</summary>
    public static Vector3 ScreenToWorld(Camera? camera, Vector3 screen)
        => camera == null ? Vector3.Zero : camera.ScreenToWorldPoint(screen);

    public static Vector3 ScreenToWorld(Vector3 screen)
    {
        var main = Cameras.Main;
        return main == null ? Vector3.Zero : ScreenToWorld(main.Camera(), screen);
    }

    /// <summary>
    /// The world point on the canvas plane under a screen point, seen through the canvas's camera; points
    /// outside the visible rectangle convert too. Zero when the ray misses the plane or there is no camera.
    /// </summary>
    public static Vector3 ScreenToCanvas(CanvasBehaviour? canvas, Vector2 screen)
    {
        if (canvas == null) return Vector3.Zero;
        var rect = canvas.Transform;
        var camera = CanvasCamera(canvas);
        if (rect == null || camera == null) return Vector3.Zero;
        return RectUtility.ScreenPointToWorldPointInRectangle(rect, screen, camera, out var world) ? world : Vector3.Zero;
    }

    public static Vector3 ScreenToCanvas(Vector2 screen) => ScreenToCanvas(Canvases.Main, screen);

    /// <summary>Where a world object shows on the interface.</summary>
    public static Vector3 WorldToCanvas(Camera? camera, CanvasBehaviour? canvas, Vector3 world)
        => ScreenToCanvas(canvas, WorldToScreen(camera, world));

    public static Vector3 WorldToCanvas(CameraBehaviour? camera, CanvasBehaviour? canvas, Vector3 world)
        => camera == null ? Vector3.Zero : WorldToCanvas(camera.Camera(), canvas, world);

    public static Vector3 WorldToCanvas(Vector3 world) => WorldToCanvas(Cameras.Main, Canvases.Main, world);

    /// <summary>The screen point of a world point seen by the canvas's own camera.</summary>
    public static Vector3 CanvasWorldToScreen(CanvasBehaviour? canvas, Vector3 world)
        => canvas == null ? Vector3.Zero : WorldToScreen(CanvasCamera(canvas), world);

    static Camera? CanvasCamera(CanvasBehaviour canvas)
    {
        var rig = canvas.Camera();
        return rig == null ? null : rig.Camera();
    }
}
