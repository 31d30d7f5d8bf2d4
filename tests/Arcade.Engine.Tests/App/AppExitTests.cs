/*
 * Starts the application as a child process with bad options or an unusable display, then checks
 * its exit code, its output and that no preferences file appears. LocateApp finds the built
 * assembly, and the test fills the placeholders, sets the display variables and collects both
 * streams. The test does its work on Linux only.
 */
using System.Diagnostics;
using Arcade.Engine.Tests.PlatformTests;

namespace Arcade.Engine.Tests.App;

/// <summary>Runs the built executable: a bad start ends with one line and an exit code, before any file is touched.</summary>
public sealed class AppExitTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// In these rows exit code 2 goes with a refused command line and 1 with a display that cannot
    /// be used.
    /// </summary>
    [Theory]
    [InlineData("--prefs {empty}", ":0", 2, "--prefs needs a file name")]
    [InlineData("--prefs {temp}/prefs.db --headless --screenshot {temp}/shot.png", ":0", 2, "--headless")]
    [InlineData("--prefs {temp}/prefs.db --screenshot {temp}/shot.bmp", ":0", 2, "PNG only")]
    [InlineData("--prefs {temp}/prefs.db --frames 1", "", 1, "xvfb-run")] // no display at all
    [InlineData("--prefs {temp}/prefs.db --frames 1", ":7391", 1, "--headless")] // a display nobody serves
    public void A_start_that_cannot_run_exits_with_one_line(string line, string display, int exitCode, string fragment)
    {
        if (!OperatingSystem.IsLinux()) return;
        string prefs = temp.File("prefs.db");
        var start = new ProcessStartInfo(PrefsChildProgram.DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(LocateApp());
        // Placeholders are filled after the split, so a temp path with spaces stays one argument
        // and {empty} becomes a truly empty one.
        foreach (string arg in line.Split(' ')) start.ArgumentList.Add(arg.Replace("{temp}", temp.Path).Replace("{empty}", ""));
        start.Environment["DISPLAY"] = display;
        // An inherited Wayland setting would otherwise reach the child and change what the display
        // rows test.
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var app = Process.Start(start)!;
        // Both streams are read while the child runs; a full pipe that nobody empties would block
        // it before it could exit.
        var output = app.StandardOutput.ReadToEndAsync();
        var errors = app.StandardError.ReadToEndAsync();
        if (!app.WaitForExit(60_000)) app.Kill(entireProcessTree: true);

        string[] lines = errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A plain condition with a message shows what the child said when the code differs.
        Assert.True(exitCode == app.ExitCode, $"exit code {app.ExitCode}, said: {errors.Result}{output.Result}");
        Assert.Single(lines);
        Assert.Contains(fragment, lines[0]);
        Assert.Equal("", output.Result);
        Assert.False(File.Exists(prefs));
    }

    // Built beside these tests by the project reference; same configuration.
    private static string LocateApp()
    {
        // The test output folder ends in configuration and framework, so the parent's name is the
        // configuration, for example "Debug".
        string configuration = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)).Parent!.Name;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string dll = Path.Combine(dir.FullName, "src", "Arcade.App", "bin", configuration, "net10.0", "Arcade.App.dll");
            if (File.Exists(dll)) return dll;
        }
        throw new InvalidOperationException("Arcade.App.dll not found above " + AppContext.BaseDirectory);
    }
}
