/*
 * Drives the picture's alpha along a sine of squared progress; at fSpeed 3 the fade lasts about a
 * third of a second.
 */
namespace Arcade.Game;

/// <summary>Fades the captured picture from opaque to clear, slowly at first, then removes the changer.</summary>
public class CaptureSceneChanger : SceneChangerBehaviour
{
    public float fFrom = 1f;
    public float fTo = 0f;
    public float fProgress = 0f;
    public float fSpeed = 3f;
    public float fPower = 2f;

    protected override void Fade()
    {
        if (rawImage == null) return;
        fProgress += Time.DeltaTime * fSpeed;
        // At progress 0.5 the sine gives about 0.38, so alpha is still 0.62.
        float eased = Mathf.Clamp01(MathF.Sin(MathF.Pow(fProgress, fPower) * MathF.PI / 2f));
        float alpha = fFrom + (fTo - fFrom) * eased;
        // Past 1 the sine falls again, so the end is judged by raw progress.
        if (fProgress >= 1f)
        {
            rawImage.Color = Utility.Color(rawImage.Color, fTo);
            EngineObject.Destroy(Owner);
            return;
        }
        rawImage.Color = Utility.Color(rawImage.Color, alpha);
    }
}
