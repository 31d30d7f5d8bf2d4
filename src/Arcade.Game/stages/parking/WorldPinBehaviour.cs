namespace Arcade.Game;

/// <summary>Keeps an interface element over a point of the stage, as the main camera sees it (a terminal's count).</summary>
public class WorldPinBehaviour : RectTransformBehaviour
{
    public Transform? m_target;
    /// <summary>World offset from the target.</summary>
    public Vector3 vOffset;

    protected CanvasBehaviour? m_canvas;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_canvas = GetComponentInParent<CanvasBehaviour>();
    }

    protected override void LateUpdate()
    {
        var node = Transform;
        var main = Cameras.Main;
        if (node == null || m_target == null || m_canvas == null || main == null) return;
        node.Position = Utility.WorldToCanvas(main.Camera(), m_canvas, m_target.Position + vOffset);
    }
}
