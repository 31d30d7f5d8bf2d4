/*
 * Provides the path of PrefsChild.dll and the dotnet host that runs it. Locate searches upwards
 * for the project, builds it in the tests' own configuration when the DLL is missing or older than
 * the engine under test, and remembers the path for later calls.
 */
using System.Diagnostics;

namespace Arcade.Engine.Tests.PlatformTests;

/// <summary>Finds (and if needed builds) tests/PrefsChild, the child program of the kill test.</summary>
internal static class PrefsChildProgram
{
    private static readonly object Gate = new();
    /// <summary>
    /// Read and written under Gate. It is set only after a successful build, so a failed one is
    /// tried again by the next caller.
    /// </summary>
    private static string? built;

    /// <summary>
    /// Prefers the host named by the environment, then the running process if that is dotnet
    /// itself. Under another test host it falls back to the plain name, which is looked up in PATH.
    /// </summary>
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
            if (built != null) return built;

            string project = FindProjectFolder();
            string configuration = TestConfiguration();
            // The folder net10.0 must match the target framework of PrefsChild; if it differs, the
            // DLL is not found even after a good build.
            string dll = Path.Combine(project, "bin", configuration, "net10.0", "PrefsChild.dll");
            if (!IsCurrent(dll)) Build(project, configuration);
            Assert.True(File.Exists(dll), $"PrefsChild was not built at {dll}");
            return built = dll;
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
        // For .../bin/Release/net10.0/ the parent name is Release.
        return tfmFolder.Parent?.Name is { Length: > 0 } name ? name : "Debug";
    }

    // Built, and against the engine these tests use (not an older copy).
    private static bool IsCurrent(string childDll)
    {
        if (!File.Exists(childDll)) return false;
        string childEngine = Path.Combine(Path.GetDirectoryName(childDll)!, "Arcade.Engine.dll");
        string testEngine = typeof(SqlitePreferenceStore).Assembly.Location;
        // A copied file keeps its write time, so equal times mean the same engine.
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
        // Both pipes are read while the build runs. A full pipe nobody reads would block it until
        // the timeout.
        var output = build.StandardOutput.ReadToEndAsync();
        var errors = build.StandardError.ReadToEndAsync();
        if (!build.WaitForExit(300_000))
        {
            build.Kill(entireProcessTree: true);
            throw new TimeoutException("building PrefsChild took more than 5 minutes");
        }
        // The message is built on success too, so both results are awaited here.
        Assert.True(build.ExitCode == 0, $"building PrefsChild failed:\n{output.Result}\n{errors.Result}");
    }
}
