using Jitter2.Dynamics;

namespace Arcade.Engine;

/// <summary>Compares contact pair keys field by field, so looking one up boxes nothing.</summary>
internal sealed class ArbiterKeyComparer : IEqualityComparer<ArbiterKey>
{
    public static readonly ArbiterKeyComparer Instance = new();

    public bool Equals(ArbiterKey a, ArbiterKey b) => a.Key1 == b.Key1 && a.Key2 == b.Key2;

    public int GetHashCode(ArbiterKey key) => HashCode.Combine(key.Key1, key.Key2);
}
