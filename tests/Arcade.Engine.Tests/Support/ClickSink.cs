using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.Support;

/// <summary>Two methods a button's click can be bound to; each logs "Sink.First" or "Sink.Second".</summary>
public sealed class ClickSink : ScriptComponent
{
    public void First() => HookLog.Add("Sink.First");
    public void Second() => HookLog.Add("Sink.Second");
}
