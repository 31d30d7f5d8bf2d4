/*
 * Holds the mesh that a MeshRenderer on the same object reads.
 */
namespace Arcade.Engine;

public sealed class MeshFilter : Component
{
    public Mesh? Mesh;
}
