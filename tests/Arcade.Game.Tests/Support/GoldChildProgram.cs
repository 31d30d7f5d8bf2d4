/*
 * Climbs from the test output folder to the tree holding the child project, picks the dll built in
 * the tests' own configuration, and runs it under a dotnet host. Locate supplies the dll path that
 * Start takes, and the caller owns the returned process and its redirected output.
 */
using System.Diagnostics;

namespace Arcade.Game.Tests;

/// <summary>Finds the gold kill test's child program, built beside the tests, and starts it on a preferences file.</summary>
internal static class GoldChildProgram
{
    public static string Locate()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string project = Path.Combine(dir.FullName, "tests", "GoldChild");
            if (!File.Exists(Path.Combine(project, "GoldChild.csproj"))) continue;
            string dll = Path.Combine(project, "bin", Configuration(), "net10.0", "GoldChild.dll");
            // Once the project is found, a missing dll fails the test here instead of continuing
            // the climb.
            Assert.True(File.Exists(dll), "GoldChild was not built at " + dll);
            return dll;
        }
        throw new InvalidOperationException("tests/GoldChild/GoldChild.csproj not found above " + AppContext.BaseDirectory);
    }

    public static Process Start(string dll, string prefs)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // ArgumentList escapes each entry itself, so paths with spaces arrive as single arguments.
        start.ArgumentList.Add(dll);
        start.ArgumentList.Add(prefs);
        return Process.Start(start)!;
    }

    static string DotnetHost()
    {
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        string? current = Environment.ProcessPath;
        // A test runner with its own executable fails this name check, leaving "dotnet" to be
        // found through the search path.
        if (current != null && Path.GetFileNameWithoutExtension(current) == "dotnet") return current;
        return "dotnet";
    }

    // The test assembly lives in .../bin/<Configuration>/<tfm>/.
    static string Configuration()
    {
        var tfm = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        // For .../bin/Release/net10.0/ the parent's name gives "Release".
        return tfm.Parent?.Name is { Length: > 0 } name ? name : "Debug";
    }
}
