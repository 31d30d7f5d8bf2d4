namespace Arcade.Engine;

/// <summary>Conversions between screen points and interface rectangles, consistent with what is drawn.</summary>
public static class RectUtility
{
    /// <summary>
    /// The point where the camera's ray through the screen point meets the rectangle's plane (for no camera,
    /// the overlay point). True whenever the ray meets the plane, inside the rectangle or not.
    /// </summary>
    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector3 world)
    {
        world = Vector3.Zero;
        if (!EngineObject.IsAlive(rect)) return false;
        Vector3 normal = rect.Rotation * Vector3.Back;
        Vector3 planePoint = rect.Position;
        Ray ray = EngineObject.IsAlive(camera)
            ? camera!.ScreenPointToRay(new Vector3(screenPoint.x, screenPoint.y, 0f))
            : new Ray(new Vector3(screenPoint.x, screenPoint.y, -100f), Vector3.Forward);
        float denom = Vector3.Dot(normal, ray.Direction);
        if (MathF.Abs(denom) < 1e-8f) return false;
        float t = Vector3.Dot(planePoint - ray.Origin, normal) / denom;
        if (t < 0f) return false;
        world = ray.GetPoint(t);
        return true;
    }

    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        local = Vector2.Zero;
        if (!ScreenPointToWorldPointInRectangle(rect, screenPoint, camera, out var world)) return false;
        local = rect.InverseTransformPoint(world);
        return true;
    }

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? camera)
    {
        if (!ScreenPointToLocalPointInRectangle(rect, screenPoint, camera, out var local)) return false;
        Rect r = rect.Rect;
        return local.x >= r.XMin && local.x <= r.XMax && local.y >= r.YMin && local.y <= r.YMax;
    }

    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 world)
        => EngineObject.IsAlive(camera) ? camera!.WorldToScreenPoint(world) : new Vector2(world.x, world.y);
}
