namespace Arcade.Engine;

/// <summary>
/// The game's stored preferences. Keys are ordinal and used exactly as given. Sets are visible at once;
/// the frame loop commits them once per frame, and on pause, focus loss and quit.
/// </summary>
public static class Prefs
{
    private static IPreferenceStore current = new MemoryPreferenceStore();

    /// <summary>The store in use; an in-memory one until the host picks a file.</summary>
    public static IPreferenceStore Current => current;

    /// <summary>Switches to another store. The caller keeps ownership of both stores.</summary>
    public static void Use(IPreferenceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        current = store;
    }

    public static bool HasKey(string key) => current.HasKey(key);
    public static int GetInt(string key, int defaultValue = 0) => current.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => current.SetInt(key, value);
    public static float GetFloat(string key, float defaultValue = 0f) => current.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => current.SetFloat(key, value);
    public static string GetString(string key, string defaultValue = "") => current.GetString(key, defaultValue);
    public static void SetString(string key, string value) => current.SetString(key, value);
    public static void DeleteKey(string key) => current.DeleteKey(key);
    public static void DeleteAll() => current.DeleteAll();

    /// <summary>Commits now.</summary>
    public static void Save() => current.Flush();

    /// <summary>Called by the frame loop after scene operations, and on pause, focus loss and quit.</summary>
    internal static void FlushDirty() => current.Flush();
}
