namespace Arcade.Game;

/// <summary>
/// A host's name plate: the host's name and country flag, drawn once from its first frame, following the
/// host. Shown when play starts; a dead host's plate stays where it was.
/// </summary>
public abstract class HostInfoBehaviourBase : CharacterInfoBehaviour
{
    protected HostBehaviour? m_host;
    public Image? m_flag;
    protected RichLabel? m_name;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_host = GetComponentInParent<HostBehaviour>(true);
        m_name = GetComponentInChildren<RichLabel>();
    }

    protected override void Start()
    {
        if (m_host != null)
        {
            if (m_flag != null) m_flag.Sprite = m_host.GetCountrySprite();
            if (m_name != null) m_name.Text = m_host.GetName();
        }
        var tracking = Owner.AddComponent<TrackingBehaviour>();
        if (tracking != null && m_host != null)
        {
            tracking.m_target = m_host.Owner.Node;
            tracking.vAdd = Owner.Node.LocalPosition;
        }
        Owner.Node.SetParent(null, true);
    }

    protected override void Update()
    {
        if (fShowTime > 0f)
        {
            fShowTime -= Time.DeltaTime;
            return;
        }
        Inactive();
    }

    public override void Active()
    {
        Utility.Active(_SceneNode);
        fShowTime = 3f;
    }

    public override void Inactive() => Utility.Inactive(_SceneNode);

    public new string? Name() => m_name == null ? null : m_name.Text;
}
