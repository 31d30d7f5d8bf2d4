using RlMesh = Raylib_cs.Mesh;
using NVector2 = System.Numerics.Vector2;
using NVector3 = System.Numerics.Vector3;
using Rl = Raylib_cs.Raylib;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// Builds an indexed GPU mesh, each vertex shared by the triangles around it. Triangles are turned so
/// that they face along their vertices' normals, clockwise seen from that side, as our meshes are.
/// </summary>
internal sealed class MeshBuilder
{
    private readonly List<NVector3> positions = new();
    private readonly List<NVector3> normals = new();
    private readonly List<NVector2> uvs = new();
    private readonly List<ushort> indices = new();

    public int Vertex(Vector3 position, Vector3 normal, float u, float v)
    {
        positions.Add(new NVector3(position.x, position.y, position.z));
        normals.Add(new NVector3(normal.x, normal.y, normal.z));
        uvs.Add(new NVector2(u, v));
        return positions.Count - 1;
    }

    /// <summary>A triangle of three vertices; one with no area (at a pole) is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        NVector3 cross = NVector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (cross.LengthSquared() < 1e-12f) return;
        NVector3 outward = normals[a] + normals[b] + normals[c];
        // The formula cross product of (b - a, c - a) points along the normal of a triangle that is clockwise in our space.
        bool clockwise = NVector3.Dot(cross, outward) > 0f;
        indices.Add((ushort)a);
        indices.Add((ushort)(clockwise ? b : c));
        indices.Add((ushort)(clockwise ? c : b));
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public RlMesh Upload()
    {
        var mesh = new RlMesh(positions.Count, indices.Count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        positions.ToArray().CopyTo(mesh.VerticesAs<NVector3>());
        normals.ToArray().CopyTo(mesh.NormalsAs<NVector3>());
        uvs.ToArray().CopyTo(mesh.TexCoordsAs<NVector2>());
        indices.ToArray().CopyTo(mesh.IndicesAs<ushort>());
        Rl.UploadMesh(ref mesh, false);
        return mesh;
    }
}
