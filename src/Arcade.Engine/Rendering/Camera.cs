/*
 * Keeps a static list of enabled cameras and converts points between world, viewport and screen
 * space. Enabling and disabling a camera adds it to and removes it from the list, which Main and
 * GetAllCameras read. Screen conversions go through viewport space, where 0..1 spans the camera's
 * PixelRect, and z carries the depth unchanged throughout. Rays are built from the same
 * viewport-to-world step.
 */
namespace Arcade.Engine;

/// <summary>
/// A view into the world. Screen points are pixels from the bottom-left; the z of a screen point is the
/// depth along the camera's forward axis.
/// </summary>
public sealed class Camera : Behaviour
{
    static readonly List<Camera> enabledCameras = new();
    /// <summary>
    /// Static state can outlive a run, so a callback that empties the list is registered with
    /// RunState.
    /// </summary>
    static readonly RunState.Token reset = RunState.Register(static () => enabledCameras.Clear());

    public bool Orthographic;
    public float FieldOfView = 60f;
    public float OrthographicSize = 5f;
    public float NearClipPlane = 0.3f;
    public float FarClipPlane = 1000f;
    public float Depth;
    public int CullingMask = -1;
    public CameraClearFlags ClearFlags = CameraClearFlags.SolidColor;
    public Color BackgroundColor = new(0.19f, 0.3f, 0.47f, 1f);
    public Rect Rect = new(0f, 0f, 1f, 1f);
    public bool AllowHdr;
    public bool AllowMsaa;

    /// <summary>Set by a screen-space canvas that carries this camera: its aspect follows the screen.</summary>
    [NonSerialized] internal bool drivenByCanvas;

    internal override void EngineOnEnable() => enabledCameras.Add(this);
    internal override void EngineOnDisable() => enabledCameras.Remove(this);

    /// <summary>The first enabled camera tagged "MainCamera", by creation order; none when there is none.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            for (int i = 0; i < enabledCameras.Count; i++)
            {
                var c = enabledCameras[i];
                if (!c.IsActiveAndEnabled || !c.Owner.CompareTag(Tags.MainCamera)) continue;
                // The list is in enabling order, so the lowest creationOrder has to be searched
                // for.
                if (best is null || c.creationOrder < best.creationOrder) best = c;
            }
            return best;
        }
    }

    /// <summary>Every enabled camera in draw order (depth, then creation order).</summary>
    public static void GetAllCameras(List<Camera> results)
    {
        results.Clear();
        for (int i = 0; i < enabledCameras.Count; i++) if (enabledCameras[i].IsActiveAndEnabled) results.Add(enabledCameras[i]);
        // List.Sort is not stable, so creationOrder settles equal depths and keeps the draw order
        // repeatable.
        results.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.creationOrder.CompareTo(b.creationOrder));
    }

    public Rect PixelRect => new(Rect.x * Screen.Width, Rect.y * Screen.Height, Rect.width * Screen.Width, Rect.height * Screen.Height);

    public float Aspect
    {
        get
        {
            Rect p = PixelRect;
            // A viewport without height counts as square, which avoids dividing by zero.
            return p.height <= 0f ? 1f : p.width / p.height;
        }
    }

    float HalfHeightAt(float depth) => Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * 0.5f * Mathf.Deg2Rad);

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Transform t = Node;
        // Undoing the camera's position and rotation leaves v.z as the depth along its forward
        // axis.
        Vector3 v = Quaternion.Inverse(t.Rotation) * (world - t.Position);
        float half = Orthographic ? OrthographicSize : v.z * MathF.Tan(FieldOfView * 0.5f * Mathf.Deg2Rad);
        // At depth 0 a perspective view has no extent to divide by, so the point is reported at
        // the viewport's centre.
        if (half == 0f) return new Vector3(0.5f, 0.5f, v.z);
        // With orthographic size 5 and aspect 2, a local x of 5 gives 5 / 10 * 0.5 + 0.5 = 0.75.
        // Behind a perspective camera half is negative, which mirrors x and y, so callers must
        // check the sign of z.
        return new Vector3(v.x / (half * Aspect) * 0.5f + 0.5f, v.y / half * 0.5f + 0.5f, v.z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        Transform t = Node;
        float half = HalfHeightAt(viewport.z);
        // Inverts WorldToViewportPoint: 0.75 becomes 0.5 of the half width, 5 units at size 5 and
        // aspect 2.
        Vector3 v = new((viewport.x * 2f - 1f) * half * Aspect, (viewport.y * 2f - 1f) * half, viewport.z);
        return t.Position + t.Rotation * v;
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 vp = WorldToViewportPoint(world);
        Rect p = PixelRect;
        return new Vector3(p.x + vp.x * p.width, p.y + vp.y * p.height, vp.z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        Rect p = PixelRect;
        return new Vector3(p.width == 0f ? 0f : (screen.x - p.x) / p.width, p.height == 0f ? 0f : (screen.y - p.y) / p.height, screen.z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Ray ViewportPointToRay(Vector3 viewport)
    {
        Vector3 origin = ViewportToWorldPoint(new Vector3(viewport.x, viewport.y, NearClipPlane));
        // Orthographic rays are parallel, so only the origin varies with the viewport point.
        if (Orthographic) return new Ray(origin, Node.Forward);
        // A second point one unit deeper gives the perspective direction, even with a near plane
        // of 0, where the origin is the camera itself.
        Vector3 far = ViewportToWorldPoint(new Vector3(viewport.x, viewport.y, NearClipPlane + 1f));
        return new Ray(origin, far - origin);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));
}
