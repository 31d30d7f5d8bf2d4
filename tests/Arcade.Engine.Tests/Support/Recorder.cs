namespace Arcade.Engine.Tests.Support;

/// <summary>Writes "Who.Hook" to the hook log for every hook it receives, then runs <see cref="When"/>.</summary>
public class Recorder : ScriptComponent
{
    /// <summary>Names this recorder in the log; the object's name when unset.</summary>
    public string? Label;

    /// <summary>Runs inside each hook, after it was logged, with the hook's name.</summary>
    public Action<Recorder, string>? When;

    public string Who => Label ?? Name;

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected override void Update() => Note("Update");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnPostRenderGui() => Note("OnPostRenderGui");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
    protected override void OnQuit() => Note("OnQuit");
    protected override void OnFocus(bool focused) => Note(focused ? "OnFocus(true)" : "OnFocus(false)");

    void Note(string hook)
    {
        HookLog.Add(Who + "." + hook);
        When?.Invoke(this, hook);
    }
}
