namespace Arcade.Game;

/// <summary>
/// The grey look of a dead target. Prepared, it holds a grey copy of each material its renderers show, made
/// ahead so that the death itself allocates nothing; a renderer it was not prepared for greys its own
/// material copies when the look is applied.
/// </summary>
public sealed class GrayLook
{
    static readonly List<Renderer> scratch = new();
    static readonly RunState.Token reset = RunState.Register(static () => scratch.Clear());

    readonly List<Renderer> renderers = new();
    readonly List<Material?[]> grays = new();

    /// <summary>Makes the grey copies for every renderer of the object and its active descendants.</summary>
    public void Prepare(SceneObject owner)
    {
        renderers.Clear();
        grays.Clear();
        owner.GetComponentsInChildren(false, renderers);
        for (int i = 0; i < renderers.Count; i++) grays.Add(GrayCopies(renderers[i].SharedMaterials));
    }

    /// <summary>Greys every renderer of the object and its active descendants.</summary>
    public void Apply(SceneObject owner)
    {
        owner.GetComponentsInChildren(false, scratch);
        for (int i = 0; i < scratch.Count; i++) Apply(scratch[i]);
        scratch.Clear();
    }

    void Apply(Renderer renderer)
    {
        if (renderer == null) return;
        int index = renderers.IndexOf(renderer);
        if (index >= 0 && grays[index].Length == renderer.SharedMaterials.Length)
        {
            Show(renderer, grays[index]);
            return;
        }
        var materials = renderer.Materials;
        for (int m = 0; m < materials.Length; m++)
            if (materials[m] != null) materials[m]!.Color = MaterialProperty.Gray;
    }

    /// <summary>The prepared copies go in place of the renderer's materials; a single one as the renderer's own.</summary>
    static void Show(Renderer renderer, Material?[] gray)
    {
        if (gray.Length == 1)
        {
            renderer.Material = gray[0];
            return;
        }
        renderer.SharedMaterials = gray;
    }

    static Material?[] GrayCopies(Material?[] materials)
    {
        var gray = new Material?[materials.Length];
        for (int m = 0; m < materials.Length; m++)
            if (materials[m] != null) gray[m] = new Material(materials[m]!) { Color = MaterialProperty.Gray };
        return gray;
    }
}
