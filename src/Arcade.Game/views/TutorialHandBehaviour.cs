namespace Arcade.Game;

/// <summary>The tutorial's pointing hand; it grows in through the scaler on its own object.</summary>
public class TutorialHandBehaviour : TransformBehaviour
{
    public ScaleBehaviour? scale;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        scale = GetComponent<ScaleBehaviour>();
    }

    /// <summary>The hand's scaler, none when the hand's object carries none.</summary>
    public ScaleBehaviour? Scale()
    {
        if (cachedTransform == null) Awake();
        return scale;
    }

    public Vector3 GetPosition() => Transform == null ? Vector3.Zero : Transform.Position;
}
