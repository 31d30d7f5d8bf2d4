namespace Arcade.Engine;

/// <summary>How a path joins its control points.</summary>
public enum PathKind
{
    /// <summary>Straight segments from point to point.</summary>
    Polyline,
    /// <summary>A smooth curve through every point, with handles set automatically from the neighbouring points.</summary>
    Bezier,
}
