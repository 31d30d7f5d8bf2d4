namespace Arcade.Game;

/// <summary>Hides its object before the first frame and shows it again after <see cref="delay"/> seconds; then removes itself.</summary>
public class DelayActiveBehaviour : TransformBehaviour
{
    public float delay;

    protected override void Start()
    {
        if (delay > 0f) HideUntilDelay();
        EngineObject.Destroy(this);
    }

    /// <summary>Without an application nothing can be posted, and the object stays hidden.</summary>
    void HideUntilDelay()
    {
        var sceneObject = _SceneNode;
        Messenger.Post(Utility.funcActive, sceneObject, null, delay, 0);
        Utility.Inactive(sceneObject);
    }
}
