/*
 * Attaches one shot description to an object as a component.
 */
namespace Arcade.Game;

public class BulletStaticBehaviour : TransformBehaviour
{
    public tagBulletStatic bulletstatic = new();
}
