namespace Arcade.Game;

public static class Cameras
{
    /// <summary>The play object's main game camera; none without a play object.</summary>
    public static CameraBehaviour? Main => PlayBehaviourBase.This == null ? null : PlayBehaviourBase.This.mainCamera;
}
