namespace Arcade.Game;

/// <summary>
/// Base of the eased transitions on a transform: disabled at creation, so an added component does not move
/// towards a target nobody set, and enabled only while a transition runs.
/// </summary>
public class TransitionBehaviour : TransformBehaviour
{
    /// <summary>
    /// Guarded on the cache, so a hook forced early by a start is not repeated by the engine and a component
    /// started before its object was activated keeps running.
    /// </summary>
    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        Enabled = false;
    }

    public void SetEnable(bool enable) => Enabled = enable;
}
