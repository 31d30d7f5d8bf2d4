using System.Globalization;

namespace Arcade.Game;

/// <summary>
/// The game's handle on a label: writes through the engine text when the label has one, otherwise
/// through the rich label, so callers never care which renderer the template uses.
/// </summary>
public class TextBehaviour : RectTransformBehaviour
{
    protected UiText? m_text;
    protected RichLabel? m_textMesh;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_text = GetComponentInChildren<UiText>();
        m_textMesh = GetComponentInChildren<RichLabel>();
    }

    public UiText? Text()
    {
        if (cachedTransform == null) Awake();
        return m_text;
    }

    public RichLabel? TextMesh()
    {
        if (cachedTransform == null) Awake();
        return m_textMesh;
    }

    /// <summary>None empties the label.</summary>
    public void Set(string? text)
    {
        var plain = Text();
        if (plain != null)
        {
            plain.Text = text;
            return;
        }
        var rich = TextMesh();
        if (rich != null) rich.Text = text;
    }

    /// <summary>Writes the value's own text form; none leaves the label unchanged.</summary>
    public void Set(object? value)
    {
        if (value == null) return;
        Set(Convert.ToString(value, CultureInfo.InvariantCulture));
    }

    public void SetEnable(bool enable)
    {
        if (Enabled == enable) return;
        Enabled = enable;
    }
}
