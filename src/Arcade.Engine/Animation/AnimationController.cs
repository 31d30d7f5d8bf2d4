namespace Arcade.Engine;

/// <summary>
/// Plays a controller asset on its object and the objects below it. Parameters, play requests and layer
/// weights take effect at the next animation pass of the frame; unknown names warn once and change nothing.
/// </summary>
public sealed partial class AnimationController : Behaviour
{
    AnimationControllerAsset? asset;
    float speed = 1f;

    [NonSerialized] AnimationControllerAsset? preparedAsset;
    [NonSerialized] int preparedRevision;
    [NonSerialized] ParameterValue[] values = Array.Empty<ParameterValue>();
    [NonSerialized] LayerPlayback[] layers = Array.Empty<LayerPlayback>();
    [NonSerialized] AnimationBindings? bindings;
    readonly ControllerWarnings warnings = new();

    /// <summary>Setting it, even to the same asset, starts every layer and parameter over from its defaults.</summary>
    public AnimationControllerAsset? Asset
    {
        get => asset;
        set
        {
            asset = value;
            preparedAsset = null;
        }
    }

    /// <summary>Multiplies the scaled frame time for every state.</summary>
    public float Speed
    {
        get => speed;
        set => speed = value;
    }

    internal override void EngineOnEnable() => AnimationSystem.Add(this);
    internal override void EngineOnDisable() => AnimationSystem.Remove(this);

    public void SetBool(string name, bool value)
    {
        int i = Parameter(name, AnimatorParameterType.Bool);
        if (i >= 0) values[i].Flag = value;
    }

    public bool GetBool(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Bool);
        return i >= 0 && values[i].Flag;
    }

    public void SetInteger(string name, int value)
    {
        int i = Parameter(name, AnimatorParameterType.Int);
        if (i >= 0) values[i].Integer = value;
    }

    public int GetInteger(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Int);
        return i >= 0 ? values[i].Integer : 0;
    }

    public void SetFloat(string name, float value)
    {
        int i = Parameter(name, AnimatorParameterType.Float);
        if (i >= 0) values[i].Number = value;
    }

    public float GetFloat(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Float);
        return i >= 0 ? values[i].Number : 0f;
    }

    /// <summary>Sets a trigger; it stays set until a transition consumes it or it is reset.</summary>
    public void SetTrigger(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Trigger);
        if (i >= 0) values[i].Flag = true;
    }

    public void ResetTrigger(string name)
    {
        int i = Parameter(name, AnimatorParameterType.Trigger);
        if (i >= 0) values[i].Flag = false;
    }

    /// <summary>
    /// Asks for a state at the next animation pass; the last request of the frame wins. Without a
    /// normalised time the current state keeps running and any other starts at 0.
    /// </summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = float.NaN)
    {
        if (string.IsNullOrEmpty(stateName) || !IsLayer(layer)) return;
        var state = asset!.Layers[layer].FindState(stateName);
        if (state is null)
        {
            warnings.UnknownState(this, layer, stateName);
            return;
        }
        layers[layer].PendingState = state.Index;
        layers[layer].PendingNormalizedTime = normalizedTime;
    }

    /// <summary>The weight a layer overrides the layers below with; the base layer's stays 1.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (!IsLayer(layer) || layer == 0) return;
        layers[layer].Weight = Mathf.Clamp01(weight);
    }

    public float GetLayerWeight(int layer) => IsLayer(layer) ? layers[layer].Weight : 0f;

    /// <summary>The state as of the last animation pass (a pending play request does not show yet).</summary>
    public AnimatorStateInfo GetCurrentState(int layer)
    {
        if (!IsLayer(layer)) return default;
        ref var playback = ref layers[layer];
        if (playback.State == LayerPlayback.None) return default;
        var state = asset!.Layers[layer].StateList[playback.State];
        return new AnimatorStateInfo(state.Name, NormalizedTime(state, playback.Time), state.ClipLength);
    }

    public bool HasState(int layer, string name)
    {
        if (string.IsNullOrEmpty(name) || !Prepare() || layer < 0 || layer >= layers.Length) return false;
        return asset!.Layers[layer].FindState(name) is not null;
    }

    /// <summary>The parameter's index when it exists with that type (bool calls accept triggers), else -1 after a warning.</summary>
    int Parameter(string name, AnimatorParameterType type)
    {
        if (!Prepare())
        {
            warnings.UnknownParameter(this, name ?? "");
            return -1;
        }
        int i = asset!.IndexOfParameter(name);
        if (i < 0)
        {
            warnings.UnknownParameter(this, name ?? "");
            return -1;
        }
        var actual = asset.Parameters[i].Type;
        if (actual == type || (type == AnimatorParameterType.Bool && actual == AnimatorParameterType.Trigger)) return i;
        warnings.WrongType(this, name, actual);
        return -1;
    }

    bool IsLayer(int layer)
    {
        if (!Prepare()) return false;
        if (layer >= 0 && layer < layers.Length) return true;
        warnings.UnknownLayer(this, layer);
        return false;
    }

    /// <summary>False without an asset; otherwise (re)starts from the asset's defaults when it is new or was changed.</summary>
    bool Prepare()
    {
        if (asset == null) return false;
        if (ReferenceEquals(preparedAsset, asset) && preparedRevision == asset.Revision) return true;
        preparedAsset = asset;
        preparedRevision = asset.Revision;
        values = Defaults(asset);
        layers = Starts(asset);
        bindings = null;
        return true;
    }

    static ParameterValue[] Defaults(AnimationControllerAsset asset)
    {
        var result = new ParameterValue[asset.Parameters.Count];
        for (int i = 0; i < result.Length; i++) result[i] = ParameterValue.DefaultOf(asset.Parameters[i]);
        return result;
    }

    static LayerPlayback[] Starts(AnimationControllerAsset asset)
    {
        var result = new LayerPlayback[asset.Layers.Count];
        for (int i = 0; i < result.Length; i++) result[i] = LayerPlayback.Start(asset.Layers[i], i == 0);
        return result;
    }

    static float NormalizedTime(AnimatorState state, float time) => time / state.CycleLength;
}
