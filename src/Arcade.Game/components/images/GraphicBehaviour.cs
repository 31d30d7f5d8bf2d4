namespace Arcade.Game;

/// <summary>Reads and sets the alpha and visibility of the first drawn element (image, text or other graphic) on its object.</summary>
public class GraphicBehaviour : RectTransformBehaviour
{
    protected Arcade.Engine.Graphic? m_graphic;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_graphic = GetComponentInChildren<Arcade.Engine.Graphic>();
    }

    public Arcade.Engine.Graphic? Graphic()
    {
        if (cachedTransform == null) Awake();
        return m_graphic;
    }

    public float Alpha()
    {
        var graphic = Graphic();
        if (graphic == null) return 0f;
        return graphic.Color.a;
    }

    /// <summary>A negative alpha gives 0; values above 1 are passed on as they are.</summary>
    public void Alpha(float a)
    {
        var graphic = Graphic();
        if (graphic == null) return;
        graphic.Color = graphic.Color.WithAlpha(Mathf.Max(a, 0f));
    }

    /// <summary>Shows the graphic; the object itself stays as it is.</summary>
    public void Visible() => SetGraphicEnabled(true);

    public void Invisible() => SetGraphicEnabled(false);

    protected void SetGraphicEnabled(bool enable)
    {
        var graphic = Graphic();
        if (graphic == null) return;
        graphic.Enabled = enable;
    }

    public virtual void Active() => Utility.Active(_SceneNode);

    public virtual void Inactive() => Utility.Inactive(_SceneNode);
}
