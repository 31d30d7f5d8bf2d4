namespace Arcade.Game;

/// <summary>Spins its object about its own axes at a constant rate in degrees per second.</summary>
public class Rotation : TransformBehaviour
{
    public Vector3 vRotation;

    protected override void Update()
    {
        var d = vRotation * Time.DeltaTime;
        Node.LocalRotation = Node.LocalRotation * Quaternion.Euler(d.x, d.y, d.z);
    }
}
