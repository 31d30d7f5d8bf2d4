/*
 * Forwards to the current runtime's SceneManager, looked up on each access, so no scene state is
 * held here. Load and unload calls only queue an operation that completes in a later frame, so
 * LoadedCount and GetActive do not change at the call. The searches walk the loaded scenes in load
 * order and skip those still queued.
 */
namespace Arcade.Engine;

/// <summary>Scene loading, the active scene and whole-scene searches.</summary>
public static class Scenes
{
    static SceneManager M => EngineRuntime.Current.Scenes;

    public static int CountInBuild => M.CountInBuild;
    public static int LoadedCount => M.LoadedCount;
    public static Scene GetActive() => M.Active;
    public static Scene GetAt(int i) => M.GetAt(i);
    /// <summary>
    /// Loaded scenes are searched before queued ones, so a second load of an index stays hidden
    /// behind the first.
    /// </summary>
    public static Scene GetByBuildIndex(int index) => M.GetByBuildIndex(index);
    public static bool SetActive(Scene scene) => M.SetActive(scene);
    public static bool IsUnloading(Scene scene) => M.IsUnloading(scene);
    public static string BuildName(int index) => M.BuildName(index);

    /// <summary>Requests a load; null (with an error line) for an index outside the build list.</summary>
    public static SceneOperation? LoadAsync(int buildIndex, LoadMode mode = LoadMode.Additive) => M.LoadAsync(buildIndex, mode);

    public static SceneOperation? UnloadAsync(Scene scene) => M.UnloadAsync(scene);

    public static T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        var m = M;
        // SearchCount is one more than the loaded count: with two loaded scenes, index 2 is the
        // persistent scene.
        for (int s = 0; s < m.SearchCount; s++)
        {
            var roots = m.SearchAt(s).roots;
            for (int i = 0; i < roots.Count; i++)
            {
                var found = roots[i].OwnerUnchecked!.GetComponentInChildren<T>(includeInactive);
                if (found is not null) return found;
            }
        }
        return null;
    }

    public static void FindAll<T>(bool includeInactive, List<T> results) where T : class
    {
        // Cleared once, up front; CollectInChildren then gets the same list for each root and has
        // to append to it.
        results.Clear();
        var m = M;
        for (int s = 0; s < m.SearchCount; s++)
        {
            var roots = m.SearchAt(s).roots;
            for (int i = 0; i < roots.Count; i++) SceneObject.CollectInChildren(roots[i].OwnerUnchecked!, includeInactive, results);
        }
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        FindAll(includeInactive, list);
        return list;
    }
}
