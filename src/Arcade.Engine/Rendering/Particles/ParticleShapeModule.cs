namespace Arcade.Engine;

/// <summary>Where particles are born and which way they set off, in the system's local space. Disabled: at the origin, along +Z.</summary>
[Serializable]
public sealed class ParticleShapeModule
{
    public bool Enabled = true;
    public ParticleShapeType ShapeType = ParticleShapeType.Cone;
    /// <summary>Cone: degrees between +Z and the outermost direction.</summary>
    public float Angle = 25f;
    /// <summary>Cone base and sphere radius.</summary>
    public float Radius = 1f;
    public Vector3 BoxSize = Vector3.One;
}
