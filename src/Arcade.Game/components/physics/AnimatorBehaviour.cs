namespace Arcade.Game;

/// <summary>
/// The one front to a character's or prop's animation controller: finds it once, remembers the state last
/// started, and answers every call by name without the caller testing for a missing controller or an empty name.
/// </summary>
public class AnimatorBehaviour : TransformBehaviour
{
    protected AnimationController? m_animator;

    /// <summary>The state last started by <see cref="Play"/>.</summary>
    protected string? m_name;

    /// <summary>The state played before the first frame, and before every newly played state.</summary>
    public string? DefaultAnimationName;

    protected override void Awake()
    {
        base.Awake();
        if (m_animator == null) m_animator = Owner.GetComponentInChildren<AnimationController>();
    }

    protected override void Start()
    {
        if (Utility.IsValid(DefaultAnimationName)) Play(DefaultAnimationName, 1f);
    }

    /// <summary>The controller on the object or its active descendants, else on any descendant; cached.</summary>
    public AnimationController? Animator()
    {
        if (m_animator != null) return m_animator;
        m_animator = Owner.GetComponentInChildren<AnimationController>();
        if (m_animator == null) m_animator = Owner.GetComponentInChildren<AnimationController>(true);
        return m_animator;
    }

    public void ON(string? name)
    {
        if (Utility.IsValid(name)) Play(name, 1f);
    }

    /// <summary>
    /// Starts the state from its beginning unless it was the one last started. The default state is asked for
    /// first, so a name the graph lacks falls back to it.
    /// </summary>
    public void Play(string? name, float speed)
    {
        if (!Utility.IsValid(name) || name == m_name) return;
        m_name = name;
        var animator = Animator();
        if (animator == null) return;
        if (Utility.IsValid(DefaultAnimationName)) animator.Play(DefaultAnimationName!);
        animator.Play(name!, 0, 0f);
        animator.Speed = speed;
    }

    public void Default() => Play(DefaultAnimationName, 1f);

    public void Bool(string? name, bool value)
    {
        var animator = ControllerFor(name);
        if (animator != null) animator.SetBool(name!, value);
    }

    public bool IsBool(string? name)
    {
        var animator = ControllerFor(name);
        return animator != null && animator.GetBool(name!);
    }

    public int Int(string? name)
    {
        var animator = ControllerFor(name);
        return animator == null ? 0 : animator.GetInteger(name!);
    }

    public void Int(string? name, int value)
    {
        var animator = ControllerFor(name);
        if (animator == null || animator.GetInteger(name!) == value) return;
        animator.SetInteger(name!, value);
    }

    public float Float(string? name)
    {
        var animator = ControllerFor(name);
        return animator == null ? 0f : animator.GetFloat(name!);
    }

    public void Float(string? name, float value)
    {
        var animator = ControllerFor(name);
        if (animator == null || animator.GetFloat(name!) == value) return;
        animator.SetFloat(name!, value);
    }

    public void Trigger(string? name)
    {
        var animator = ControllerFor(name);
        if (animator != null) animator.SetTrigger(name!);
    }

    public void ResetTrigger(string? name)
    {
        var animator = ControllerFor(name);
        if (animator != null) animator.ResetTrigger(name!);
    }

    public void Speed(float speed)
    {
        var animator = Animator();
        if (animator != null) animator.Speed = speed;
    }

    public float Speed()
    {
        var animator = Animator();
        return animator == null ? 0f : animator.Speed;
    }

    /// <summary>Replaces the controller's animation graph; false when the graph or the controller is missing.</summary>
    public bool Set(AnimationControllerAsset? asset)
    {
        if (asset == null) return false;
        var animator = Animator();
        if (animator == null) return false;
        animator.Asset = asset;
        return true;
    }

    public void SetLayerWaeight(int layer, float weight)
    {
        var animator = Animator();
        if (animator == null) return;
        animator.SetLayerWeight(layer, weight);
        Log.Info("Layer " + layer + " weight " + weight + " on " + animator.Name, animator);
    }

    public bool IsName(string? name)
    {
        var animator = ControllerFor(name);
        return animator != null && animator.GetCurrentState(0).IsName(name!);
    }

    /// <summary>The current state's play time in plays (1 = one full play); 0 without a controller.</summary>
    public float GetNormalizeTime()
    {
        var animator = Animator();
        return animator == null ? 0f : animator.GetCurrentState(0).NormalizedTime;
    }

    /// <summary>The state last played has run once through, or another state has taken over.</summary>
    public bool IsEnd()
    {
        var animator = Animator();
        if (animator == null) return false;
        var state = animator.GetCurrentState(0);
        return state.NormalizedTime >= 1f || m_name == null || !state.IsName(m_name);
    }

    public void Active()
    {
        var animator = Animator();
        if (animator != null) animator.Enabled = true;
        Enabled = true;
    }

    public void Inactive()
    {
        var animator = Animator();
        if (animator != null) animator.Enabled = false;
        Enabled = false;
    }

    public void SetEnable(bool enable)
    {
        if (Enabled != enable) Enabled = enable;
    }

    public void funcBool(object? wParam, object? lParam)
    {
        if (wParam is not string name) return;
        Bool(name, lParam is bool value ? value : true);
    }

    public void funcSetSpeed(object? wParam, object? lParam)
    {
        if (wParam is float speed) Speed(speed);
    }

    public void funcPlay(object? wParam, object? lParam)
    {
        if (wParam is string name) Play(name, 1f);
    }

    /// <summary>The controller when the name is usable; none otherwise or without a controller.</summary>
    AnimationController? ControllerFor(string? name) => Utility.IsValid(name) ? Animator() : null;
}
