/*
 * Uses Enabled as the playing flag, so Update beats only between Play and Stop, and Stop sets the
 * scale back to one.
 */
namespace Arcade.Game;

/// <summary>The roulette button's call for attention: a gentle beat of its scale while it plays.</summary>
public class RoulettePulse : TransformBehaviour
{
    const float Beat = 5f;
    const float Depth = 0.08f;

    float fPhase;

    public bool IsPlaying() => Enabled;

    public void Play()
    {
        if (Enabled) return;
        fPhase = 0f;
        Enabled = true;
    }

    public void Stop()
    {
        Enabled = false;
        var node = Transform;
        if (node != null) node.LocalScale = Vector3.One;
    }

    protected override void Update()
    {
        var node = Transform;
        if (node == null) return;
        fPhase += Time.UnscaledDeltaTime * Beat;
        // The negative half of the sine is cut to 0: the scale swells to 1.08, then rests at 1 for
        // half of each 1.26 second cycle.
        float scale = 1f + Depth * MathF.Max(0f, MathF.Sin(fPhase));
        node.LocalScale = new Vector3(scale, scale, 1f);
    }
}
