using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Arcade.Engine;
using Arcade.Game;

namespace Arcade.Bench;

/// <summary>
/// From process start to the first frame of the first stage in the window, and what each step costs:
/// the runtime reaching Main, the build list, window and GL context, shaders, the host, the audio
/// device, the start-up scene (and the fonts it loads), the main scenes, the first stage; then the same
/// start headless. Each run is a fresh process (this bench started again as a child), timed from the
/// process's own start time. Like the game, each start plays back what the last one compiled (see
/// <see cref="StartupJit"/>): the first run has nothing recorded yet, the quickest later one is shown
/// step by step. The window part needs a DISPLAY.
/// </summary>
static class WindowStartupBench
{
    const string ChildVariable = "ARCADE_STARTUP_CHILD";
    const string ProfileVariable = "ARCADE_STARTUP_PROFILE";
    const int Runs = 4;

    static string? Mode => Environment.GetEnvironmentVariable(ChildVariable);

    public static bool IsChild => Mode is "window" or "headless";

    public static int Run()
    {
        string profiles = Path.Combine(Path.GetTempPath(), "arcade-startup-" + Environment.ProcessId);
        try
        {
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                Console.WriteLine("window start-up: skipped, no DISPLAY (run the bench under Xvfb)");
            else if (!Measure("window", profiles)) return 1;
            return Measure("headless", profiles) ? 0 : 1;
        }
        finally
        {
            if (Directory.Exists(profiles)) Directory.Delete(profiles, true);
        }
    }

    /// <summary>Starts the child <see cref="Runs"/> times; prints the first start's total and the quickest later start's steps.</summary>
    static bool Measure(string mode, string profiles)
    {
        List<string>? best = null;
        double bestTotal = double.MaxValue;
        for (int run = 0; run < Runs; run++)
        {
            var lines = RunChild(mode, profiles);
            if (lines == null) return false;
            double total = TotalOf(lines);
            if (run == 0)
            {
                Report.Print(mode + " start-up, first start (nothing compiled ahead)", total, "ms");
                continue;
            }
            if (total >= bestTotal) continue;
            bestTotal = total;
            best = lines;
        }
        foreach (var line in best!) Console.WriteLine(line);
        return true;
    }

    static List<string>? RunChild(string mode, string profiles)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(WindowStartupBench).Assembly.Location);
        start.Environment[ChildVariable] = mode;
        start.Environment[ProfileVariable] = profiles;
        using var child = Process.Start(start)!;
        var lines = new List<string>();
        string? line;
        while ((line = child.StandardOutput.ReadLine()) != null)
            if (line.StartsWith(mode + " start-up", StringComparison.Ordinal)) lines.Add(line);
        child.WaitForExit();
        if (child.ExitCode == 0 && lines.Count > 0) return lines;
        Console.Error.WriteLine("the " + mode + " start-up child failed (" + child.ExitCode + ")");
        return null;
    }

    static double TotalOf(List<string> lines)
    {
        string last = lines[^1];
        int colon = last.LastIndexOf(':');
        return double.Parse(last[(colon + 1)..].Replace("ms", "").Trim(), CultureInfo.InvariantCulture);
    }

    /// <summary>In the child: the steps of one cold start, each printed as it ends.</summary>
    public static int RunInChild()
    {
        if (Mode == "headless") return RunHeadless();
        DateTime started = Process.GetCurrentProcess().StartTime;
        StartupJit.Start(Environment.GetEnvironmentVariable(ProfileVariable)!, Mode!);
        Step("runtime start to Main", (DateTime.Now - started).TotalMilliseconds);
        var step = Stopwatch.StartNew();
        var config = GameContent.CreateConfig();
        Step("build list and templates registered", step.Elapsed.TotalMilliseconds);
        using var window = WindowHost.Create(config, "start-up");
        foreach (var (name, ms) in window.StartupSteps) Step(name, ms);

        step.Restart();
        double fonts = window.FontMilliseconds;
        TimeSpan jit = JitInfo.GetCompilationTime();
        int frames = FramesUntil(window, static () => Scenes.LoadedCount >= 3);
        if (frames < 0) return Fail("the main scenes never loaded");
        Step("main interface and main scene, " + frames + " frames (fonts " + Ms(window.FontMilliseconds - fonts) + " of it; code compiled meanwhile on all threads " + Ms((JitInfo.GetCompilationTime() - jit).TotalMilliseconds) + ")", step.Elapsed.TotalMilliseconds);

        step.Restart();
        jit = JitInfo.GetCompilationTime();
        frames = FramesUntil(window, StartupBench.StageIsRunning);
        if (frames < 0) return Fail("the first stage never loaded");
        window.Run(1, null);
        Step("first stage loaded and its first frame shown, " + (frames + 1) + " frames (code compiled meanwhile on all threads " + Ms((JitInfo.GetCompilationTime() - jit).TotalMilliseconds) + ")", step.Elapsed.TotalMilliseconds);
        Report.Print("window start-up: code compiled on all threads, all steps", JitInfo.GetCompilationTime().TotalMilliseconds, "ms");
        Report.Print("window start-up: process start to the first stage frame", (DateTime.Now - started).TotalMilliseconds, "ms");
        return 0;
    }

    /// <summary>The headless start as the game's <c>--headless</c> makes it, step by step.</summary>
    static int RunHeadless()
    {
        DateTime started = Process.GetCurrentProcess().StartTime;
        StartupJit.Start(Environment.GetEnvironmentVariable(ProfileVariable)!, Mode!);
        Step("runtime start to Main", (DateTime.Now - started).TotalMilliseconds, "headless");
        var step = Stopwatch.StartNew();
        var config = GameContent.CreateConfig();
        Step("build list and templates registered", step.Elapsed.TotalMilliseconds, "headless");
        step.Restart();
        using var host = EngineHost.CreateHeadless(config);
        Step("host and start-up scene", step.Elapsed.TotalMilliseconds, "headless");
        step.Restart();
        if (!host.RunUntil(static () => Scenes.LoadedCount >= 3, 2000)) return Fail("the main scenes never loaded");
        Step("main interface and main scene", step.Elapsed.TotalMilliseconds, "headless");
        step.Restart();
        if (!host.RunUntil(StartupBench.StageIsRunning, 2000)) return Fail("the first stage never loaded");
        host.Step();
        Step("first stage loaded and its first frame", step.Elapsed.TotalMilliseconds, "headless");
        Report.Print("headless start-up: code compiled on all threads, all steps", JitInfo.GetCompilationTime().TotalMilliseconds, "ms");
        Report.Print("headless start-up: process start to the first stage frame", (DateTime.Now - started).TotalMilliseconds, "ms");
        return 0;
    }

    static string Ms(double ms) => ms.ToString("0.0", CultureInfo.InvariantCulture) + " ms";

    static void Step(string name, double ms, string mode = "window") => Report.Print(mode + " start-up step: " + name, ms, "ms");

    /// <summary>Window frames run until the condition holds, or -1 when it never did.</summary>
    static int FramesUntil(WindowHost window, Func<bool> condition)
    {
        for (int frames = 0; frames < 2000; frames++)
        {
            if (condition()) return frames;
            window.Run(1, null);
        }
        return -1;
    }

    static int Fail(string why)
    {
        Console.Error.WriteLine(why);
        return 1;
    }
}
