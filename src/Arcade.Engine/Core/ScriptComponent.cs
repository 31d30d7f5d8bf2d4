using System.Collections;

namespace Arcade.Engine;

/// <summary>
/// Base of the game's components. The engine calls each hook through a guarded wrapper; a hook that
/// throws is logged with the object's name and the frame goes on.
/// </summary>
public abstract class ScriptComponent : Behaviour
{
    internal bool started;
    internal readonly HookSet hooks;

    protected ScriptComponent()
    {
        hooks = HookSet.For(GetType());
    }

    /// <summary>Creation hook: once per lifetime, when the object is first active in the hierarchy.</summary>
    protected virtual void Awake() { }
    /// <summary>Runs each time the component becomes active and enabled.</summary>
    protected virtual void OnEnable() { }
    /// <summary>
    /// Before-first-frame hook: once, at the first start flush while active and enabled. A subclass may
    /// declare <c>protected new IEnumerator Start()</c> instead; it then runs as a routine of this component.
    /// </summary>
    protected virtual void Start() { }
    /// <summary>Once per fixed physics step.</summary>
    protected virtual void FixedUpdate() { }
    /// <summary>Once per frame.</summary>
    protected virtual void Update() { }
    /// <summary>Once per frame, after every Update and routine of the frame.</summary>
    protected virtual void LateUpdate() { }
    /// <summary>After the frame has been drawn; the only place where the screen can be read.</summary>
    protected virtual void OnPostRenderGui() { }
    /// <summary>Runs each time the component stops being active and enabled.</summary>
    protected virtual void OnDisable() { }
    /// <summary>Runs once when the component or its object is destroyed (only if Awake ran).</summary>
    protected virtual void OnDestroy() { }
    protected virtual void OnQuit() { }
    protected virtual void OnPause(bool paused) { }
    protected virtual void OnFocus(bool focused) { }
    /// <summary>A trigger pair with one of this object's colliders (or its body's) began to overlap; disabled components hear it too.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }
    /// <summary>At every later step while that pair overlaps.</summary>
    protected virtual void OnTriggerStay(Collider other) { }
    /// <summary>The pair came apart, or the other side was disabled, deactivated or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }
    /// <summary>One of this object's solid colliders (or its body's) began touching another, at least one side dynamic; disabled components hear it too.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }
    /// <summary>At every later step while the pair touches and one of its bodies is awake.</summary>
    protected virtual void OnCollisionStay(Collision collision) { }
    /// <summary>The pair stopped touching, or the other side left the simulation.</summary>
    protected virtual void OnCollisionExit(Collision collision) { }

    internal override void EngineAwake() => Awake();
    internal override void EngineOnEnable() => OnEnable();
    internal override void EngineOnDisable() => OnDisable();
    internal override void EngineOnDestroy() => OnDestroy();
    internal void EngineStart() => Start();
    internal void EngineFixedUpdate() => FixedUpdate();
    internal void EngineUpdate() => Update();
    internal void EngineLateUpdate() => LateUpdate();
    internal void EnginePostRenderGui() => OnPostRenderGui();
    internal void EngineQuit() => OnQuit();
    internal void EnginePause(bool paused) => OnPause(paused);
    internal void EngineFocus(bool focused) => OnFocus(focused);
    internal void EngineTriggerEnter(Collider other) => OnTriggerEnter(other);
    internal void EngineTriggerStay(Collider other) => OnTriggerStay(other);
    internal void EngineTriggerExit(Collider other) => OnTriggerExit(other);
    internal void EngineCollisionEnter(Collision collision) => OnCollisionEnter(collision);
    internal void EngineCollisionStay(Collision collision) => OnCollisionStay(collision);
    internal void EngineCollisionExit(Collision collision) => OnCollisionExit(collision);

    /// <summary>Starts a stepwise routine owned by this component; its first segment runs now.</summary>
    public Routine? StartRoutine(IEnumerator? routine)
    {
        ThrowIfDestroyed();
        return EngineRuntime.Current.Routines.Start(this, routine);
    }

    public void StopRoutine(Routine? routine) => EngineRuntime.Current.Routines.Stop(routine);

    public void StopAllRoutines() => EngineRuntime.Current.Routines.StopAll(this);
}
