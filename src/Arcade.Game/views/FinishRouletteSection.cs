using System.Globalization;

namespace Arcade.Game;

/// <summary>One multiplier section of the roulette bar; its anchored x is its left edge.</summary>
public class FinishRouletteSection : RectTransformBehaviour
{
    public RichLabel? label;
    public float fValue = 1f;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        label = GetComponentInChildren<RichLabel>();
    }

    /// <summary>"x" and the multiplier in the player's own number format (x1.5 or x1,5).</summary>
    protected override void Start() => Refresh();

    public void Refresh()
    {
        if (label != null) label.Text = "x" + fValue.ToString(CultureInfo.CurrentCulture);
    }
}
