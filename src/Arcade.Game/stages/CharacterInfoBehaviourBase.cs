namespace Arcade.Game;

/// <summary>
/// A character's life-gauge label. Before its first frame it leaves the character and follows it with a
/// tracking component, so it neither turns nor falls with the figure.
/// </summary>
public class CharacterInfoBehaviourBase : RectTransformBehaviour
{
    protected TargetBehaviourBase? m_character;
    protected FillAmountBehaviour? m_fillAmount;
    public float fShowTime;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_character = GetComponentInParent<TargetBehaviourBase>(true);
        m_fillAmount = GetComponentInChildren<FillAmountBehaviour>();
        if (m_fillAmount == null) m_fillAmount = GaugeFromFilledImage();
    }

    /// <summary>The first enabled filled image (else the first disabled one) becomes the gauge.</summary>
    FillAmountBehaviour? GaugeFromFilledImage()
    {
        var images = Owner.GetComponentsInChildren<Image>(true);
        Image? chosen = null;
        for (int i = 0; i < images.Count && chosen == null; i++)
            if (images[i].Enabled && images[i].Type == ImageType.Filled) chosen = images[i];
        for (int i = 0; i < images.Count && chosen == null; i++)
            if (images[i].Type == ImageType.Filled) chosen = images[i];
        return chosen == null ? null : chosen.Owner.AddComponent<FillAmountBehaviour>();
    }

    protected override void Start()
    {
        var tracking = Owner.AddComponent<TrackingBehaviour>();
        if (tracking != null && m_character != null)
        {
            tracking.m_target = m_character.Owner.Node;
            tracking.vAdd = Owner.Node.LocalPosition;
        }
        if (m_character != null) Owner.Node.SetParent(null, true);
    }

    protected override void Update()
    {
        if (fShowTime <= 0f) return;
        fShowTime -= Time.DeltaTime;
        if (fShowTime <= 0f && m_fillAmount != null) m_fillAmount.Inactive();
    }

    public virtual void Active() => Utility.Active(_SceneNode);

    public virtual void Inactive() => Utility.Inactive(_SceneNode);

    public void OFF() => Inactive();

    public void Set(float value)
    {
        if (cachedTransform == null) Awake();
        if (m_fillAmount != null) m_fillAmount.Set(value);
    }

    /// <summary>Shows the gauge and the label for that long; a label without a gauge only takes the time.</summary>
    public void LifeActive(float seconds)
    {
        if (cachedTransform == null) Awake();
        if (m_fillAmount != null)
        {
            m_fillAmount.Active();
            Active();
        }
        fShowTime = seconds;
    }

    public void LifeInactive()
    {
        if (m_fillAmount != null) m_fillAmount.Inactive();
    }

    public FillAmountBehaviour? FillAmount() => m_fillAmount;
}
