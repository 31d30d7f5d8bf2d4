/*
 * Selects which ray, bounds and overlap routine a PlacedShape uses.
 */
namespace Arcade.Engine;

internal enum ShapeKind
{
    Box,
    Sphere,
    Capsule,
}
