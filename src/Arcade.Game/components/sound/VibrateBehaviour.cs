namespace Arcade.Game;

/// <summary>
/// Shakes its object around a rest position by a random offset each frame, with an amplitude that decays
/// geometrically; back at rest it calls its end callback once. Enabled only while shaking.
/// </summary>
public class VibrateBehaviour : TransformBehaviour
{
    const float Decay = 0.15f;
    const float MaxFrameScale = 0.98f;
    const float RestAmplitude = 0.001f;

    public Vector3 vBase;
    public float fAmplitude;
    [NonSerialized] public tagCallBack endCallback = new();

    protected override void Awake()
    {
        base.Awake();
        SetEnable(false);
    }

    /// <summary>A call during a shake only replaces the amplitude; the rest position stays.</summary>
    public void ON(float amplitude)
    {
        if (amplitude <= 0f) return;
        if (!Enabled)
        {
            var node = Transform;
            if (node == null) return;
            vBase = node.LocalPosition;
        }
        fAmplitude = amplitude;
        SetEnable(true);
    }

    /// <summary>Disables before calling back, so a callback may start the next shake.</summary>
    public void OFF()
    {
        var node = Transform;
        if (IsAction() && node != null) node.LocalPosition = vBase;
        SetEnable(false);
        endCallback.Call(true);
    }

    public bool IsAction() => IsActiveAndEnabled;

    public void CallBack(CallBack? callBack, object? wParam, object? lParam) => endCallback.Set(callBack, wParam, lParam);

    void SetEnable(bool enable)
    {
        if (Enabled == enable) return;
        Enabled = enable;
    }

    protected override void Update()
    {
        var node = Transform;
        if (node == null) return;
        float a = fAmplitude;
        node.LocalPosition = vBase + new Vector3(Random.Range(-a, a), Random.Range(-a, a), Random.Range(-a, a));
        fAmplitude *= 1f - Decay * Mathf.Min(Utility.FrameScale(false), MaxFrameScale);
        if (fAmplitude <= RestAmplitude) OFF();
    }
}
