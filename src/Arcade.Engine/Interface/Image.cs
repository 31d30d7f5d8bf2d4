namespace Arcade.Engine;

/// <summary>Draws a sprite (or a solid quad of its colour when there is none).</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;
    public ImageType Type = ImageType.Simple;
    public bool PreserveAspect;
    public bool FillCenter = true;
    public FillMethod FillMethod = FillMethod.Horizontal;
    public int FillOrigin;
    public bool FillClockwise = true;
    float fillAmount = 1f;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Mathf.Clamp01(value);
    }
}
