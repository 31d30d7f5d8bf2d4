namespace Arcade.Engine.Tests.Physics;

/// <summary>Moves its object back and forth along x at every fixed step and counts trigger enters and exits, without allocating.</summary>
public sealed class Sweeper : ScriptComponent
{
    public float Reach = 10f;
    public float Speed = 0.25f;
    public int Enters;
    public int Exits;
    float x;
    float direction = 1f;

    protected override void FixedUpdate()
    {
        x += direction * Speed;
        if (MathF.Abs(x) >= Reach) direction = -direction;
        Node.Position = new Vector3(x, Node.Position.y, Node.Position.z);
    }

    protected override void OnTriggerEnter(Collider other) => Enters++;

    protected override void OnTriggerExit(Collider other) => Exits++;
}
