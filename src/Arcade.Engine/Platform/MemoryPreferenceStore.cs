namespace Arcade.Engine;

/// <summary>A store that lives only in memory (tests, and the default until the host picks a file).</summary>
public sealed class MemoryPreferenceStore : PreferenceStoreBase
{
    private protected override bool Commit() => true;
}
