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

    private readonly RlMesh[] _meshes = new RlMesh[5];

    public PrimitiveMeshes()
    {
        // Raylib's cube, sphere and cylinder are mirror-symmetric in z, so read in our left-handed
        // world they keep their shape and outward normals; only their winding turns clockwise, as ours is.
        _meshes[(int)PrimitiveMesh.Cube] = Rl.GenMeshCube(1f, 1f, 1f);
        _meshes[(int)PrimitiveMesh.Sphere] = Rl.GenMeshSphere(0.5f, 16, 24);
        _meshes[(int)PrimitiveMesh.Cylinder] = CentredCylinder();
        _meshes[(int)PrimitiveMesh.Plane] = FlatSquare(10f, new Vector3(1f, 0f, 0f), new Vector3(0f, 0f, 1f), Vector3.Up);
        _meshes[(int)PrimitiveMesh.Quad] = FlatSquare(1f, Vector3.Right, Vector3.Up, Vector3.Back);
    }

    public RlMesh this[PrimitiveMesh mesh] => _meshes[(int)mesh];

    /// <summary>Half the mesh's extent along each local axis.</summary>
    public static Vector3 HalfExtent(PrimitiveMesh mesh) => HalfExtents[(int)mesh];

    public void Dispose()
    {
        foreach (RlMesh mesh in _meshes) Rl.UnloadMesh(mesh);
    }

    // Raylib's cylinder stands on y = 0; ours is centred.
    private static unsafe RlMesh CentredCylinder()
    {
        RlMesh mesh = Rl.GenMeshCylinder(0.5f, CylinderHalfHeight * 2f, 24);
        Span<float> xyz = new(mesh.Vertices, mesh.VertexCount * 3);
        for (int i = 1; i < xyz.Length; i += 3) xyz[i] -= CylinderHalfHeight;
        Rl.UpdateMeshBuffer(mesh, 0, mesh.Vertices, xyz.Length * sizeof(float), 0);
        return mesh;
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
