using System.Reflection;

namespace Arcade.Engine;

/// <summary>
/// One authored call of an event: a target component or object, a method name and an optional constant
/// argument. Made from method references, never lambdas, so that copies can point at their own targets.
/// </summary>
[Serializable]
public sealed class EventBinding
{
    public EngineObject? Target;
    public string Method = "";
    public object? Argument;
    public bool HasArgument;

    [NonSerialized] MethodInfo? cached;
    [NonSerialized] Type? cachedFor;

    public static EventBinding From(Action method) => Make(method.Target, method.Method.Name, null, false);
    public static EventBinding From<T>(Action<T> method, T argument) => Make(method.Target, method.Method.Name, argument, true);

    static EventBinding Make(object? target, string method, object? argument, bool hasArgument)
    {
        if (target is not EngineObject owner) throw new ArgumentException("An event binding needs a component or object as its target.");
        return new EventBinding { Target = owner, Method = method, Argument = argument, HasArgument = hasArgument };
    }

    /// <summary>Calls the method; skipped when the target is gone.</summary>
    internal void Invoke()
    {
        if (!EngineObject.IsAlive(Target)) return;
        var method = Resolve(Target!.GetType());
        if (method is null)
        {
            Log.Once("binding:" + Target.GetType().Name + "." + Method, LogLevel.Warning, "No method " + Method + " on " + Target);
            return;
        }
        method.Invoke(Target, HasArgument ? new[] { Argument } : null);
    }

    MethodInfo? Resolve(Type type)
    {
        if (cached is not null && cachedFor == type) return cached;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var m in type.GetMethods(flags))
        {
            if (m.Name != Method || m.GetParameters().Length != (HasArgument ? 1 : 0)) continue;
            cached = m;
            cachedFor = type;
            return m;
        }
        return null;
    }
}
