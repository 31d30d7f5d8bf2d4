namespace Arcade.Game;

/// <summary>
/// One body part of the standing figure, in the figure's own space (feet at the origin, facing +z): its
/// centre, its solid, the pivot where it hangs from its parent part and how far it may turn there.
/// </summary>
internal readonly struct FigureBone
{
    public FigureBone(string name, int parent, Vector3 center, ShapeKind3 shape, Vector3 size, Vector3 pivot, float mass, JointLimits limits)
    {
        Name = name;
        Parent = parent;
        Center = center;
        Shape = shape;
        Size = size;
        Pivot = pivot;
        Mass = mass;
        Limits = limits;
    }

    public string Name { get; }
    /// <summary>The index of the part it hangs from; -1 for the hips.</summary>
    public int Parent { get; }
    public Vector3 Center { get; }
    public ShapeKind3 Shape { get; }
    /// <summary>A box's size; a capsule's radius in x and length in y; a sphere's radius in x.</summary>
    public Vector3 Size { get; }
    public Vector3 Pivot { get; }
    public float Mass { get; }
    public JointLimits Limits { get; }
}
