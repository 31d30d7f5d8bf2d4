namespace Arcade.Engine;

/// <summary>
/// Key-value preferences. Reads and writes go to memory at once; <see cref="Flush"/> commits the keys
/// changed since the last flush in one transaction.
/// </summary>
public interface IPreferenceStore : IDisposable
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue);
    void SetInt(string key, int value);
    float GetFloat(string key, float defaultValue);
    void SetFloat(string key, float value);
    string GetString(string key, string defaultValue);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Commits dirty keys and deletions in one transaction; does nothing when nothing changed.</summary>
    void Flush();

    /// <summary>How many commits <see cref="Flush"/> has made (for tests).</summary>
    int CommitCount { get; }
}

/// <summary>The type tag stored with each value (also the "type" column of the database).</summary>
internal enum PreferenceType { Int = 1, Float = 2, String = 3 }

internal readonly record struct PreferenceValue(PreferenceType Type, int Int, float Float, string? String)
{
    public static PreferenceValue Of(int v) => new(PreferenceType.Int, v, 0, null);
    public static PreferenceValue Of(float v) => new(PreferenceType.Float, 0, v, null);
    public static PreferenceValue Of(string v) => new(PreferenceType.String, 0, 0, v);
}

/// <summary>The in-memory copy and dirty tracking shared by every store.</summary>
public abstract class PreferenceStoreBase : IPreferenceStore
{
    private protected readonly Dictionary<string, PreferenceValue> Values = new(StringComparer.Ordinal);
    // Keys set or deleted since the last flush; a dirty key missing from Values is a deletion.
    private protected readonly HashSet<string> Dirty = new(StringComparer.Ordinal);
    private protected bool ClearAllPending;

    public int CommitCount { get; private protected set; }

    public bool HasKey(string key) => Values.ContainsKey(Check(key));

    public int GetInt(string key, int defaultValue) =>
        Values.TryGetValue(Check(key), out var v) && v.Type == PreferenceType.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        Values.TryGetValue(Check(key), out var v) && v.Type == PreferenceType.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue) =>
        Values.TryGetValue(Check(key), out var v) && v.Type == PreferenceType.String ? v.String! : defaultValue;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value ?? ""));

    public void DeleteKey(string key)
    {
        if (Values.Remove(Check(key))) Dirty.Add(key);
    }

    public void DeleteAll()
    {
        Values.Clear();
        Dirty.Clear();
        ClearAllPending = true;
    }

    public void Flush()
    {
        if (Dirty.Count == 0 && !ClearAllPending) return;
        if (!Commit()) return; // keep the dirty set; the next flush tries again
        Dirty.Clear();
        ClearAllPending = false;
        CommitCount++;
    }

    /// <summary>Writes <see cref="Dirty"/> (and a pending clear) in one transaction; false when it failed.</summary>
    private protected abstract bool Commit();

    public virtual void Dispose() { }

    private void Set(string key, PreferenceValue value)
    {
        Values[Check(key)] = value;
        Dirty.Add(key);
    }

    private static string Check(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key;
    }
}

/// <summary>A store that lives only in memory (tests, and the default until the host picks a file).</summary>
public sealed class MemoryPreferenceStore : PreferenceStoreBase
{
    private protected override bool Commit() => true;
}
