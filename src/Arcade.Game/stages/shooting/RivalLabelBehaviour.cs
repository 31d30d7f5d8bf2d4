namespace Arcade.Game;

/// <summary>
/// A rival's label: a point over its head that follows it without turning or falling with the figure, and
/// the name plate ("Labels/NamePlate") drawn on the stage canvas at that point's screen position. When the
/// rival dies the point stops following, so the plate stays where the rival was hit, its gauge empty.
/// </summary>
public class RivalLabelBehaviour : HostInfoBehaviour
{
    /// <summary>Up to this far from the camera a plate shows at full size; farther ones shrink, down to <see cref="SmallestPlate"/>.</summary>
    public const float FullSizeDistance = 12f;
    public const float SmallestPlate = 0.55f;

    /// <summary>The canvas element the plate goes under; set by the stage scene.</summary>
    public Transform? m_plates;
    protected NamePlateBehaviour? m_plate;
    protected CanvasBehaviour? m_canvas;

    public NamePlateBehaviour? Plate() => m_plate;

    protected override void Start()
    {
        base.Start();
        if (m_plates == null) return;
        m_canvas = m_plates.Owner.GetComponentInParent<CanvasBehaviour>();
        var created = Canvases.Create(RankingTemplates.NamePlatePath, m_plates);
        if (created == null) return;
        m_plate = created.Owner.GetComponent<NamePlateBehaviour>();
        if (m_plate == null) return;
        m_plate.Set(m_host);
        m_plate.SetLife(1f);
        var stick = created.Owner.GetComponent<StickBehaviour>();
        if (stick != null) stick.Set(null);
        Place();
    }

    protected override void LateUpdate() => Place();

    /// <summary>The plate over the label's screen point, smaller the farther the rival stands, so the plates of a crowd stay apart.</summary>
    void Place()
    {
        if (m_plate == null || m_canvas == null) return;
        var camera = Cameras.Main;
        var node = Transform;
        var plate = m_plate.Transform;
        if (camera == null || node == null || plate == null || camera.Transform == null) return;
        plate.Position = Utility.WorldToCanvas(camera, m_canvas, node.Position);
        float distance = Vector3.Distance(camera.Transform.Position, node.Position);
        float size = distance <= FullSizeDistance ? 1f : Math.Max(SmallestPlate, FullSizeDistance / distance);
        plate.LocalScale = new Vector3(size, size, 1f);
    }

    public override void Active()
    {
        base.Active();
        if (m_plate != null) Utility.Active(m_plate.Owner);
    }

    public override void Inactive()
    {
        base.Inactive();
        if (m_plate != null) Utility.Inactive(m_plate.Owner);
    }

    /// <summary>The rival is dead: the label stops following it and its gauge empties.</summary>
    public void Stay()
    {
        var tracking = GetComponent<TrackingBehaviour>();
        if (tracking != null) tracking.Enabled = false;
        if (m_plate != null) m_plate.SetLife(0f);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (m_plate != null) Utility.Destroy(m_plate.Owner);
    }
}
