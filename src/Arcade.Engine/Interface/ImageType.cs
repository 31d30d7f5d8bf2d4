/*
 * Selects how an Image draws its sprite; Simple is the default.
 */
namespace Arcade.Engine;

public enum ImageType
{
    Simple,
    Sliced,
    Filled,
    Tiled,
}
