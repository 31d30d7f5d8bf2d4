namespace Arcade.Game;

/// <summary>A bullet that flies straight ahead.</summary>
public class BulletBehaviour : TransformBehaviour
{
    public const float Speed = 1000f;

    protected override void Update()
    {
        var node = Owner.Node;
        node.Position += node.Forward * (Time.DeltaTime * Speed);
    }
}
