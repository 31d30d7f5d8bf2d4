namespace Arcade.Engine;

/// <summary>
/// A state machine built in code: parameters with defaults and layers of states and transitions. It starts
/// with one base layer, whose weight is always 1. Controllers that play it keep their own parameter values
/// and states.
/// </summary>
public sealed class AnimationControllerAsset : EngineObject
{
    readonly List<AnimatorParameter> parameters = new();
    readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    readonly List<AnimatorLayer> layers = new();

    public AnimationControllerAsset(string name) : base(name)
    {
        layers.Add(new AnimatorLayer(this, "Base Layer", 1f));
    }

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;
    public IReadOnlyList<AnimatorLayer> Layers => layers;
    public AnimatorLayer BaseLayer => layers[0];

    internal List<AnimatorLayer> LayerList => layers;

    /// <summary>Bumped by every structural change, so controllers know to start over.</summary>
    internal int Revision { get; private set; }

    internal void Touch() => Revision++;

    public AnimatorLayer AddLayer(string name, float defaultWeight = 1f)
    {
        var layer = new AnimatorLayer(this, name ?? "", Mathf.Clamp01(defaultWeight));
        layers.Add(layer);
        Touch();
        return layer;
    }

    public void AddBool(string name, bool defaultValue = false) => Add(name, AnimatorParameterType.Bool, defaultValue, 0, 0f);
    public void AddInteger(string name, int defaultValue = 0) => Add(name, AnimatorParameterType.Int, false, defaultValue, 0f);
    public void AddFloat(string name, float defaultValue = 0f) => Add(name, AnimatorParameterType.Float, false, 0, defaultValue);
    public void AddTrigger(string name) => Add(name, AnimatorParameterType.Trigger, false, 0, 0f);

    /// <summary>Index of the parameter with that name, or -1.</summary>
    internal int IndexOfParameter(string name)
        => name is not null && parameterIndex.TryGetValue(name, out int index) ? index : -1;

    void Add(string name, AnimatorParameterType type, bool b, int i, float f)
    {
        if (string.IsNullOrEmpty(name) || parameterIndex.ContainsKey(name)) return;
        parameterIndex[name] = parameters.Count;
        parameters.Add(new AnimatorParameter(name, type, b, i, f));
        Touch();
    }
}
