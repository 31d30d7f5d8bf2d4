namespace Arcade.Game;

/// <summary>A load carried by a vehicle: a physics prop with nothing of its own.</summary>
public class FreightBehaviour : RigidbodyBehaviour
{
}
