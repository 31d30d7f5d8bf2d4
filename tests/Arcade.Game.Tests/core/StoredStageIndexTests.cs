/*
 * Checks how the game starts from a stored StageIndex it cannot use, and what happens at the
 * largest int. StoreHolding turns a case name into a preference store, going through a real SQLite
 * file only where the value needs 64 bits, and the headless host then starts on that store.
 * Results are read from static game state such as GameBehaviour.stageIndex, so the host has to
 * reach a stage scene before the asserts mean anything.
 */
using Microsoft.Data.Sqlite;

namespace Arcade.Game.Tests.Core;

/// <summary>A stored stage index the game cannot use, and the last index there is.</summary>
public sealed class StoredStageIndexTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "arcade-stage-index-" + Guid.NewGuid().ToString("N"));

    public StoredStageIndexTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        // Pooled connections can keep prefs.db open after they are disposed, and an open file can
        // make the folder deletion fail.
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    public static TheoryData<string> UnusableIndices() => new() { "negative", "a float", "text", "beyond 32 bits" };

    IPreferenceStore StoreHolding(string stored)
    {
        switch (stored)
        {
            case "negative": return TestGame.Store(("StageIndex", -5));
            case "a float":
                var floats = new MemoryPreferenceStore();
                floats.SetFloat("StageIndex", 2.5f);
                return floats;
            case "text":
                var texts = new MemoryPreferenceStore();
                texts.SetString("StageIndex", "4");
                return texts;
            default:
                // 1L << 40 is 1,099,511,627,776, far above int.MaxValue (2,147,483,647), so this
                // value has to be written to the file directly as a long.
                return FileHolding(1L << 40);
        }
    }

    // A file written by some other program: the value does not fit a 32-bit index.
    IPreferenceStore FileHolding(long stageIndex)
    {
        string path = Path.Combine(folder, "prefs.db");
        // Opening a store once and closing it leaves a file with the prefs table in it, which the
        // INSERT below needs and does not create.
        new SqlitePreferenceStore(path).Dispose();
        // Without pooling the handle is really closed at the end of this block, before the
        // returned store opens the same file.
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var insert = connection.CreateCommand();
            insert.CommandText = "INSERT INTO prefs (key, type, value) VALUES ('StageIndex', 1, $value);";
            insert.Parameters.AddWithValue("$value", stageIndex);
            insert.ExecuteNonQuery();
        }
        return new SqlitePreferenceStore(path);
    }

    [Theory, MemberData(nameof(UnusableIndices))]
    public void An_unusable_stored_index_starts_at_stage_1_with_one_warning(string stored)
    {
        using var log = new LogCapture();
        using var store = StoreHolding(stored);
        var config = TestGame.TenSceneConfig();
        config.Preferences = store;
        using var host = EngineHost.CreateHeadless(config);

        Assert.True(host.RunUntilStage((int)SceneIndex.Stage));
        Assert.Equal(0, GameBehaviour.stageIndex);
        Assert.Equal(1, GameBehaviour.GetStageNumber(false));
        Assert.Equal(1, log.Sink.Count(LogLevel.Warning));
        Assert.True(log.Sink.Contains(LogLevel.Warning, "StageIndex"));
    }

    [Fact]
    public void The_stage_after_the_last_int_is_the_same_stage_not_a_negative_one()
    {
        using var host = EngineHost.CreateHeadless(TestGame.TenSceneConfig(("StageIndex", int.MaxValue)));
        // int.MaxValue % 7 is 1, so the expected scene is the one right after SceneIndex.Stage.
        Assert.True(host.RunUntilStage(int.MaxValue % 7 + (int)SceneIndex.Stage));

        TestGame.CurrentGame().NextStage(true);
        host.StepFrames(10);

        Assert.Equal(int.MaxValue, GameBehaviour.stageIndex);
        // The default of -1 tells a missing key apart from a stored int.MaxValue.
        Assert.Equal(int.MaxValue, Prefs.GetInt("StageIndex", -1));
        Assert.Equal(int.MaxValue, GameBehaviour.GetStageNumber(false));
        Assert.Equal(int.MaxValue, GameBehaviour.GetCombineLevelNumber(false));
        Assert.True(GameBehaviour.GetStageSceneIndex(true) >= 0);
    }
}
