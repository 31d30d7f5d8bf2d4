/*
 * Holds one frame's pointer snapshot, which Pointer.Primary builds from touch 0 or the mouse.
 */
namespace Arcade.Engine;

public readonly record struct PointerState(bool PressedThisFrame, bool Held, bool ReleasedThisFrame, Vector2 Position);
