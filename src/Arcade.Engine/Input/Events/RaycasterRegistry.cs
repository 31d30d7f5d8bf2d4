namespace Arcade.Engine;

internal static class RaycasterRegistry
{
    static readonly List<IRaycaster> enabled = new();

    public static List<IRaycaster> All => enabled;
    public static void Add(IRaycaster r) => enabled.Add(r);
    public static void Remove(IRaycaster r) => enabled.Remove(r);
    public static void Reset() => enabled.Clear();
}
