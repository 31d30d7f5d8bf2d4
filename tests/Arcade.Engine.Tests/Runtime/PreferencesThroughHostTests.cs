/*
 * Checks that a preference written during a frame reaches the SQLite file by the end of that
 * frame, with one commit and none in frames without a write.
 */
using System.Collections;
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Runtime;

public sealed class PreferencesThroughHostTests : IDisposable
{
    /// <summary>
    /// The random suffix gives each test case its own database folder, so no stored value carries
    /// over.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "arcade-engine-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    static IEnumerator SetInRoutine()
    {
        yield return null;
        Prefs.SetInt("Stage", 3);
    }

    [Theory]
    [InlineData("Update")]
    [InlineData("LateUpdate")]
    [InlineData("routine")]
    public void A_value_set_during_a_frame_is_committed_by_the_end_of_that_frame(string where)
    {
        string file = Path.Combine(folder, "prefs.db");
        var store = new SqlitePreferenceStore(file);
        using (var fx = new EngineFixture(config => config.Preferences = store))
        {
            var rec = Rec("R");
            fx.Steps(2);
            Assert.Equal(0, store.CommitCount);

            // The routine yields first, so its write falls inside the next step, not in this call.
            if (where == "routine") rec.StartRoutine(SetInRoutine());
            else rec.When = (_, hook) => { if (hook == where) Prefs.SetInt("Stage", 3); };
            fx.Step();
            Assert.Equal(1, store.CommitCount);

            rec.When = null;
            fx.Step();
            Assert.Equal(1, store.CommitCount);
        }

        // Reading through a second store after the host is disposed shows that the value is in the
        // file, not just in memory.
        using var reopened = new SqlitePreferenceStore(file);
        Assert.Equal(3, reopened.GetInt("Stage", 0));
    }
}
