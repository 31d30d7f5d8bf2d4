namespace Arcade.Engine;

/// <summary>Base of the drawable interface elements: images, raw images and texts.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color = Color.White;
    public bool RaycastTarget = true;
    Material? material;

    /// <summary>Setting it calls the material-change callbacks.</summary>
    public Material? Material
    {
        get => material;
        set
        {
            material = value;
            SetMaterialDirty();
        }
    }

    /// <summary>The mesh must be built again before the next draw (mesh effects read it).</summary>
    [NonSerialized] internal bool verticesDirty = true;
    [NonSerialized] readonly List<Action> materialCallbacks = new();

    /// <summary>The tint a button applies on top of the colour; never written into <see cref="Color"/>.</summary>
    [NonSerialized] internal Color tint = Color.White;

    public RectTransform? RectTransform => Node as RectTransform;

    /// <summary>The nearest canvas above (or on) this graphic's object.</summary>
    public Canvas? Canvas => Owner.GetComponentInParent<Canvas>();

    public void SetVerticesDirty() => verticesDirty = true;

    /// <summary>The graphic's material or the texture it draws from changed: every registered callback runs.</summary>
    public void SetMaterialDirty()
    {
        verticesDirty = true;
        for (int i = 0; i < materialCallbacks.Count; i++) materialCallbacks[i]();
    }

    public void RegisterDirtyMaterialCallback(Action callback)
    {
        if (!materialCallbacks.Contains(callback)) materialCallbacks.Add(callback);
    }

    public void UnregisterDirtyMaterialCallback(Action callback) => materialCallbacks.Remove(callback);

    /// <summary>Colour × tint × the alphas of the canvas groups above.</summary>
    internal Color FinalColor() => Color * DrawMultiplier();

    /// <summary>What the drawn colour is multiplied by on top of the graphic's (or a vertex's) own: the tint, its alpha times the groups'.</summary>
    internal Color DrawMultiplier()
    {
        Color m = tint;
        m.a *= GroupAlpha(Owner);
        return m;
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
