/*
 * Checks the slot bar's geometry, its goal trigger and the timing of the merge effect on a
 * five-slot SlotBarFixture. The fixture owns the host and the bar, and is made and disposed for
 * each test. The tests move objects by hand and then step the host, so triggers and particles are
 * updated only as frames pass.
 */
using Arcade.Game.Tests.Stages.Slots;

namespace Arcade.Game.Tests.Content.Slots;

public class SlotBarKitTests : IDisposable
{
    const double Frame = SlotBarFixture<RecordingStage>.Frame;

    readonly SlotBarFixture<RecordingStage> bar = new(5);

    public void Dispose() => bar.Dispose();

    /// <summary>Records the colliders it enters, the way a car hears the slot line.</summary>
    public sealed class Probe : ScriptComponent
    {
        public readonly List<Collider> entered = new();

        protected override void OnTriggerEnter(Collider other) => entered.Add(other);
    }

    [Fact]
    public void The_slots_run_left_to_right_along_the_bar()
    {
        var slots = bar.Bar.Slots();

        Assert.Equal(5, slots.Count);
        Assert.Same(bar.Bar, SlotController.Get());
        // Slot 2 of the five sits at x = 0, so slot 0 is at -2 pitches and slot 4 at +2.
        for (int i = 0; i < slots.Count; i++)
            Assert.Equal(new Vector3((i - 2) * SlotBarKit.Pitch, SlotBarKit.FloorHeight, -3f), slots[i].GetPosition());
    }

    [Fact]
    public void A_car_crossing_the_slot_line_meets_the_goal_trigger_of_the_bar()
    {
        var car = new SceneObject("Car") { Layer = Layer.nCar };
        car.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.5f, 1.1f);
        var probe = car.AddComponent<Probe>();
        car.Node.Position = new Vector3(2.5f, 0.25f, 1f);

        // Stops at the first contact, which keeps the car where it met the line. The limit of 60
        // steps of 0.05 moves it 3 units at most, from z = 1 to z = -2, so a missing trigger fails
        // the test instead of hanging it.
        for (int i = 0; i < 60 && probe.entered.Count == 0; i++)
        {
            car.Node.Position += new Vector3(0f, 0f, -0.05f);
            bar.Host.Step(Frame);
        }

        var goal = Assert.Single(probe.entered);
        Assert.Equal(Layer.nGoal, goal.Owner.Layer);
        Assert.Same(bar.Bar, goal.GetComponentInParent<SlotController>());
        // The box reaches 0.55 ahead of the car's centre, so contact must come while the centre is
        // still short of the line.
        Assert.InRange(car.Node.Position.z, -3f + SlotBarKit.LineOffset, -3f + SlotBarKit.LineOffset + 1f);
    }

    [Fact]
    public void The_merge_effect_pops_when_the_pieces_meet_and_then_goes()
    {
        var effect = Effects.Create(new Vector3(0f, 0f, -3f), "Effects/Merge")!;
        var particles = effect.Owner.GetComponentsInChildren<ParticleSystem>();
        var flash = effect.Owner.GetComponentInChildren<MeshRenderer>()!.Node;

        // The checks fall at frames 20, 26 and 106: still hidden, popped, and gone.
        bar.Steps(20);
        Assert.All(particles, p => Assert.Equal(0, p.ParticleCount));
        Assert.Equal(Vector3.Zero, flash.LocalScale);

        bar.Steps(6);
        Assert.All(particles, p => Assert.True(p.ParticleCount > 0));
        Assert.True(flash.LocalScale.x > 0.5f);

        bar.Steps(80);
        // The variable still holds its reference, so this relies on the type's own == reporting a
        // destroyed object as null; Assert.Null would not do.
        Assert.True(effect == null);
        Assert.Empty(Effects.effects);
    }
}
