namespace Arcade.Game;

/// <summary>
/// Anything the slot bar can take into a slot (the cars of the parking stages, the blocks): on-demand
/// access to its move, turn and scale components, and the hook that places it in a slot.
/// </summary>
public class PieceBehaviour : TransformBehaviour
{
    protected TranslateBehaviour? m_translate;
    protected RotationBehaviour? m_rotation;
    protected ScaleBehaviour? m_scale;

    public TranslateBehaviour? Translate(bool create)
    {
        if (m_translate == null && create) m_translate = Find<TranslateBehaviour>();
        return m_translate;
    }

    public RotationBehaviour? Rotation(bool create)
    {
        if (m_rotation == null && create) m_rotation = Find<RotationBehaviour>();
        return m_rotation;
    }

    public ScaleBehaviour? Scale(bool create)
    {
        if (m_scale == null && create) m_scale = Find<ScaleBehaviour>();
        return m_scale;
    }

    /// <summary>The first such component on the object or its active descendants, added when there is none.</summary>
    T Find<T>() where T : Component, new()
    {
        var found = Owner.GetComponentInChildren<T>();
        if (found != null) return found;
        return Owner.AddComponent<T>();
    }

    /// <summary>Places the piece in the slot at once, upright; the slot calls it when it receives the piece.</summary>
    public virtual void OnTranslate(SlotBehaviour? slot)
    {
        var node = Transform;
        if (slot == null || node == null) return;
        node.Rotation = Quaternion.Identity;
        node.Position = slot.GetPosition();
    }

    /// <summary>A piece that places itself when a slot takes it (a block flies in); the bar drives the others in (a car).</summary>
    public virtual bool PlacesItself() => false;

    /// <summary>True while the piece's move component is moving it.</summary>
    public bool IsAction()
    {
        var translate = Translate(false);
        return translate != null && translate.IsAction();
    }

    public Vector3 GetPosition()
    {
        var node = Transform;
        return node == null ? Vector3.Zero : node.Position;
    }
}
