namespace Arcade.Engine;

/// <summary>Chooses a root canvas's scale factor: constant, or matched to a reference resolution.</summary>
public sealed class CanvasScaler : Behaviour
{
    public ScaleMode UiScaleMode = ScaleMode.ConstantPixelSize;
    public float ScaleFactor = 1f;
    public Vector2 ReferenceResolution = new(800f, 600f);
    /// <summary>0 matches width, 1 matches height, in between blends in log space.</summary>
    public float MatchWidthOrHeight;

    public float FactorFor(float screenWidth, float screenHeight)
    {
        if (UiScaleMode == ScaleMode.ConstantPixelSize) return ScaleFactor;
        if (ReferenceResolution.x <= 0f || ReferenceResolution.y <= 0f || screenWidth <= 0f || screenHeight <= 0f) return 1f;
        float w = MathF.Log2(screenWidth / ReferenceResolution.x);
        float h = MathF.Log2(screenHeight / ReferenceResolution.y);
        return MathF.Pow(2f, Mathf.LerpUnclamped(w, h, Mathf.Clamp01(MatchWidthOrHeight)));
    }
}
