/*
 * Names a camera's clearing choices; SolidColor, the zero value, is also Camera's default.
 */
namespace Arcade.Engine;

public enum CameraClearFlags
{
    SolidColor,
    DepthOnly,
    Nothing,
}
