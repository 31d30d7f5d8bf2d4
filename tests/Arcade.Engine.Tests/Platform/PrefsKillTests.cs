using System.Diagnostics;

namespace Arcade.Engine.Tests.PlatformServices;

/// <summary>A committed flush survives a kill: a child process commits, is killed, and the value is read back.</summary>
[Collection(PlatformStaticsCollection.Name)]
public sealed class PrefsKillTests : IDisposable
{
    private readonly LogCapture _log = new();
    private readonly TempFolder _temp = new();

    public void Dispose()
    {
        _log.Dispose();
        _temp.Dispose();
    }

    [Fact]
    public async Task A_value_committed_before_a_kill_is_read_by_the_next_start()
    {
        string prefs = _temp.File("prefs.db");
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
            child.WaitForExit(10_000);
        }

        using var store = new SqlitePreferenceStore(prefs);
        Assert.Equal(4, store.GetInt("StageIndex", 0));
        Assert.Empty(_log.Sink.Entries);
    }
}

/// <summary>Finds (and if needed builds) tests/PrefsChild, the child program of the kill test.</summary>
internal static class PrefsChildProgram
{
    private static readonly object Gate = new();
    private static string? _built;

    public static string DotnetHost()
    {
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        string? current = Environment.ProcessPath;
        if (current != null && Path.GetFileNameWithoutExtension(current) == "dotnet") return current;
        return "dotnet";
    }

    public static string Locate()
    {
        lock (Gate)
        {
            if (_built != null) return _built;

            string project = FindProjectFolder();
            string configuration = TestConfiguration();
            string dll = Path.Combine(project, "bin", configuration, "net10.0", "PrefsChild.dll");
            if (!IsCurrent(dll)) Build(project, configuration);
            Assert.True(File.Exists(dll), $"PrefsChild was not built at {dll}");
            return _built = dll;
        }
    }

    private static string FindProjectFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "tests", "PrefsChild");
            if (File.Exists(Path.Combine(candidate, "PrefsChild.csproj"))) return candidate;
        }
        throw new InvalidOperationException("tests/PrefsChild/PrefsChild.csproj not found above " + AppContext.BaseDirectory);
    }

    // The test assembly lives in .../bin/<Configuration>/<tfm>/.
    private static string TestConfiguration()
    {
        var tfmFolder = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        return tfmFolder.Parent?.Name is { Length: > 0 } name ? name : "Debug";
    }

    // Built, and against the engine these tests use (not an older copy).
    private static bool IsCurrent(string childDll)
    {
        if (!File.Exists(childDll)) return false;
        string childEngine = Path.Combine(Path.GetDirectoryName(childDll)!, "Arcade.Engine.dll");
        string testEngine = typeof(SqlitePreferenceStore).Assembly.Location;
        return File.Exists(childEngine) && File.GetLastWriteTimeUtc(childEngine) >= File.GetLastWriteTimeUtc(testEngine);
    }

    private static void Build(string project, string configuration)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string arg in new[] { "build", project, "-c", configuration, "--nologo", "-v", "q", "--disable-build-servers" })
            start.ArgumentList.Add(arg);

        using var build = Process.Start(start)!;
        var output = build.StandardOutput.ReadToEndAsync();
        var errors = build.StandardError.ReadToEndAsync();
        if (!build.WaitForExit(300_000))
        {
            build.Kill(entireProcessTree: true);
            throw new TimeoutException("building PrefsChild took more than 5 minutes");
        }
        Assert.True(build.ExitCode == 0, $"building PrefsChild failed:\n{output.Result}\n{errors.Result}");
    }
}
