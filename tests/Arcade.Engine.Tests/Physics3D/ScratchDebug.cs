/*
 * Prints the state of two small 3D physics scenes to the console for reading by eye. Dump lists
 * the trigger messages of a mixed scene, and Kin follows one crate as it is switched to kinematic
 * and back.
 */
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
            // The crates stand at x 0, 3 and 6 with their undersides 0.5, 1.5 and 2.5 above the
            // floor.
            for (int i = 0; i < 3; i++) Falling("Crate " + i, new Vector3(i * 3f, 1f + i, 0f));
            // Starts level with the floor's top and without gravity, so its motion comes from the
            // velocity set below.
            Falling("Slider", new Vector3(-4f, 0.5f, 0f)).UseGravity = false;
            Trigger("Zone", Vector3.Zero, new Vector3(3f, 3f, 3f)).Owner.AddComponent<TriggerLog>();
            Ball("Marker", new Vector3(1f, 1.2f, 1f), 0.25f).IsTrigger = true;
        }));
        Scenes.FindAll<RigidBody3D>(false).Single(b => b.Name == "Slider").Velocity = new Vector3(-0.5f, 0f, 0f);
        fx.Steps(3, 0.02);
        foreach (var c in HookLog.Calls) Console.WriteLine("LOG " + c);
    }
    [Fact]
    public void Kin()
    {
        using var fx = new EngineFixture(Scene("Floor", () =>
        {
            Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
            Falling("Crate", new Vector3(0f, 8f, 0f));
        }));
        fx.RunFirstFrame();
        var crate = Scenes.FindFirst<RigidBody3D>(false)!;
        fx.Steps(10, 0.02);
        Console.WriteLine("LOG a " + crate.Velocity + crate.IsSleeping);
        // The switch happens in mid-fall, so the crate still carries speed when it is made
        // kinematic and placed by hand.
        crate.IsKinematic = true;
        crate.Node.Position = new Vector3(2f, 4f, 0f);
        fx.Steps(5, 0.02);
        Console.WriteLine("LOG b " + crate.Velocity + crate.IsSleeping+ crate.Node.Position);
        crate.IsKinematic = false;
        // Printed before any step, to show what the switch itself changed; the two lines after it
        // show the first and second step.
        Console.WriteLine("LOG c " + crate.Velocity + crate.IsSleeping+ crate.body!.MotionType + crate.body.Mass + " " + crate.body.AffectedByGravity);
        fx.Step(0.02);
        Console.WriteLine("LOG d " + crate.Velocity + crate.IsSleeping+ crate.Node.Position);
        fx.Step(0.02);
        Console.WriteLine("LOG e " + crate.Velocity + crate.IsSleeping+ crate.Node.Position);
    }
}
