/*
 * Starts the child program on a temp preferences file, waits for its ready line, kills it and
 * opens the same file in this process. The kill leaves the child no chance to commit on exit, so
 * the 4 read back must have been on disk already.
 */
using System.Diagnostics;

namespace Arcade.Engine.Tests.PlatformTests;

/// <summary>A committed flush survives a kill: a child process commits, is killed, and the value is read back.</summary>
public sealed class PrefsKillTests : IDisposable
{
    private readonly LogCapture log = new();
    private readonly TempFolder temp = new();

    public void Dispose()
    {
        log.Dispose();
        temp.Dispose();
    }

    [Fact]
    public async Task A_value_committed_before_a_kill_is_read_by_the_next_start()
    {
        string prefs = temp.File("prefs.db");
        string childDll = PrefsChildProgram.Locate();

        var start = new ProcessStartInfo(PrefsChildProgram.DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(childDll);
        start.ArgumentList.Add(prefs);

        using var child = Process.Start(start)!;
        try
        {
            string? line = await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            Assert.True(line == "ready", $"child said '{line}'");
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            // The file is opened only after the child has ended, so its locks are gone.
            child.WaitForExit(10_000);
        }

        using var store = new SqlitePreferenceStore(prefs);
        Assert.Equal(4, store.GetInt("StageIndex", 0));
        // Files left by the kill must not be reported as damage.
        Assert.Empty(log.Sink.Entries);
    }
}
