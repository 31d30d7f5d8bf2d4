namespace Arcade.Engine;

/// <summary>
/// An event with authored bindings (called first, in order, whatever the target's enabled flag) and
/// listeners added by code. Each call is isolated: one that throws is logged and the rest still run.
/// </summary>
[Serializable]
public sealed class EngineEvent
{
    public List<EventBinding> Bindings = new();
    [NonSerialized] List<Action>? listeners;

    public void AddPersistent(Action method) => Bindings.Add(EventBinding.From(method));
    public void AddPersistent<T>(Action<T> method, T argument) => Bindings.Add(EventBinding.From(method, argument));

    public void AddListener(Action listener) => (listeners ??= new List<Action>()).Add(listener);
    public void RemoveListener(Action listener) => listeners?.Remove(listener);
    public void RemoveAllListeners() => listeners?.Clear();

    public int PersistentCount => Bindings.Count;

    public void Invoke()
    {
        for (int i = 0; i < Bindings.Count; i++)
        {
            var b = Bindings[i];
            try { b.Invoke(); }
            catch (Exception e) { Hooks.Report(e, b.Target as Component, "event binding " + b.Method); }
        }
        if (listeners is null) return;
        for (int i = 0; i < listeners.Count; i++) Engine.Invoke(listeners[i], "event listener");
    }
}
