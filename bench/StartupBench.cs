using System.Diagnostics;
using Arcade.Engine;
using Arcade.Game;

namespace Arcade.Bench;

/// <summary>
/// What each step of a headless start costs, from a cold process: the build list, the start-up scene
/// with the application object, the main scenes, and the first stage's first frame.
/// </summary>
static class StartupBench
{
    public static int Run()
    {
        var total = Stopwatch.StartNew();
        var step = Stopwatch.StartNew();
        var config = GameContent.CreateConfig();
        Report.Print("start-up step: build list and templates registered", step.Elapsed.TotalMilliseconds, "ms");

        step.Restart();
        using var host = EngineHost.CreateHeadless(config);
        Report.Print("start-up step: host and start-up scene", step.Elapsed.TotalMilliseconds, "ms");

        step.Restart();
        if (!host.RunUntil(static () => Scenes.LoadedCount >= 3, 2000)) return Fail("the main scenes never loaded");
        Report.Print("start-up step: main interface and main scene", step.Elapsed.TotalMilliseconds, "ms");

        step.Restart();
        if (!host.RunUntil(StageIsRunning, 2000)) return Fail("the first stage never loaded");
        Report.Print("start-up step: first stage loaded and its first frame", step.Elapsed.TotalMilliseconds, "ms");
        Report.Print("cold start to first stage frame (headless)", total.Elapsed.TotalMilliseconds, "ms");
        return 0;
    }

    internal static bool StageIsRunning()
    {
        var scene = Scenes.GetActive();
        return scene.IsLoaded && scene.BuildIndex >= 3;
    }

    static int Fail(string why)
    {
        Console.Error.WriteLine(why);
        return 1;
    }
}
