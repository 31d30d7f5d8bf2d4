namespace Arcade.Game;

/// <summary>
/// Ramps the engine's time scale with an eased curve for slow-motion moments. Each owner that asks for slow
/// motion holds it until it withdraws; the last one to withdraw ramps the time back to 1. Enabled only while
/// a ramp runs.
/// </summary>
public class CTime : FrameworkBehaviour
{
    public float fFrom = 1f;
    public float fTo;
    public float fProgress;
    /// <summary>Progress per second, 1 / duration.</summary>
    public float fSpeed = 1f;
    public float fPower = 2f;
    public readonly List<object> owners = new();

    protected override void Start() => SetEnable(false);

    /// <summary>A duration of 0 gives speed 0: the ramp then holds the current scale until the next ON or OFF.</summary>
    public void ON(object? owner, float scale, float duration)
    {
        if (owner == null || owners.Contains(owner)) return;
        owners.Add(owner);
        Begin(scale);
        fSpeed = Utility.Divide(1f, duration);
    }

    /// <summary>The speed of the last ON is kept for the ramp back.</summary>
    public void OFF(object? owner)
    {
        if (owner == null) return;
        owners.Remove(owner);
        if (owners.Count > 0) return;
        Begin(1f);
    }

    public void funcOFF(object? wParam, object? lParam)
    {
        if (wParam == null) return;
        OFF(wParam);
    }

    /// <summary>Stops any ramp too, so nothing moves the scale away from 1 afterwards.</summary>
    public void Reset()
    {
        owners.Clear();
        SetEnable(false);
        Time.TimeScale = 1f;
    }

    void Begin(float scale)
    {
        fFrom = Time.TimeScale;
        fTo = scale;
        fProgress = 0f;
        SetEnable(true);
    }

    void SetEnable(bool enable)
    {
        if (Enabled == enable) return;
        Enabled = enable;
    }

    /// <summary>The curve is read at progress 1 at most, so a ramp ends exactly on its target.</summary>
    protected override void Update()
    {
        fProgress += Time.DeltaTime * fSpeed;
        float progress = Mathf.Min(fProgress, 1f);
        float t = Mathf.Clamp01(Mathf.Sin(Mathf.Pow(progress, fPower) * MathF.PI / 2f));
        Time.TimeScale = fFrom + (fTo - fFrom) * t;
        if (fProgress >= 1f) SetEnable(false);
    }
}
