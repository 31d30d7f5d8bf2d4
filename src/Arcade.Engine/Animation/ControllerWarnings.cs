/*
 * Remembers what has been reported in per-kind sets, so a bad lookup repeated every frame returns
 * before any message text is built; only a first report reaches Log.Once.
 */
namespace Arcade.Engine;

/// <summary>The warnings a controller gives once per name: unknown parameters, states and layers, and parameters of another type.</summary>
internal sealed class ControllerWarnings
{
    /// <summary>
    /// Shared by UnknownParameter and WrongType: a name reported by one is silent in the other.
    /// </summary>
    readonly HashSet<string> parameters = new(StringComparer.Ordinal);
    readonly HashSet<string> states = new(StringComparer.Ordinal);
    readonly HashSet<int> layers = new();

    public void UnknownParameter(AnimationController c, string name)
    {
        if (!parameters.Add(name)) return;
        Log.Once(Key(c, "parameter", name), LogLevel.Warning, Where(c) + " has no parameter '" + name + "'");
    }

    public void WrongType(AnimationController c, string name, AnimatorParameterType actual)
    {
        if (!parameters.Add(name)) return;
        Log.Once(Key(c, "type", name), LogLevel.Warning, Where(c) + ": parameter '" + name + "' is a " + actual + " parameter");
    }

    public void UnknownState(AnimationController c, int layer, string name)
    {
        // The layer is not part of the entry: after "Run" is reported for layer 0, "Run" in layer
        // 1 gives no warning.
        if (!states.Add(name)) return;
        Log.Once(Key(c, "state", name), LogLevel.Warning, Where(c) + " has no state '" + name + "' in layer " + layer);
    }

    public void UnknownLayer(AnimationController c, int layer)
    {
        if (!layers.Add(layer)) return;
        Log.Once(Key(c, "layer", layer.ToString()), LogLevel.Warning, Where(c) + " has no layer " + layer);
    }

    /// <summary>
    /// The kind separates a state named "2" from layer 2, and InstanceId separates controllers
    /// whose owner paths match.
    /// </summary>
    static string Key(AnimationController c, string kind, string name) => "AnimationController " + c.InstanceId + " " + kind + " " + name;

    static string Where(AnimationController c) => "Animation controller on '" + c.OwnerPath + "'";
}
