using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Physics.Shapes;
using static Arcade.Engine.Tests.Support.EngineFixture;
namespace Arcade.Engine.Tests.Physics;
[Collection(EngineCollection.Name)]
public sealed class ScratchPhysics3D
{
    [Fact]
    public void Dump()
    {
        using var fx = new EngineFixture(Scene("Yard", static () =>
        {
            Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
            for (int i = 0; i < 3; i++) Falling("Crate " + i, new Vector3(i * 3f, 1f + i, 0f));
            Falling("Slider", new Vector3(-4f, 0.5f, 0f)).UseGravity = false;
            Trigger("Zone", Vector3.Zero, new Vector3(3f, 3f, 3f)).Owner.AddComponent<RayProbe>();
            Ball("Marker", new Vector3(0.5f, 0.5f, 0.5f));
        }));
        for (int f = 0; f < 6; f++) {
        fx.Steps(50, 0.02);
        foreach (var b in Scenes.FindAll<RigidBody3D>(false)) Console.WriteLine(f + " " + b.Name + " " + b.Node.Position + " " + b.Node.Rotation + " v=" + b.Velocity + " sleep=" + b.IsSleeping);
        }
        foreach (var h in Physics3D.RaycastAll(new Vector3(0f, 10f, 0f), Vector3.Down)) Console.WriteLine(h.Object!.Name + " " + h.Distance);
    }
}
