namespace Arcade.Engine;

/// <summary>Runs the 3D world's step at each fixed step, after the FixedUpdate hooks and before the fixed-step routines.</summary>
internal sealed class Physics3DSystem : EngineSystem
{
    public override void FixedStep() => Physics3D.World.Step(Time.FixedDeltaTime);
}
