/*
 * Makes the abstract play object attachable; the base's Awake stores only this type in This.
 */
namespace Arcade.Game;

public class PlayBehaviour : PlayBehaviourBase
{
}
