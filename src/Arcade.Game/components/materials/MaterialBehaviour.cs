namespace Arcade.Game;

/// <summary>Holds one material and its default colour.</summary>
public class MaterialBehaviour : ScriptComponent
{
    public Color defaultColor;
    public Material? material;

    public Color GetDefaultColor() => defaultColor;

    public void Set(Color color)
    {
        if (material == null) return;
        material.Color = color;
    }
}
