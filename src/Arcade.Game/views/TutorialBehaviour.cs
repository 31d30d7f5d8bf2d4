namespace Arcade.Game;

/// <summary>
/// The tutorial of a first pass through the stages: a hand pops in over one gate, only that gate takes a
/// tap until the first accepted one, and then every gate does.
/// </summary>
public class TutorialBehaviour : TransformBehaviour
{
    const float GrowSeconds = 0.35f;

    public static TutorialBehaviour? current;
    public static TutorialHandBehaviour? hand;
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        current = null;
        hand = null;
    });

    public SceneObject? allowTarget;

    public static TutorialBehaviour? Get() => current;

    public bool IsAllowTouch(SceneObject? target)
    {
        if (target == null) return false;
        if (!Enabled) return true;
        if (hand == null || !hand.Owner.ActiveInHierarchy) return false;
        return target == allowTarget;
    }

    public void Skip()
    {
        if (hand != null) Utility.Inactive(hand.Owner);
        Enabled = false;
    }

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
        hand = GetComponentInChildren<TutorialHandBehaviour>(true);
    }

    protected override void Start()
    {
        if (GameBehaviour.GetCombineLevelIndex(true) != GameBehaviour.GetCombineLevelIndex(false))
        {
            Utility.Destroy(Owner);
            return;
        }
        if (hand != null) Utility.Inactive(hand.Owner);
    }

    /// <summary>
    /// The hand grows in from nothing to its own scale and picks the gate under it. A hand with no scaler
    /// (a damaged template) simply shows at its scale, with a warning.
    /// </summary>
    public void funcOpening(object? wParam, object? lParam)
    {
        if (hand == null) return;
        var node = hand.Transform;
        if (node == null) return;
        var size = node.LocalScale;
        var scale = hand.Scale();
        if (scale == null) Log.Warning("TutorialBehaviour: the hand \"" + hand.Owner.Name + "\" has no ScaleBehaviour; shown without growing");
        else node.LocalScale = Vector3.Zero;
        Utility.Active(hand.Owner);
        if (scale != null) scale.ON(size, GrowSeconds, -1f, -1f, EndAction.NOTHING);
        allowTarget = GateUnder(hand.GetPosition());
    }

    static SceneObject? GateUnder(Vector3 position)
    {
        var camera = Cameras.Main;
        if (camera == null) return null;
        var screen = Utility.WorldToScreen(camera, position);
        var ray = camera.GetRay(new Vector2(screen.x, screen.y));
        if (!Physics3D.Raycast(ray, out var hit, camera.Distance(), Utility.Mask(LayerBase.nGate)) || hit.Collider == null) return null;
        var gate = hit.Collider.GetComponentInParent<RoadGateBehaviour>();
        return gate == null ? null : gate.Owner;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }
}
