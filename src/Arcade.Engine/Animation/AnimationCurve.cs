namespace Arcade.Engine;

/// <summary>
/// A curve through keys sorted by time, cubic Hermite between neighbouring keys, flat before the first
/// and after the last key. No keys → 0; one key → its value.
/// </summary>
[Serializable]
public sealed class AnimationCurve
{
    private Keyframe[] sorted;

    public AnimationCurve(params Keyframe[] keys) => sorted = Sorted(keys);

    /// <summary>A copy of the keys, sorted by time; setting replaces all keys.</summary>
    public Keyframe[] Keys
    {
        get => (Keyframe[])sorted.Clone();
        set => sorted = Sorted(value);
    }

    public int Length => sorted.Length;

    public Keyframe this[int index] => sorted[index];

    /// <summary>Inserts a key in time order and returns its index; -1 (and nothing added) when a key already has that time.</summary>
    public int AddKey(Keyframe key)
    {
        int index = 0;
        while (index < sorted.Length && sorted[index].time < key.time) index++;
        if (index < sorted.Length && sorted[index].time == key.time) return -1;
        var keys = new Keyframe[sorted.Length + 1];
        Array.Copy(sorted, 0, keys, 0, index);
        keys[index] = key;
        Array.Copy(sorted, index, keys, index + 1, sorted.Length - index);
        sorted = keys;
        return index;
    }

    public float Evaluate(float t)
    {
        var keys = sorted;
        if (keys.Length == 0) return 0f;
        if (t <= keys[0].time) return keys[0].value;
        if (t >= keys[^1].time) return keys[^1].value;

        // The segment [keys[lo], keys[lo + 1]] holding t.
        int lo = 0, hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (keys[mid].time <= t) lo = mid; else hi = mid;
        }
        var k0 = keys[lo];
        var k1 = keys[hi];

        // An infinite tangent is a step: hold the left value.
        if (float.IsInfinity(k0.outTangent) || float.IsInfinity(k1.inTangent)) return k0.value;

        float dt = k1.time - k0.time;
        float s = (t - k0.time) / dt;
        float s2 = s * s, s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        return h00 * k0.value + h10 * dt * k0.outTangent + h01 * k1.value + h11 * dt * k1.inTangent;
    }

    /// <summary>A straight line from (t0, v0) to (t1, v1); one key when t0 == t1.</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        if (t0 == t1) return new AnimationCurve(new Keyframe(t0, v0));
        float slope = (v1 - v0) / (t1 - t0);
        return new AnimationCurve(new Keyframe(t0, v0, slope, slope), new Keyframe(t1, v1, slope, slope));
    }

    /// <summary>Smooth start and end (zero tangents) from (t0, v0) to (t1, v1); one key when t0 == t1.</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1)
    {
        if (t0 == t1) return new AnimationCurve(new Keyframe(t0, v0));
        return new AnimationCurve(new Keyframe(t0, v0), new Keyframe(t1, v1));
    }

    /// <summary>The value v from t0 to t1.</summary>
    public static AnimationCurve Constant(float t0, float t1, float v)
    {
        if (t0 == t1) return new AnimationCurve(new Keyframe(t0, v));
        return new AnimationCurve(new Keyframe(t0, v), new Keyframe(t1, v));
    }

    private static Keyframe[] Sorted(Keyframe[]? keys)
    {
        if (keys == null || keys.Length == 0) return Array.Empty<Keyframe>();
        var copy = (Keyframe[])keys.Clone();
        // Stable, so keys that share a time keep their given order.
        return copy.OrderBy(k => k.time).ToArray();
    }
}
