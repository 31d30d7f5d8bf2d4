namespace Arcade.Game;

/// <summary>One star of the rate box: lit in its rate colour, or unlit in its normal colour with its outline shown.</summary>
public class RateStar : ScriptComponent
{
    public Color normalColor = Color.White;
    public Color rateColor = Color.White;
    public SceneObject? border;
    public Image? image;
    public bool rate;

    protected override void Awake() => image = GetComponent<Image>();

    protected override void Start()
    {
        if (image != null) image.Color = normalColor;
        Utility.Active(border);
    }

    public void Rate(bool lit)
    {
        if (lit) Utility.Inactive(border);
        else Utility.Active(border);
        if (image != null) image.Color = lit ? rateColor : normalColor;
        rate = lit;
    }
}
