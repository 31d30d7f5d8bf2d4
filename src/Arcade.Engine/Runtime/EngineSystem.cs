namespace Arcade.Engine;

/// <summary>An engine subsystem with work at fixed points of the frame (physics, interface events, layout, animation).</summary>
internal abstract class EngineSystem
{
    public virtual void FixedStep() { }
    public virtual void InterfaceEvents() { }
    public virtual void Animate() { }
    public virtual void Layout() { }
    public virtual void Operations() { }
}
