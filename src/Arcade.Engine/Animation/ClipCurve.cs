namespace Arcade.Engine;

/// <summary>One curve of a clip: the property it drives and the object it drives it on, by path below the controller's object.</summary>
public sealed class ClipCurve
{
    internal ClipCurve(string path, AnimatedProperty property, AnimationCurve curve)
    {
        Path = path;
        Property = property;
        Curve = curve;
    }

    /// <summary>"" for the controller's own object, "a/b" for a descendant.</summary>
    public string Path { get; }
    public AnimatedProperty Property { get; }
    public AnimationCurve Curve { get; internal set; }
}
