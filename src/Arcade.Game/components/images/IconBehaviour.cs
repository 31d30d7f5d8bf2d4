namespace Arcade.Game;

/// <summary>An icon that can play its squash pulse on demand.</summary>
public class IconBehaviour : RectTransformBehaviour
{
    protected ChubbyBehaviour? m_chubby;

    protected override void Awake()
    {
        base.Awake();
        m_chubby = GetComponentInChildren<ChubbyBehaviour>();
    }

    /// <summary>Starts the pulse unless one is already running.</summary>
    public void Chubby()
    {
        if (m_chubby != null) m_chubby.ON(0f, false);
    }
}
