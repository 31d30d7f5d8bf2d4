namespace Arcade.Game;

/// <summary>
/// The two progress clocks of the camera transitions: one advanced every frame, one every physics step,
/// both on capped unscaled time, so a transition runs on even when the game's time scale is 0.
/// </summary>
internal static class TransitionClock
{
    /// <summary>The frame clock after this frame's capped unscaled time.</summary>
    public static float Frame(float frameTime, float speed) => frameTime + Utility.DeltaTime(false) * speed;

    /// <summary>
    /// The physics clock after one step. It never passes where the frame clock stands at the end of this
    /// frame: after a long frame the engine catches up with many physics steps, which would otherwise
    /// push the transition far past the per-frame cap.
    /// </summary>
    public static float Fixed(float fixedTime, float frameTime, float speed)
        => Math.Min(fixedTime + Utility.FixedDeltaTime(false) * speed, Frame(frameTime, speed));
}
