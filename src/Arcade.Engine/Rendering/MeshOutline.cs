namespace Arcade.Engine;

/// <summary>
/// Draws a rim of <see cref="OutlineColor"/> around every mesh renderer on this object and below it
/// while enabled. <see cref="OutlineWidth"/> is in world units, whatever the meshes' scale.
/// </summary>
public sealed class MeshOutline : Behaviour
{
    public OutlineMode OutlineMode = OutlineMode.OutlineVisible;
    public Color OutlineColor = Color.White;
    public float OutlineWidth = 0.05f;
}
