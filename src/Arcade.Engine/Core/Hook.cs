/*
 * Tells Hooks.Run which callback to call and HookLists.RunPass which list to walk.
 */
namespace Arcade.Engine;

internal enum Hook
{
    Awake,
    OnEnable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    OnPostRenderGui,
    OnDisable,
    OnDestroy,
    OnQuit,
}
