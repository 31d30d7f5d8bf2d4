using System.Diagnostics;
using System.Globalization;
using Arcade.Engine;
using Arcade.Game;

namespace Arcade.Bench;

/// <summary>
/// From process start to the first frame of the first stage in the window, and what each step costs:
/// the runtime reaching Main, the build list, window and GL context, shaders, the host, the audio
/// device, the start-up scene (and the fonts it loads), the main scenes, the first stage. Each run is a
/// fresh process (this bench started again as a child), timed from the process's own start time; the
/// quickest of a few runs is shown. Needs a DISPLAY.
/// </summary>
static class WindowStartupBench
{
    const string ChildVariable = "ARCADE_WINDOW_STARTUP_CHILD";
    const int Runs = 3;

    public static bool IsChild => Environment.GetEnvironmentVariable(ChildVariable) == "1";

    public static int Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("window start-up: skipped, no DISPLAY (run the bench under Xvfb)");
            return 0;
        }
        List<string>? best = null;
        double bestTotal = double.MaxValue;
        for (int run = 0; run < Runs; run++)
        {
            var lines = RunChild();
            if (lines == null) return 1;
            double total = TotalOf(lines);
            if (total >= bestTotal) continue;
            bestTotal = total;
            best = lines;
        }
        foreach (var line in best!) Console.WriteLine(line);
        return 0;
    }

    static List<string>? RunChild()
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(WindowStartupBench).Assembly.Location);
        start.Environment[ChildVariable] = "1";
        using var child = Process.Start(start)!;
        var lines = new List<string>();
        string? line;
        while ((line = child.StandardOutput.ReadLine()) != null)
            if (line.StartsWith("window start-up", StringComparison.Ordinal)) lines.Add(line);
        child.WaitForExit();
        if (child.ExitCode == 0 && lines.Count > 0) return lines;
        Console.Error.WriteLine("the window start-up child failed (" + child.ExitCode + ")");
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
        DateTime started = Process.GetCurrentProcess().StartTime;
        Step("runtime start to Main", (DateTime.Now - started).TotalMilliseconds);
        var step = Stopwatch.StartNew();
        var config = GameContent.CreateConfig();
        Step("build list and templates registered", step.Elapsed.TotalMilliseconds);
        using var window = WindowHost.Create(config, "start-up");
        foreach (var (name, ms) in window.StartupSteps) Step(name, ms);

        step.Restart();
        double fonts = window.FontMilliseconds;
        int frames = FramesUntil(window, static () => Scenes.LoadedCount >= 3);
        if (frames < 0) return Fail("the main scenes never loaded");
        Step("main interface and main scene, " + frames + " frames (fonts " + (window.FontMilliseconds - fonts).ToString("0.0", CultureInfo.InvariantCulture) + " ms of it)", step.Elapsed.TotalMilliseconds);

        step.Restart();
        frames = FramesUntil(window, StartupBench.StageIsRunning);
        if (frames < 0) return Fail("the first stage never loaded");
        window.Run(1, null);
        Step("first stage loaded and its first frame shown, " + (frames + 1) + " frames", step.Elapsed.TotalMilliseconds);
        Report.Print("window start-up: process start to the first stage frame", (DateTime.Now - started).TotalMilliseconds, "ms");
        return 0;
    }

    static void Step(string name, double ms) => Report.Print("window start-up step: " + name, ms, "ms");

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
