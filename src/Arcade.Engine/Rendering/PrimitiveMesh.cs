namespace Arcade.Engine;

/// <summary>The built-in meshes, centred on their origin.</summary>
internal enum PrimitiveMesh
{
    /// <summary>Edge 1.</summary>
    Cube,

    /// <summary>Diameter 1.</summary>
    Sphere,

    /// <summary>Height 2 along Y, diameter 1.</summary>
    Cylinder,

    /// <summary>10 × 10 on XZ, facing +Y.</summary>
    Plane,

    /// <summary>1 × 1 on XY, facing −Z (towards a camera looking along +Z).</summary>
    Quad,
}
