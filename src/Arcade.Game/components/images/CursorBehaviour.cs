namespace Arcade.Game;

/// <summary>
/// A pointer marker on the play canvas that follows the mouse or finger, shown only inside the editor: always
/// (pulsing on press) or only while the primary button is held.
/// </summary>
public class CursorBehaviour : GraphicBehaviour
{
    protected ScaleBehaviour? m_scale;
    public bool always = true;
    /// <summary>The scale while pressed.</summary>
    public Vector3 vPush = new(0.85f, 0.85f, 1f);

    protected override void Awake()
    {
        base.Awake();
        m_scale = GetComponentInChildren<ScaleBehaviour>();
    }

    protected override void Start()
    {
        if (Platform.IsDevice) Utility.Inactive(_SceneNode);
        if (!always) Inactive();
    }

    public override void Active() => SetGraphicEnabled(true);

    public override void Inactive() => SetGraphicEnabled(false);

    protected override void Update()
    {
        Follow();
        if (!always) return;
        if (Input.GetMouseButtonDown(0)) Push(vPush);
        if (Input.GetMouseButtonUp(0)) Push(Vector3.One);
    }

    void Follow()
    {
        if (!always && !Input.GetMouseButton(0))
        {
            Inactive();
            return;
        }
        var node = Transform;
        if (node != null)
        {
            var pointer = Input.MousePosition;
            node.Position = Utility.ScreenToCanvas(new Vector2(pointer.x, pointer.y));
        }
        if (!always) Active();
    }

    void Push(Vector3 scale)
    {
        if (m_scale != null)
        {
            m_scale.ON(scale, -1f, -1f, -1f, EndAction.NOTHING);
            return;
        }
        var node = Transform;
        if (node != null) node.LocalScale = scale;
    }
}
