/*
 * Selects whether a completing load first unloads the loaded scenes and becomes active.
 */
namespace Arcade.Engine;

public enum LoadMode
{
    Single,
    Additive,
}
