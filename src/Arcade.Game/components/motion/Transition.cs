namespace Arcade.Game;

/// <summary>
/// The steps every eased transition shares: the speed a duration gives, the start delay and progress of a
/// frame, the shaped blend, and the end (stop, end action, callback). Each component keeps its own fields
/// and only says what its progress moves.
/// </summary>
internal static class Transition
{
    /// <summary>Progress per second for a positive duration; otherwise the speed as it was.</summary>
    public static float Speed(float duration, float speed) => duration > 0f ? 1f / duration : speed;

    /// <summary>
    /// Spends the frame on the start delay while any is left, so the frame that runs it out moves nothing;
    /// otherwise advances the progress. False on a waiting frame.
    /// </summary>
    public static bool Advance(ref float delay, ref float time, float dt, float speed)
    {
        if (delay > 0f)
        {
            delay -= dt;
            return false;
        }
        time += dt * speed;
        return true;
    }

    /// <summary>The progress raised to the exponent; exponent 1 leaves it as it is.</summary>
    public static float Raise(float t, float power) => power == 1f ? t : Mathf.Pow(t, power);

    /// <summary>As <see cref="Raise"/>, but exponent 0 leaves the progress as it is too instead of jumping to 1.</summary>
    public static float Shape(float t, float power) => power == 0f ? t : Raise(t, power);

    /// <summary>sin(t^power × π/2) clamped to 0..1: an ease-out for exponent 1, an ease in and out for 2.</summary>
    public static float Ease(float t, float power) => Easing.Sine(Raise(t, power));

    /// <summary>
    /// Ends a completed transition: the component stops first, so a callback that starts the next
    /// transition keeps it running; the end action takes effect at the end of the frame; the callback is
    /// called once and forgotten.
    /// </summary>
    public static void End(Behaviour component, EndAction action, tagCallBack? callback)
    {
        component.Enabled = false;
        action.Apply(component);
        if (callback != null) callback.Call(true);
    }

    /// <summary>Turns the local rotation along the eased turn, landing exactly on the target; true once it has.</summary>
    public static bool Turn(Transform node, Quaternion from, Quaternion to, float time, float power)
    {
        node.LocalRotation = time < 1f ? Quaternion.Lerp(from, to, Ease(time, power)) : to;
        return time >= 1f;
    }
}
