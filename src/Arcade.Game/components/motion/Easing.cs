namespace Arcade.Game;

/// <summary>The blend curve shared by the eased transitions.</summary>
internal static class Easing
{
    /// <summary>sin(t × π/2) clamped to 0..1: an ease-out for t in 0..1, an ease in and out when t is squared first.</summary>
    public static float Sine(float t) => Mathf.Clamp01(Mathf.Sin(t * Mathf.PI * 0.5f));
}
