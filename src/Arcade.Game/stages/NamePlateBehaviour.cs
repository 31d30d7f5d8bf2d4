namespace Arcade.Game;

/// <summary>
/// A host's name plate drawn on the play canvas: the host's flag and name over a life gauge, kept over the
/// host's screen point by the plate's <see cref="StickBehaviour"/>; once the host is gone it stays where it was.
/// </summary>
public class NamePlateBehaviour : RectTransformBehaviour
{
    public Image? m_flag;
    protected RichLabel? m_name;
    protected FillAmountBehaviour? m_gauge;
    protected StickBehaviour? m_stick;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_name = GetComponentInChildren<RichLabel>();
        m_stick = GetComponent<StickBehaviour>();
        m_gauge = GetComponentInChildren<FillAmountBehaviour>();
        if (m_gauge == null) m_gauge = Owner.AddComponent<FillAmountBehaviour>();
    }

    public void Set(HostBehaviour? host)
    {
        if (cachedTransform == null) Awake();
        if (host == null) return;
        if (m_flag != null) m_flag.Sprite = host.GetCountrySprite();
        if (m_name != null) m_name.Text = host.GetName();
        if (m_stick != null) m_stick.Set(host.Transform);
    }

    /// <summary>The life left, 0 to 1.</summary>
    public void SetLife(float amount)
    {
        if (cachedTransform == null) Awake();
        if (m_gauge != null) m_gauge.Set(amount);
    }
}
