/*
 * Adapts one interface rectangle to the screen's shape as the component wakes. Awake finds the
 * rectangle and calls Init, which asks ScreenClassLayout for the class and hands that class's five
 * fields to Apply. A zero component in a field keeps what the scene set.
 */
namespace Arcade.Game;

/// <summary>Applies, once at creation, the layout fields of the screen's class to the element's rectangle.</summary>
public class RectTransformByResolution : ScriptComponent
{
    /// <summary>
    /// Each class has the same five fields; in the offset pairs x is left or top and y is right or
    /// bottom.
    /// </summary>
    public Vector2 posStandard;
    public float scaleStandard;
    public Vector2 sizeStandard;
    public Vector2 offsetHorizontalStandard;
    public Vector2 offsetVerticalStandard;
    public Vector2 posGalaxy;
    public float scaleGalaxy;
    public Vector2 sizeGalaxy;
    public Vector2 offsetHorizontalGalaxy;
    public Vector2 offsetVerticalGalaxy;
    public Vector2 posGalaxyTab;
    public float scaleGalaxyTab;
    public Vector2 sizeGalaxyTab;
    public Vector2 offsetHorizontalGalaxyTab;
    public Vector2 offsetVerticalGalaxyTab;
    public Vector2 posIpad;
    public float scaleIpad;
    public Vector2 sizeIpad;
    public Vector2 offsetHorizontalIpad;
    public Vector2 offsetVerticalIpad;

    [NonSerialized] RectTransform? rect;
    [NonSerialized] bool initialized;

    protected override void Awake()
    {
        // Must precede Init, which marks itself done even when there is no rectangle.
        rect = Node as RectTransform;
        Init();
    }

    /// <summary>Applies the layout once; later calls change nothing. An object without a rectangle is left alone.</summary>
    public void Init()
    {
        if (initialized) return;
        initialized = true;
        if (rect == null) return;
        // A screen of no class gives -1, which matches no case and leaves the rectangle unchanged.
        switch (ScreenClassLayout.Choose())
        {
            case 0: Apply(posStandard, scaleStandard, sizeStandard, offsetHorizontalStandard, offsetVerticalStandard); break;
            case 1: Apply(posGalaxy, scaleGalaxy, sizeGalaxy, offsetHorizontalGalaxy, offsetVerticalGalaxy); break;
            case 2: Apply(posGalaxyTab, scaleGalaxyTab, sizeGalaxyTab, offsetHorizontalGalaxyTab, offsetVerticalGalaxyTab); break;
            case 3: Apply(posIpad, scaleIpad, sizeIpad, offsetHorizontalIpad, offsetVerticalIpad); break;
        }
    }

    void Apply(Vector2 pos, float scale, Vector2 size, Vector2 offsetHorizontal, Vector2 offsetVertical)
    {
        if (rect == null) return;
        // Merged per axis: a field of (0, 30) on a position of (12, 5) gives (12, 30).
        if (ScreenClassLayout.Given(pos)) rect.AnchoredPosition = ScreenClassLayout.Merge(rect.AnchoredPosition, pos);
        ScreenClassLayout.ApplyShape(rect, rect, scale, size, offsetHorizontal, offsetVertical);
    }
}
