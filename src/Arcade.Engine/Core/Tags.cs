/*
 * Holds the default tag of scene objects and the MainCamera tag.
 */
namespace Arcade.Engine;

public static class Tags
{
    public const string Untagged = "Untagged";
    public const string MainCamera = "MainCamera";
}
