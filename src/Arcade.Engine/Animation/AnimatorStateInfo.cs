namespace Arcade.Engine;

/// <summary>
/// The state a controller layer is playing. Normalised time is 0 at the state's start and 1 after one
/// play; it grows past 1 only for looping states.
/// </summary>
public readonly struct AnimatorStateInfo
{
    readonly string? name;

    internal AnimatorStateInfo(string name, float normalizedTime, float length)
    {
        this.name = name;
        NormalizedTime = normalizedTime;
        Length = length;
    }

    /// <summary>"" when no state plays (no asset, an empty layer or an unknown layer).</summary>
    public string Name => name ?? "";
    public float NormalizedTime { get; }

    /// <summary>Seconds of the state's clip; 0 without one.</summary>
    public float Length { get; }

    public bool IsName(string name) => !string.IsNullOrEmpty(name) && string.Equals(Name, name, StringComparison.Ordinal);
}
