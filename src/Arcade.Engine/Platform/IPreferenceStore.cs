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
