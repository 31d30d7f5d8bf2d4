/*
 * Hands each active root canvas outside world space to Drive on every layout pass. Drive sets the
 * scale factor and the rectangle's size in canvas units, then picks one of three placements by the
 * canvas's drawing camera. Both camera placements read that size, so it has to be written first.
 */
namespace Arcade.Engine;

/// <summary>
/// Drives the root canvases each layout pass: the scale factor from the scaler, the root rectangle's size
/// from the screen, and the placement that makes the canvas fill its camera's view (or the screen).
/// </summary>
internal sealed class CanvasSystem : EngineSystem
{
    public override void Layout()
    {
        var canvases = Canvas.AllEnabled;
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (c.IsActiveAndEnabled && c.IsRootCanvas && c.RenderMode != RenderMode.WorldSpace) Drive(c);
        }
    }

    static void Drive(Canvas canvas)
    {
        if (canvas.Node is not RectTransform rect) return;
        var scaler = canvas.Owner.GetComponent<CanvasScaler>();
        float factor = scaler is null || !scaler.Enabled ? 1f : scaler.FactorFor(Screen.Width, Screen.Height);
        if (factor <= 0f) factor = 1f;
        canvas.scaleFactor = factor;
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        // At factor 2 a 1920x1080 screen gives a 960x540 rectangle, which the overlay's local
        // scale of 2 brings back to full size.
        rect.SizeDelta = new Vector2(Screen.Width / factor, Screen.Height / factor);
        Camera? camera = canvas.DrawingCamera;
        if (camera is null) PlaceOverlay(rect, factor);
        else if (camera.Node.IsChildOf(rect)) DriveAttachedCamera(rect, camera);
        else PlaceBeforeCamera(canvas, rect, camera);
    }

    static void PlaceOverlay(RectTransform rect, float factor)
    {
        rect.Position = new Vector3(Screen.Width * 0.5f, Screen.Height * 0.5f, 0f);
        rect.Rotation = Quaternion.Identity;
        rect.localScale = new Vector3(factor, factor, factor);
    }

    static void PlaceBeforeCamera(Canvas canvas, RectTransform rect, Camera camera)
    {
        Transform cam = camera.Node;
        float d = canvas.PlaneDistance;
        float viewHeight = camera.Orthographic ? 2f * camera.OrthographicSize : 2f * d * MathF.Tan(camera.FieldOfView * 0.5f * Mathf.Deg2Rad);
        // At distance 100 with a 60 degree field of view the view is about 115.5 high, so a 1080
        // high canvas gets a scale near 0.107. The floor of 1 keeps a zero height from dividing.
        float scale = viewHeight / Math.Max(1f, rect.sizeDelta.y);
        rect.Position = cam.Position + cam.Forward * d;
        rect.Rotation = cam.Rotation;
        rect.localScale = new Vector3(scale, scale, scale);
    }

    /// <summary>
    /// A camera below the canvas moves with it, so placing the canvas from that camera would feed
    /// back; the camera's view is fitted to the canvas height instead.
    /// </summary>
    static void DriveAttachedCamera(RectTransform rect, Camera camera)
    {
        if (!camera.Orthographic) Log.Warning("A camera carried by its canvas is drawn orthographic: " + camera.OwnerPath);
        camera.Orthographic = true;
        camera.drivenByCanvas = true;
        camera.OrthographicSize = rect.sizeDelta.y * rect.LossyScale.y * 0.5f;
    }
}
