/*
 * Lists enabled raycasters, which add and remove themselves; a RunState callback empties it.
 */
namespace Arcade.Engine;

internal static class RaycasterRegistry
{
    static readonly List<IRaycaster> enabled = new();
    static readonly RunState.Token reset = RunState.Register(static () => enabled.Clear());

    /// <summary>
    /// The live list, not a copy: changing it during a foreach throws.
    /// </summary>
    public static List<IRaycaster> All => enabled;
    public static void Add(IRaycaster r) => enabled.Add(r);
    public static void Remove(IRaycaster r) => enabled.Remove(r);
}
