namespace Arcade.Game;

/// <summary>The solid of a figure's body part.</summary>
internal enum ShapeKind3
{
    Box,
    Capsule,
    Sphere,
}
