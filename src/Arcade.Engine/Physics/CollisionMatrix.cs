namespace Arcade.Engine;

/// <summary>Which layer pairs interact; symmetric, every pair interacting until told otherwise.</summary>
internal sealed class CollisionMatrix
{
    readonly uint[] ignored = new uint[32];
    int ignoredPairs;

    /// <summary>Every layer pair interacts: filters can skip looking up layers.</summary>
    public bool IgnoresNothing => ignoredPairs == 0;

    public void Set(int a, int b, bool ignore)
    {
        a &= 31;
        b &= 31;
        if (Ignores(a, b) == ignore) return;
        ignoredPairs += ignore ? 1 : -1;
        if (ignore)
        {
            ignored[a] |= 1u << b;
            ignored[b] |= 1u << a;
            return;
        }
        ignored[a] &= ~(1u << b);
        ignored[b] &= ~(1u << a);
    }

    public bool Ignores(int a, int b) => (ignored[a & 31] & (1u << (b & 31))) != 0;

    public bool Interacts(int a, int b) => !Ignores(a, b);

    public void Clear()
    {
        Array.Clear(ignored);
        ignoredPairs = 0;
    }
}
