namespace Arcade.Engine;

/// <summary>
/// The properties one controller drives, resolved once for its asset and object, and the buffers that blend
/// a frame's pose: states of a layer by their fade weights, then layers over the ones below by the layer weight.
/// Properties no playing state drives are left alone.
/// </summary>
internal sealed class AnimationBindings
{
    readonly List<AnimatedTarget> targets = new();
    readonly List<int> targetOf = new();
    readonly List<AnimatedProperty> propertyOf = new();
    readonly List<float> restPose = new();
    // [layer][state][curve of the state's clip] → binding, or -1 for a curve with nothing to drive.
    readonly int[][][] curveBindings;
    readonly float[] value, sum, weightSum;
    readonly bool[] inLayer, posed;
    readonly int[] layerBindings, posedBindings;
    readonly List<AnimatedTarget> touched = new();
    int layerCount, posedCount;

    public AnimationBindings(AnimationControllerAsset asset, SceneObject root)
    {
        var paths = new Dictionary<string, int>(StringComparer.Ordinal);
        var layers = asset.Layers;
        curveBindings = new int[layers.Count][][];
        for (int l = 0; l < layers.Count; l++)
        {
            var states = layers[l].StateList;
            curveBindings[l] = new int[states.Count][];
            for (int s = 0; s < states.Count; s++) curveBindings[l][s] = BindClip(states[s].Clip, root, paths);
        }
        int n = restPose.Count;
        value = new float[n];
        sum = new float[n];
        weightSum = new float[n];
        inLayer = new bool[n];
        posed = new bool[n];
        layerBindings = new int[n];
        posedBindings = new int[n];
    }

    int[] BindClip(AnimationClip? clip, SceneObject root, Dictionary<string, int> paths)
    {
        if (clip == null) return Array.Empty<int>();
        var curves = clip.CurveList;
        var map = new int[curves.Count];
        for (int i = 0; i < curves.Count; i++) map[i] = Bind(curves[i], root, paths);
        return map;
    }

    int Bind(ClipCurve curve, SceneObject root, Dictionary<string, int> paths)
    {
        int target = TargetAt(curve.Path, root, paths);
        if (target < 0) return -1;
        bool colour = curve.Property >= AnimatedProperty.ColorR;
        if (colour && !targets[target].HasGraphic)
        {
            Log.Once("AnimationBindings " + root.InstanceId + " graphic " + curve.Path, LogLevel.Warning,
                "Animation on '" + root.Path + "': '" + curve.Path + "' has no graphic to colour");
            return -1;
        }
        for (int b = 0; b < targetOf.Count; b++)
            if (targetOf[b] == target && propertyOf[b] == curve.Property) return b;
        targetOf.Add(target);
        propertyOf.Add(curve.Property);
        restPose.Add(targets[target].Read(curve.Property));
        return targetOf.Count - 1;
    }

    int TargetAt(string path, SceneObject root, Dictionary<string, int> paths)
    {
        if (paths.TryGetValue(path, out int known)) return known;
        var node = path.Length == 0 ? root.Node : root.Node.Find(path);
        int index = -1;
        if (node != null)
        {
            index = targets.Count;
            targets.Add(new AnimatedTarget(node.OwnerUnchecked!));
        }
        else Log.Once("AnimationBindings " + root.InstanceId + " path " + path, LogLevel.Warning,
            "Animation on '" + root.Path + "': no object at '" + path + "'");
        paths[path] = index;
        return index;
    }

    /// <summary>Adds one state's clip, sampled at <paramref name="time"/>, to the current layer with a fade weight.</summary>
    public void Sample(int layer, AnimatorState state, float time, float weight)
    {
        var clip = state.Clip;
        if (clip == null || weight <= 0f) return;
        var curves = clip.CurveList;
        var map = curveBindings[layer][state.Index];
        int count = Math.Min(map.Length, curves.Count);
        for (int i = 0; i < count; i++)
        {
            int b = map[i];
            if (b < 0) continue;
            if (!inLayer[b]) Open(b);
            sum[b] += weight * curves[i].Curve.Evaluate(time);
            weightSum[b] += weight;
        }
    }

    void Open(int b)
    {
        inLayer[b] = true;
        sum[b] = 0f;
        weightSum[b] = 0f;
        layerBindings[layerCount++] = b;
    }

    /// <summary>Lays the current layer over the pose so far; what the layer's states leave undriven comes from below.</summary>
    public void EndLayer(float layerWeight)
    {
        for (int i = 0; i < layerCount; i++)
        {
            int b = layerBindings[i];
            inLayer[b] = false;
            float below = posed[b] ? value[b] : restPose[b];
            float layerValue = sum[b] + (1f - weightSum[b]) * below;
            value[b] = below + (layerValue - below) * layerWeight;
            if (posed[b]) continue;
            posed[b] = true;
            posedBindings[posedCount++] = b;
        }
        layerCount = 0;
    }

    /// <summary>Writes the blended pose to the objects and starts the next one empty.</summary>
    public void WritePose()
    {
        for (int i = 0; i < posedCount; i++)
        {
            int b = posedBindings[i];
            posed[b] = false;
            var target = targets[targetOf[b]];
            if (target.Set(propertyOf[b], value[b])) touched.Add(target);
        }
        posedCount = 0;
        for (int i = 0; i < touched.Count; i++) touched[i].Apply();
        touched.Clear();
    }
}
