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
        if (node == null) return;
        node.Position = Utility.WorldToCanvas(Cameras.Main, Canvases.Main, m_target.Position);
    }
}
