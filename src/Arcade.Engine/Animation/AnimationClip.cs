namespace Arcade.Engine;

/// <summary>Keyframe curves on properties of objects below an animation controller. Its length is the time of its last key.</summary>
public sealed class AnimationClip : EngineObject
{
    readonly List<ClipCurve> curves = new();

    public AnimationClip(string name) : base(name) { }

    public IReadOnlyList<ClipCurve> Curves => curves;

    internal List<ClipCurve> CurveList => curves;

    /// <summary>Seconds from 0 to the last key of any curve.</summary>
    public float Length { get; private set; }

    /// <summary>Adds a curve, or replaces the curve already on that path and property.</summary>
    public void SetCurve(string path, AnimatedProperty property, AnimationCurve curve)
    {
        if (curve is null) return;
        path ??= "";
        int index = IndexOf(path, property);
        if (index >= 0) curves[index].Curve = curve;
        else curves.Add(new ClipCurve(path, property, curve));
        Length = LastKeyTime();
    }

    int IndexOf(string path, AnimatedProperty property)
    {
        for (int i = 0; i < curves.Count; i++)
            if (curves[i].Property == property && string.Equals(curves[i].Path, path, StringComparison.Ordinal)) return i;
        return -1;
    }

    float LastKeyTime()
    {
        float last = 0f;
        for (int i = 0; i < curves.Count; i++)
        {
            var curve = curves[i].Curve;
            if (curve.Length > 0) last = MathF.Max(last, curve[curve.Length - 1].time);
        }
        return last;
    }
}
