using System.Reflection;

namespace Arcade.Engine;

/// <summary>Which per-frame hooks a component type overrides, decided once per type.</summary>
internal sealed class HookSet
{
    static readonly Dictionary<Type, HookSet> cache = new();

    public bool Start, FixedUpdate, Update, LateUpdate, PostRenderGui;
    public int Order;

    public static HookSet For(Type type)
    {
        if (cache.TryGetValue(type, out var set)) return set;
        set = new HookSet
        {
            Start = Overrides(type, "Start"),
            FixedUpdate = Overrides(type, "FixedUpdate"),
            Update = Overrides(type, "Update"),
            LateUpdate = Overrides(type, "LateUpdate"),
            PostRenderGui = Overrides(type, "OnPostRenderGui"),
            Order = type.GetCustomAttribute<ExecutionOrderAttribute>(true)?.Order ?? 0,
        };
        cache[type] = set;
        return set;
    }

    static bool Overrides(Type type, string name)
    {
        for (Type? t = type; t is not null && t != typeof(ScriptComponent); t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m is not null) return true;
        }
        return false;
    }
}
