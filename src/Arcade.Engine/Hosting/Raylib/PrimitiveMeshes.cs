using RlMesh = Raylib_cs.Mesh;
using Rl = Raylib_cs.Raylib;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>The GPU meshes behind <see cref="PrimitiveMesh"/>, built once per window.</summary>
internal sealed class PrimitiveMeshes : IDisposable
{
    private const float CylinderHalfHeight = 1f;

    private static readonly Vector3[] HalfExtents =
    {
        new(0.5f, 0.5f, 0.5f),
        new(0.5f, 0.5f, 0.5f),
        new(0.5f, CylinderHalfHeight, 0.5f),
        new(5f, 0f, 5f),
        new(0.5f, 0.5f, 0f),
    };

    private readonly RlMesh[] meshes = new RlMesh[5];

    public PrimitiveMeshes()
    {
        // Raylib's cube is mirror-symmetric in z, so read in our left-handed world it keeps its shape
        // and outward normals; only its winding turns clockwise, as ours is. Its sphere and cylinder
        // repeat every vertex for each triangle, several times the vertex work of indexed ones.
        meshes[(int)PrimitiveMesh.Cube] = Rl.GenMeshCube(1f, 1f, 1f);
        meshes[(int)PrimitiveMesh.Sphere] = Sphere(10, 16);
        meshes[(int)PrimitiveMesh.Cylinder] = Cylinder(16);
        meshes[(int)PrimitiveMesh.Plane] = FlatSquare(10f, new Vector3(1f, 0f, 0f), new Vector3(0f, 0f, 1f), Vector3.Up);
        meshes[(int)PrimitiveMesh.Quad] = FlatSquare(1f, Vector3.Right, Vector3.Up, Vector3.Back);
    }

    public RlMesh this[PrimitiveMesh mesh] => meshes[(int)mesh];

    /// <summary>Half the mesh's extent along each local axis.</summary>
    public static Vector3 HalfExtent(PrimitiveMesh mesh) => HalfExtents[(int)mesh];

    public void Dispose()
    {
        foreach (RlMesh mesh in meshes) Rl.UnloadMesh(mesh);
    }

    /// <summary>Diameter 1, its rings from pole to pole and its slices around the Y axis.</summary>
    private static RlMesh Sphere(int rings, int slices)
    {
        var builder = new MeshBuilder();
        for (int r = 0; r <= rings; r++)
        {
            float theta = MathF.PI * r / rings;
            for (int s = 0; s <= slices; s++)
            {
                float phi = 2f * MathF.PI * s / slices;
                var normal = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                builder.Vertex(normal * 0.5f, normal, (float)s / slices, 1f - (float)r / rings);
            }
        }
        int row = slices + 1;
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < slices; s++)
                builder.Quad(r * row + s, r * row + s + 1, (r + 1) * row + s + 1, (r + 1) * row + s);
        return builder.Upload();
    }

    /// <summary>Diameter 1, centred, from y = −1 to 1: smooth sides and flat caps.</summary>
    private static RlMesh Cylinder(int slices)
    {
        var builder = new MeshBuilder();
        for (int s = 0; s <= slices; s++)
        {
            float phi = 2f * MathF.PI * s / slices;
            var normal = new Vector3(MathF.Cos(phi), 0f, MathF.Sin(phi));
            float u = (float)s / slices;
            int bottom = builder.Vertex(normal * 0.5f - Vector3.Up * CylinderHalfHeight, normal, u, 0f);
            int top = builder.Vertex(normal * 0.5f + Vector3.Up * CylinderHalfHeight, normal, u, 1f);
            if (s > 0) builder.Quad(bottom - 2, top - 2, top, bottom);
        }
        Cap(builder, slices, CylinderHalfHeight);
        Cap(builder, slices, -CylinderHalfHeight);
        return builder.Upload();
    }

    private static void Cap(MeshBuilder builder, int slices, float y)
    {
        Vector3 normal = y > 0f ? Vector3.Up : Vector3.Down;
        int centre = builder.Vertex(new Vector3(0f, y, 0f), normal, 0.5f, 0.5f);
        for (int s = 0; s <= slices; s++)
        {
            float phi = 2f * MathF.PI * s / slices;
            float x = MathF.Cos(phi), z = MathF.Sin(phi);
            int rim = builder.Vertex(new Vector3(x * 0.5f, y, z * 0.5f), normal, 0.5f + x * 0.5f, 0.5f + z * 0.5f);
            if (s > 0) builder.Triangle(centre, rim - 1, rim);
        }
    }

    /// <summary>
    /// A square of the given edge spanned by <paramref name="u"/> (texture u) and <paramref name="v"/>
    /// (texture v), facing <paramref name="normal"/>; its two triangles are clockwise seen from that side.
    /// </summary>
    private static RlMesh FlatSquare(float edge, Vector3 u, Vector3 v, Vector3 normal)
    {
        float h = edge * 0.5f;
        var mesh = new RlMesh(4, 2);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        Span<System.Numerics.Vector3> positions = mesh.VerticesAs<System.Numerics.Vector3>();
        Span<System.Numerics.Vector3> normals = mesh.NormalsAs<System.Numerics.Vector3>();
        Span<System.Numerics.Vector2> uvs = mesh.TexCoordsAs<System.Numerics.Vector2>();
        SetCorner(positions, uvs, 0, (-u - v) * h, 0f, 0f);
        SetCorner(positions, uvs, 1, (-u + v) * h, 0f, 1f);
        SetCorner(positions, uvs, 2, (u + v) * h, 1f, 1f);
        SetCorner(positions, uvs, 3, (u - v) * h, 1f, 0f);
        for (int i = 0; i < 4; i++) normals[i] = new System.Numerics.Vector3(normal.x, normal.y, normal.z);
        Span<ushort> indices = mesh.IndicesAs<ushort>();
        indices[0] = 0; indices[1] = 1; indices[2] = 2;
        indices[3] = 0; indices[4] = 2; indices[5] = 3;
        Rl.UploadMesh(ref mesh, false);
        return mesh;
    }

    private static void SetCorner(Span<System.Numerics.Vector3> positions, Span<System.Numerics.Vector2> uvs, int i, Vector3 p, float tu, float tv)
    {
        positions[i] = new System.Numerics.Vector3(p.x, p.y, p.z);
        uvs[i] = new System.Numerics.Vector2(tu, tv);
    }
}
