namespace Arcade.Game;

/// <summary>
/// The shake of a blocked block: pushes its object down and back along a curve once. It moves the local
/// position, so a shake running while the stack sinks does not pull the block back to where it began.
/// </summary>
public class CrashCurve : TransformBehaviour
{
    const float Rest = 0.5f;

    public AnimationCurve m_curve = new();
    public float fTime = 1f;
    public float fPower = 1f;
    public Vector3 vFrom;
    public float fProgress;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        SetEnable(false);
    }

    public void ON()
    {
        if (Enabled) return;
        vFrom = GetPosition();
        fProgress = 0f;
        SetEnable(true);
    }

    public void SetEnable(bool enable)
    {
        if (Enabled != enable) Enabled = enable;
    }

    public Vector3 GetPosition()
    {
        var node = Transform;
        return node == null ? Vector3.Zero : node.LocalPosition;
    }

    protected override void Update()
    {
        var node = Transform;
        if (node == null) return;
        fProgress += Utility.Divide(Time.DeltaTime, fTime);
        if (fProgress < 1f)
        {
            node.LocalPosition = vFrom + Vector3.Down * fPower * (m_curve.Evaluate(fProgress) - Rest);
            return;
        }
        node.LocalPosition = vFrom;
        SetEnable(false);
    }
}
