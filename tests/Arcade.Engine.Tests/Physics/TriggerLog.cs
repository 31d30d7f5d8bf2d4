using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.Physics;

/// <summary>Logs "Who.Enter Other" (Stay, Exit) to the hook log for each trigger hook it receives.</summary>
public sealed class TriggerLog : ScriptComponent
{
    public string? Label;

    string Who => Label ?? Name;

    protected override void OnTriggerEnter(Collider other) => HookLog.Add(Who + ".Enter " + other.Name);
    protected override void OnTriggerStay(Collider other) => HookLog.Add(Who + ".Stay " + other.Name);
    protected override void OnTriggerExit(Collider other) => HookLog.Add(Who + ".Exit " + other.Name);
}
