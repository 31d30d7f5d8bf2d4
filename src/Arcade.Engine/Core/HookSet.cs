using System.Collections;
using System.Reflection;

namespace Arcade.Engine;

/// <summary>Which per-frame hooks a component type overrides, decided once per type.</summary>
internal sealed class HookSet
{
    static readonly Dictionary<Type, HookSet> cache = new();

    public bool Start, FixedUpdate, Update, LateUpdate, PostRenderGui;
    /// <summary>Overrides any of the collision hooks, so contact events are worth handing over.</summary>
    public bool Collision;
    /// <summary>Calls a routine-shaped <c>IEnumerator Start()</c>; none when Start is a plain hook.</summary>
    public Func<ScriptComponent, IEnumerator?>? StartRoutine;
    public int Order;

    public static HookSet For(Type type)
    {
        if (cache.TryGetValue(type, out var set)) return set;
        var start = Declared(type, "Start");
        set = new HookSet
        {
            Start = start is not null,
            StartRoutine = start is not null && typeof(IEnumerator).IsAssignableFrom(start.ReturnType) ? BindRoutine(start) : null,
            FixedUpdate = Declared(type, "FixedUpdate") is not null,
            Update = Declared(type, "Update") is not null,
            LateUpdate = Declared(type, "LateUpdate") is not null,
            PostRenderGui = Declared(type, "OnPostRenderGui") is not null,
            Collision = Declared(type, "OnCollisionEnter", CollisionArgs) is not null || Declared(type, "OnCollisionStay", CollisionArgs) is not null
                        || Declared(type, "OnCollisionExit", CollisionArgs) is not null,
            Order = type.GetCustomAttribute<ExecutionOrderAttribute>(true)?.Order ?? 0,
        };
        cache[type] = set;
        return set;
    }

    /// <summary>The most derived parameterless declaration of a hook below ScriptComponent, if any.</summary>
    static readonly Type[] CollisionArgs = { typeof(Collision) };

    static MethodInfo? Declared(Type type, string name) => Declared(type, name, Type.EmptyTypes);

    static MethodInfo? Declared(Type type, string name, Type[] args)
    {
        for (Type? t = type; t is not null && t != typeof(ScriptComponent); t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly, args);
            if (m is not null) return m;
        }
        return null;
    }

    static Func<ScriptComponent, IEnumerator?> BindRoutine(MethodInfo start)
    {
        var bind = typeof(HookSet).GetMethod(nameof(Bind), BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(start.DeclaringType!);
        return (Func<ScriptComponent, IEnumerator?>)bind.Invoke(null, new object[] { start })!;
    }

    /// <summary>A typed delegate made once, so starting the routine later needs no reflection.</summary>
    static Func<ScriptComponent, IEnumerator?> Bind<T>(MethodInfo start) where T : ScriptComponent
    {
        var call = start.CreateDelegate<Func<T, IEnumerator?>>();
        return s => call((T)s);
    }
}
