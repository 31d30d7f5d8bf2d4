/*
 * Names the one pixel layout a texture can ask for.
 */
namespace Arcade.Engine;

public enum TextureFormat
{
    Rgba32,
}
