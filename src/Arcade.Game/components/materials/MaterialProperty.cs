namespace Arcade.Game;

/// <summary>
/// One per renderer: a copy of each of the renderer's materials as they were at creation, so the white-out
/// shader can be put on and the saved shaders put back. Works on the renderer's own material instances, so
/// other renderers sharing a material are left alone.
/// </summary>
public class MaterialProperty : TransformBehaviour
{
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f, 1f);

    protected Renderer? m_renderer;
    public readonly List<Material> Materials = new();

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_renderer = GetComponent<Renderer>();
        if (m_renderer == null) return;
        var materials = m_renderer.Materials;
        for (int i = 0; i < materials.Length; i++)
            if (materials[i] != null) Materials.Add(new Material(materials[i]!));
    }

    public Renderer? GetRenderer()
    {
        if (cachedTransform == null) Awake();
        return m_renderer;
    }

    /// <summary>White-out on every material; the colour is not used.</summary>
    public void SetColor(Color color)
    {
        if (m_renderer == null) return;
        var materials = m_renderer.Materials;
        for (int i = 0; i < materials.Length; i++)
            if (materials[i] != null) materials[i]!.Shader = Shaders.whiteout;
    }

    /// <summary>Puts back the saved shaders; materials added after creation keep what they have.</summary>
    public void Restore()
    {
        if (m_renderer == null) return;
        var materials = m_renderer.Materials;
        int count = Math.Min(materials.Length, Materials.Count);
        for (int i = 0; i < count; i++)
            if (materials[i] != null) materials[i]!.Shader = Materials[i].Shader;
    }

    public void Grayscale()
    {
        if (m_renderer == null) return;
        var materials = m_renderer.Materials;
        for (int i = 0; i < materials.Length; i++)
            if (materials[i] != null) materials[i]!.Color = Gray;
    }
}
