/*
 * Names three rendering choices; ScreenSpaceOverlay is the zero, default value.
 */
namespace Arcade.Engine;

public enum RenderMode
{
    ScreenSpaceOverlay,
    ScreenSpaceCamera,
    WorldSpace,
}
