namespace Arcade.Game;

/// <summary>Caches the object's transform; subclasses guard their own creation work on the same test.</summary>
public class TransformBehaviour : SceneNodeBehaviour
{
    protected Transform? cachedTransform;

    public Transform? Transform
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
        cachedTransform = Node;
    }
}
