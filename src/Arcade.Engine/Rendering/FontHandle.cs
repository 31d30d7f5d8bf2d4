namespace Arcade.Engine;

/// <summary>A font loaded by the backend; the default value is no font.</summary>
internal readonly struct FontHandle : IEquatable<FontHandle>
{
    internal FontHandle(int slot) => Slot = slot;

    /// <summary>One more than the index in the backend's font list, so that default is invalid.</summary>
    internal int Slot { get; }
    public bool IsValid => Slot > 0;

    public bool Equals(FontHandle other) => Slot == other.Slot;
    public override bool Equals(object? obj) => obj is FontHandle other && Equals(other);
    public override int GetHashCode() => Slot;
}
