/*
 * Looks up the bar's image and label once and writes later values straight to them. The setters go
 * through GetImage and Value, which run Awake themselves while no transform is cached, so a bar
 * can be set before its own hook has run. Fill and label are independent: setting one leaves the
 * other unchanged.
 */
namespace Arcade.Game;

/// <summary>Drives a filled bar (life, progress) through its first filled image, with an optional value label.</summary>
public class FillAmountBehaviour : RectTransformBehaviour
{
    protected Image? m_image;
    protected TextBehaviour? m_value;

    protected override void Awake()
    {
        // Skips the lookups when an accessor has already forced this hook.
        if (cachedTransform != null) return;
        base.Awake();
        m_image = FirstFilled();
        m_value = GetComponentInChildren<TextBehaviour>();
    }

    Image? FirstFilled()
    {
        var images = Owner.GetComponentsInChildren<Image>();
        for (int i = 0; i < images.Count; i++)
            if (images[i].Type == ImageType.Filled) return images[i];
        return null;
    }

    /// <summary>0 empty, 1 full; a bar with no filled image ignores it.</summary>
    public void Set(float amount)
    {
        var image = GetImage();
        if (image == null) return;
        image.FillAmount = amount;
    }

    public void Set(string? text)
    {
        var value = Value();
        if (value == null) return;
        value.Set(text);
    }

    /// <summary>
    /// The argument has no effect: Reset(0.7f) still sets the fill to 0.
    /// </summary>
    public void Reset(float ignored) => Set(0f);

    public TextBehaviour? Value()
    {
        if (cachedTransform == null) Awake();
        return m_value;
    }

    public Image? GetImage()
    {
        if (cachedTransform == null) Awake();
        return m_image;
    }

    public virtual void Inactive() => Utility.Inactive(_SceneNode);

    public virtual void Active() => Utility.Active(_SceneNode);
}
