namespace Arcade.Game;

/// <summary>
/// The flash of the merge effect: once the merged pieces have met it swells quickly and shrinks away;
/// the whole effect object goes when its particles are done.
/// </summary>
public class MergePopBehaviour : TransformBehaviour
{
    public ScaleBehaviour? m_flash;
    /// <summary>Seconds before the pop: the time the pieces take to fly together.</summary>
    public float fDelay = SlotController.fMoveTime;
    public float fSize = 0.9f;
    public float fGrowTime = 0.08f;
    public float fShrinkTime = 0.18f;
    public float fLifetime = 1.2f;

    protected override void Start()
    {
        EngineObject.Destroy(Owner, fLifetime);
        if (m_flash == null) return;
        m_flash.Node.LocalScale = Vector3.Zero;
        m_flash.ON(Vector3.One * fSize, fGrowTime, 1f, fDelay, EndAction.NOTHING);
        m_flash.SetCallback(funcShrink, null, null);
    }

    public void funcShrink(object? wParam, object? lParam)
    {
        if (m_flash == null) return;
        m_flash.ON(Vector3.Zero, fShrinkTime, 1f, 0f, EndAction.NOTHING);
    }
}
