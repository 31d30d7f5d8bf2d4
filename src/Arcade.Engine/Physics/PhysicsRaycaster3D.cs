namespace Arcade.Engine;

/// <summary>
/// Lets the event system hit colliders under its camera: every collider along the camera's ray through
/// the pointer, nearest first, ranked below every interface canvas of that camera.
/// </summary>
public sealed class PhysicsRaycaster3D : Behaviour, IRaycaster
{
    public int EventMask = -1;
    /// <summary>Trigger colliders are skipped (for trigger volumes that lie over tap targets).</summary>
    public bool IgnoreTriggers;

    [NonSerialized] Camera? camera;

    internal override void EngineOnEnable() => RaycasterRegistry.Add(this);
    internal override void EngineOnDisable() => RaycasterRegistry.Remove(this);

    Camera? OwnCamera
    {
        get
        {
            if (camera is null || camera.isDestroyed) camera = Owner.GetComponent<Camera>();
            return camera;
        }
    }

    float IRaycaster.SortKey
    {
        get
        {
            var cam = OwnCamera;
            return cam == null ? float.MinValue : cam.Depth * 1e4f - 5000f;
        }
    }

    public void Raycast(PointerEventData data, List<RaycastResult> results)
    {
        var cam = OwnCamera;
        if (cam == null || !cam.IsActiveAndEnabled || !cam.PixelRect.Contains(data.Position)) return;
        Ray ray = cam.ScreenPointToRay(data.Position);
        var triggers = IgnoreTriggers ? QueryTriggerInteraction.Ignore : QueryTriggerInteraction.Collide;
        var hits = Physics3D.CastAll(ray.Origin, ray.Direction, cam.FarClipPlane - cam.NearClipPlane, EventMask & cam.CullingMask, triggers);
        for (int i = 0; i < hits.Count; i++)
            results.Add(new RaycastResult(hits[i].Object!, this, hits[i].Distance, hits[i].Point, false));
    }
}
