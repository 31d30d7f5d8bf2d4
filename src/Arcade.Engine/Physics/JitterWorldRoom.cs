using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Arcade.Engine;

/// <summary>
/// Jitter keeps its contact pairs, a list it passes them through and the broad phase's free tree nodes in
/// pools and lists that start small and grow the first few times bodies touch or leave, which allocates in
/// play when the first ragdolls fall and their bodies go. Room for a small stage's worth is made when the
/// world is created instead. The fields are Jitter's own, pinned to the Jitter2 version we reference.
/// </summary>
internal static class JitterWorldRoom
{
    const int Pairs = 96;
    const int TreeNodes = 512;

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "arbiterPool")]
    static extern ref Stack<Arbiter> ArbiterPool(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "dispatchArbiters")]
    static extern ref List<Arbiter> DispatchArbiters(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "freeNodes")]
    static extern ref Stack<int> FreeNodes(DynamicTree tree);

    public static void Reserve(World world)
    {
        var pool = ArbiterPool(world);
        pool.EnsureCapacity(Pairs);
        while (pool.Count < Pairs) pool.Push(new Arbiter());
        DispatchArbiters(world).EnsureCapacity(Pairs);
        FreeNodes(world.DynamicTree).EnsureCapacity(TreeNodes);
    }
}
