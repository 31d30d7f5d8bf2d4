namespace Arcade.Game;

/// <summary>Caches the object's rectangle transform; none on an object that has a plain transform.</summary>
public class RectTransformBehaviour : SceneNodeBehaviour
{
    protected RectTransform? cachedTransform;

    public RectTransform? Transform
    {
        get
        {
            if (cachedTransform == null) Awake();
            return cachedTransform;
        }
    }

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        cachedTransform = Node as RectTransform;
    }
}
