namespace Arcade.Engine;

/// <summary>Changes the mesh of the graphic on the same object each time it is rebuilt, before it is drawn.</summary>
public interface IMeshModifier
{
    void ModifyMesh(VertexHelper vh);
}
