namespace Arcade.Game;

/// <summary>
/// A short elastic pulse on unscaled time: the scale jumps up by <see cref="Power"/> and swings down through
/// its normal size to as much below in a half cosine, then settles. With auto start the object pops in from
/// zero scale, its image hidden while it waits out its delay.
/// </summary>
public class ChubbyBehaviour : ScriptComponent
{
    protected Transform? cachedTransform;
    protected SceneObject? sceneNode;
    protected Image? m_image;
    public Vector3 vDefaultScale;
    public float Power = 0.025f;
    public float fSpeed = 1f;
    public float time;
    public float delay;
    public bool AutoStart = true;
    protected ButtonBehaviour? buttonbehaviour;
    protected objDefaultScale? m_defaultScale;
    public bool is3D;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        cachedTransform = Node;
        sceneNode = Owner;
        m_image = GetComponent<Image>();
        buttonbehaviour = GetComponentInParent<ButtonBehaviour>();
        m_defaultScale = GetComponent<objDefaultScale>();
        vDefaultScale = Node.LocalScale;
    }

    protected override void Start()
    {
        if (!AutoStart)
        {
            OFF();
            return;
        }
        Node.LocalScale = Vector3.Zero;
        if (delay <= 0f) ON(0f, false);
        else if (m_image != null) m_image.Enabled = false;
    }

    /// <summary>A positive delay does nothing; a running pulse restarts only when forced, without re-reading the normal scale.</summary>
    public void ON(float delay, bool force)
    {
        if (delay > 0f) return;
        if (Enabled && !force) return;
        if (!Enabled) vDefaultScale = Node.LocalScale;
        time = 0f;
        SetEnable(true);
    }

    public void funcON(object? wParam, object? lParam) => ON(0f, lParam is bool force && force);

    public void OnClick() => ON(0f, false);

    public void OFF()
    {
        if (Enabled) Enabled = false;
    }

    public void SetEnable(bool enable)
    {
        if (Enabled != enable) Enabled = enable;
    }

    public void SetScale(Vector3 scale) => Node.LocalScale = scale;

    public Vector3 GetDefaultScale() => m_defaultScale != null ? m_defaultScale.defaultScale : vDefaultScale;

    public Transform? Transform()
    {
        if (cachedTransform == null) Awake();
        return cachedTransform;
    }

    public SceneObject? _SceneNode()
    {
        if (cachedTransform == null) Awake();
        return sceneNode;
    }

    public Image? Image() => m_image;

    protected override void Update()
    {
        if (delay > 0f)
        {
            delay -= Time.UnscaledDeltaTime;
            return;
        }
        float a = MathF.Cos(time);
        time += Time.UnscaledDeltaTime * fSpeed * 20f;
        var s = GetDefaultScale();
        if (time >= MathF.PI)
        {
            Node.LocalScale = s;
            time = MathF.PI;
            SetEnable(false);
        }
        else Node.LocalScale = new Vector3(s.x + a * Power, s.y + a * Power, is3D ? s.z + a * Power : s.z);
        if (m_image != null && !m_image.Enabled) m_image.Enabled = true;
    }
}
