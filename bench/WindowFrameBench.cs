using System.Diagnostics;
using Arcade.Engine;
using Arcade.Game;
using Rl = Raylib_cs.Raylib;

namespace Arcade.Bench;

/// <summary>
/// The game's window frame with the frame cap off, on a parking and a block stage, beside the bare
/// library drawing the same frame: the stage's draw list is recorded once headless and replayed
/// through raylib (see <see cref="BareScene"/>) at the same render size, one call a mesh and one
/// instanced call a group; the ratio is against the quicker. Each figure is the lowest
/// median of several blocks of frames: other work on the machine only ever adds time, so the quietest
/// block is the fairest to compare.
/// </summary>
static class WindowFrameBench
{
    const int SettleFrames = 120;
    const int Blocks = 6;
    const int FramesPerBlock = 100;

    public static int Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("window frame: skipped, no DISPLAY (run the bench under Xvfb)");
            return 0;
        }
        var config = GameContent.CreateConfig();
        string size = config.ScreenWidth + "x" + config.ScreenHeight;
        foreach (var (stage, ratioName) in new[] { ("Parking01", "window frame"), ("Blocks03", "window frame (Blocks03)") })
        {
            var recorded = Record(stage);
            if (recorded == null) return 1;
            double? ours = MeasureStage(stage);
            if (ours == null) return 1;
            double plain = MeasureBare(recorded.Value.Calls, recorded.Value.Light, config.ScreenWidth, config.ScreenHeight, false, out string summary);
            double instanced = MeasureBare(recorded.Value.Calls, recorded.Value.Light, config.ScreenWidth, config.ScreenHeight, true, out _);
            Console.WriteLine("bare replay of " + stage + ": " + summary);
            Report.Print("median window frame, uncapped (" + stage + ", " + size + ")", ours.Value, "ms");
            Report.Print("median bare Raylib frame, uncapped (" + stage + "'s draw list, one DrawMesh a mesh, " + size + ")", plain, "ms");
            Report.Print("median bare Raylib frame, uncapped (" + stage + "'s draw list, one DrawMeshInstanced a group, " + size + ")", instanced, "ms");
            // Against the quicker of the two ways, as a developer would pick.
            Report.Ratio(ratioName, ours.Value, Math.Min(plain, instanced));
        }
        return 0;
    }

    /// <summary>The stage's draw calls and light after it settled, recorded headless.</summary>
    static (List<DrawCall> Calls, (Vector3, Color, Color) Light)? Record(string stage)
    {
        var config = GameContent.CreateConfig();
        config.RecordDrawing = true;
        int index = config.BuildList.FindIndex(s => s.Name == stage);
        if (index < 0)
        {
            Console.Error.WriteLine("no stage named " + stage);
            return null;
        }
        using var host = EngineHost.CreateHeadless(config);
        if (!host.RunUntil(() => IsStage(Scenes.GetActive(), 3), 2000)) return Fail<(List<DrawCall>, (Vector3, Color, Color))>("the first stage never loaded (headless)");
        if (Scenes.GetActive().BuildIndex != index)
        {
            Scenes.LoadAsync(index, LoadMode.Single);
            if (!host.RunUntil(() => IsStage(Scenes.GetActive(), index), 600)) return Fail<(List<DrawCall>, (Vector3, Color, Color))>(stage + " never loaded (headless)");
        }
        // The loading view covers the stage for its first seconds; the frame in play is what counts.
        if (!host.RunUntil(static () => !ViewLoading.Is(), 2000)) return Fail<(List<DrawCall>, (Vector3, Color, Color))>("the loading view never went (headless)");
        host.StepFrames(SettleFrames);
        return (host.Drawing!.Calls.ToList(), host.Drawing.Light);
    }

    /// <summary>Median frame of the game's window on the stage, or null when the stage never ran.</summary>
    static double? MeasureStage(string stage)
    {
        var config = GameContent.CreateConfig();
        int index = config.BuildList.FindIndex(s => s.Name == stage);
        if (index < 0)
        {
            Console.Error.WriteLine("no stage named " + stage);
            return null;
        }
        using var window = WindowHost.Create(config, "bench");
        if (!RunUntil(window, () => IsStage(Scenes.GetActive(), 3), 2000)) return Fail<double>("the first stage never loaded");
        if (Scenes.GetActive().BuildIndex != index)
        {
            Scenes.LoadAsync(index, LoadMode.Single);
            if (!RunUntil(window, () => IsStage(Scenes.GetActive(), index), 600)) return Fail<double>(stage + " never loaded");
        }
        if (!RunUntil(window, static () => !ViewLoading.Is(), 5000)) return Fail<double>("the loading view never went");
        for (int i = 0; i < SettleFrames; i++) Frame(window);
        return QuietestMedian(() => Frame(window));
    }

    static T? Fail<T>(string why) where T : struct
    {
        Console.Error.WriteLine(why);
        return null;
    }

    static bool IsStage(Scene scene, int atLeast) => scene.IsLoaded && scene.BuildIndex >= atLeast;

    static bool RunUntil(WindowHost window, Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames && !condition(); i++) Frame(window);
        return condition();
    }

    /// <summary>One window frame with the frame cap off (a target of 0 frames a second).</summary>
    static void Frame(WindowHost window)
    {
        Time.TargetFrameRate = 0;
        window.Run(1, null);
    }

    static double MeasureBare(List<DrawCall> calls, (Vector3, Color, Color) light, int width, int height, bool instanced, out string summary)
    {
        Rl.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Rl.SetConfigFlags(Raylib_cs.ConfigFlags.ResizableWindow);
        Rl.InitWindow(width, height, "bare");
        Rl.SetTargetFPS(0);
        var scene = new BareScene(calls, light, width, height, instanced);
        summary = scene.Summary;
        for (int i = 0; i < SettleFrames; i++) scene.Frame();
        double median = QuietestMedian(scene.Frame);
        scene.Dispose();
        Rl.CloseWindow();
        return median;
    }

    /// <summary>The lowest of the block medians of the frame's time, in milliseconds.</summary>
    static double QuietestMedian(Action frame)
    {
        var frameMs = new double[FramesPerBlock];
        var sw = new Stopwatch();
        double best = double.MaxValue;
        for (int block = 0; block < Blocks; block++)
        {
            for (int i = 0; i < FramesPerBlock; i++)
            {
                sw.Restart();
                frame();
                frameMs[i] = sw.Elapsed.TotalMilliseconds;
            }
            Array.Sort(frameMs);
            best = Math.Min(best, frameMs[FramesPerBlock / 2]);
        }
        return best;
    }
}
