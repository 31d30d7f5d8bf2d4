namespace Arcade.Game;

/// <summary>The game's handle on an interface image: swaps its picture without knowing the template.</summary>
public class ImageBehaviour : RectTransformBehaviour
{
    protected Image? m_image;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_image = GetComponentInChildren<Image>();
    }

    public Image? GetImage()
    {
        if (cachedTransform == null) Awake();
        return m_image;
    }

    /// <summary>None clears the picture.</summary>
    public void Set(Sprite? sprite)
    {
        var image = GetImage();
        if (image == null) return;
        image.Sprite = sprite;
    }
}
