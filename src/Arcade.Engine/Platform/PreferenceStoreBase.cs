namespace Arcade.Engine;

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
