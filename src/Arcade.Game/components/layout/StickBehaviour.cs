namespace Arcade.Game;

/// <summary>Keeps an interface element over the screen position of a scene object; stays put once the object is gone.</summary>
public class StickBehaviour : RectTransformBehaviour
{
    public Transform? m_target;

    public void Set(Transform? target)
    {
        m_target = target;
        SetEnable(true);
    }

    public bool IsActive() => Owner.ActiveSelf;

    public void SetEnable(bool enable)
    {
        if (Enabled != enable) Enabled = enable;
    }

    protected override void LateUpdate()
    {
        if (m_target == null)
        {
            SetEnable(false);
            return;
        }
        var node = Transform;
        var camera = Cameras.Main;
        var canvas = Canvases.Main;
        // Without the play camera or canvas there is no screen point to follow; the element stays put.
        if (node == null || camera == null || canvas == null) return;
        node.Position = Utility.WorldToCanvas(camera, canvas, m_target.Position);
    }
}
