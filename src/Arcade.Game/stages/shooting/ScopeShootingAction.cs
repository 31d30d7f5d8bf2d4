/*
 * Plays a short recoil on the object's local rotation. ON records the starting and tipped
 * rotations and enables the component; Update then blends between them until the progress reaches
 * 1, restores the first and disables the component. The live instance is reached through current.
 */
namespace Arcade.Game;

/// <summary>The recoil: the object tips up by a degree and comes back within 0.35 s, fastest at the start.</summary>
public class ScopeShootingAction : TransformBehaviour
{
    public const float KickTime = 0.35f;
    const float KickDegrees = 1f;

    public static ScopeShootingAction? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public Quaternion qFrom = Quaternion.Identity;
    public Quaternion qTo = Quaternion.Identity;
    public float fProgress;

    public static ScopeShootingAction? Get() => current;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
        // Disabled until ON, so that Update does not write the identity defaults of qFrom and qTo
        // over the object's rotation.
        SetEnable(false);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }

    /// <summary>Starts a kick from the rotation the object has now, kicked or not.</summary>
    public void ON()
    {
        var node = Owner.Node;
        qFrom = node.LocalRotation;
        var euler = node.LocalEulerAngles;
        qTo = Quaternion.Euler(euler.x - KickDegrees, euler.y, euler.z);
        fProgress = 0f;
        SetEnable(true);
    }

    public void SetEnable(bool enable)
    {
        if (Enabled != enable) Enabled = enable;
    }

    protected override void Update()
    {
        fProgress = Math.Min(fProgress + Time.DeltaTime * Utility.Divide(1f, KickTime), 1f);
        var node = Owner.Node;
        if (fProgress >= 1f)
        {
            node.LocalRotation = qFrom;
            SetEnable(false);
            return;
        }
        // The square root brings the peak forward: the sine is 1 at progress 0.25, about 0.09 s
        // in, and the other three quarters ease it back to 0.
        float t = Mathf.Clamp01(MathF.Sin(MathF.PI * MathF.Sqrt(fProgress)));
        node.LocalRotation = Quaternion.Lerp(qFrom, qTo, t);
    }
}
