namespace Arcade.Engine;

/// <summary>Vertical font metrics per unit of font size (em); multiply by the size in pixels.</summary>
internal readonly record struct FontMetrics(float Ascent, float Descent, float LineGap)
{
    /// <summary>Distance between the baselines of two lines.</summary>
    public float LineHeight => Ascent + Descent + LineGap;
}
