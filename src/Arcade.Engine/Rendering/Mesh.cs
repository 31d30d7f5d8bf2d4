namespace Arcade.Engine;

/// <summary>A mesh asset. The built-in primitives are shared: a unit cube, a sphere of diameter 1, and so on.</summary>
public sealed class Mesh : EngineObject
{
    static readonly Dictionary<PrimitiveType, Mesh> primitives = new();

    Mesh(string name, PrimitiveType primitive) : base(name) { Primitive = primitive; }

    public PrimitiveType Primitive { get; }

    public static Mesh Get(PrimitiveType type)
    {
        if (!primitives.TryGetValue(type, out var mesh))
        {
            mesh = new Mesh(type.ToString(), type);
            primitives[type] = mesh;
        }
        return mesh;
    }

    /// <summary>Half the size of the mesh's local box.</summary>
    public Vector3 HalfExtents => Primitive switch
    {
        PrimitiveType.Plane => new Vector3(5f, 0f, 5f),
        PrimitiveType.Quad => new Vector3(0.5f, 0.5f, 0f),
        PrimitiveType.Cylinder or PrimitiveType.Capsule => new Vector3(0.5f, 1f, 0.5f),
        _ => new Vector3(0.5f, 0.5f, 0.5f),
    };
}
