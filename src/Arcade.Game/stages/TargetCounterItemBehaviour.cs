namespace Arcade.Game;

/// <summary>One icon of the target counter; a killed target's icon turns grey and shows its mark.</summary>
public class TargetCounterItemBehaviour : RectTransformBehaviour
{
    static readonly Color Grey = Utility.Color(149, 149, 149, 1f);

    public Image? m_image;
    public SceneObject? m_terminated;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_image = Owner.GetComponentInChildren<Image>();
    }

    public virtual void Terminated()
    {
        if (m_image != null) m_image.Color = Utility.Color(Grey, m_image.Color.a);
        Utility.Active(m_terminated);
    }
}
