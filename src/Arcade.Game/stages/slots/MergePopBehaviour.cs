namespace Arcade.Game;

/// <summary>
/// The flash of the merge effect: once the merged pieces have met it swells quickly and shrinks away, again
/// each time the effect is shown. The whole effect object goes when its particles are done, unless it belongs
/// to a pool, which puts it away instead.
/// </summary>
public class MergePopBehaviour : TransformBehaviour
{
    public const float Lifetime = 1.2f;

    public ScaleBehaviour? m_flash;
    /// <summary>Seconds before the pop: the time the pieces take to fly together.</summary>
    public float fDelay = SlotController.fMoveTime;
    public float fSize = 0.9f;
    public float fGrowTime = 0.08f;
    public float fShrinkTime = 0.18f;
    public float fLifetime = Lifetime;

    readonly CallBack shrink;

    public MergePopBehaviour() => shrink = funcShrink;

    protected override void OnEnable()
    {
        if (m_flash == null) return;
        m_flash.Node.LocalScale = Vector3.Zero;
        m_flash.ON(Vector3.One * fSize, fGrowTime, 1f, fDelay, EndAction.NOTHING);
        m_flash.SetCallback(shrink, null, null);
    }

    protected override void Start()
    {
        if (Owner.GetComponent<PooledEffectBehaviour>() == null) EngineObject.Destroy(Owner, fLifetime);
    }

    public void funcShrink(object? wParam, object? lParam)
    {
        if (m_flash == null) return;
        m_flash.ON(Vector3.Zero, fShrinkTime, 1f, 0f, EndAction.NOTHING);
    }
}
