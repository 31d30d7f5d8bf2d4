/*
 * Names two texture sampling choices; Point is the zero value and so the enum's default.
 */
namespace Arcade.Engine;

public enum FilterMode
{
    Point,
    Bilinear,
}
