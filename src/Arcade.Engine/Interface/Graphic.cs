namespace Arcade.Engine;

/// <summary>Base of the drawable interface elements: images, raw images and texts.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color = Color.White;
    public bool RaycastTarget = true;
    public Material? Material;

    /// <summary>The tint a button applies on top of the colour; never written into <see cref="Color"/>.</summary>
    [NonSerialized] internal Color tint = Color.White;

    public RectTransform? RectTransform => Node as RectTransform;

    /// <summary>The nearest canvas above (or on) this graphic's object.</summary>
    public Canvas? Canvas => Owner.GetComponentInParent<Canvas>();

    /// <summary>Colour × tint × the alphas of the canvas groups above.</summary>
    internal Color FinalColor()
    {
        Color c = Color * tint;
        c.a *= GroupAlpha(Owner);
        return c;
    }

    static float GroupAlpha(SceneObject o)
    {
        float alpha = 1f;
        for (Transform? t = o.Node; t is not null; t = t.parent)
        {
            var comps = t.OwnerUnchecked!.components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not CanvasGroup g || !g.enabledFlag) continue;
                alpha *= g.Alpha;
                if (g.IgnoreParentGroups) return alpha;
            }
        }
        return alpha;
    }
}
