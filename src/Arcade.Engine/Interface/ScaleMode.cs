/*
 * Names two scaling choices; ConstantPixelSize is the zero, default value.
 */
namespace Arcade.Engine;

public enum ScaleMode
{
    ConstantPixelSize,
    ScaleWithScreenSize,
}
