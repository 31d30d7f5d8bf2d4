namespace Arcade.Engine;

/// <summary>
/// Base of the mesh effects of images, raw images and plain texts: while one is active on a graphic's object, the
/// graphic is drawn from its mesh, which every active effect changes in component order. Switching an effect on or
/// off, or destroying it, rebuilds the mesh.
/// </summary>
public abstract class BaseMeshEffect : ScriptComponent, IMeshModifier
{
    [NonSerialized] Graphic? graphicCache;

    /// <summary>The graphic on the same object, or none.</summary>
    protected Graphic? graphic
    {
        get
        {
            if (graphicCache is null || graphicCache.isDestroyed) graphicCache = GetComponent<Graphic>();
            return graphicCache;
        }
    }

    public bool IsActive() => IsActiveAndEnabled;

    public abstract void ModifyMesh(VertexHelper vh);

    protected override void OnEnable() => SetGraphicDirty();
    protected override void OnDisable() => SetGraphicDirty();
    protected override void OnDestroy() => SetGraphicDirty();

    protected void SetGraphicDirty()
    {
        var g = graphic;
        if (g is not null && !g.isDestroyed) g.SetVerticesDirty();
    }
}
