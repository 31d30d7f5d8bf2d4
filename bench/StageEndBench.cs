/*
 * Measures what the frame that clears a stage costs against ordinary play. Run takes both stages
 * headless first and then in a window, where a missing display or a window that cannot be created
 * skips the part without failing the run. Headless and Windowed differ only in the frame delegate
 * they hand to Rounds3, which waits for a ready stage, has EndOf measure it, prints, and restarts
 * the stage for the next round. A stage that never becomes ready gives 1, which ends the bench.
 */
using System.Diagnostics;
using Arcade.Engine;
using Arcade.Game;

namespace Arcade.Bench;

/// <summary>
/// The frame that ends a stage beside a normal frame of play: the first parking stage and the first block stage,
/// played to the clear view three times each (the first end after boot, then after a restart of the stage),
/// headless, and in the window when there is a display. The ending frame is kept out of every steady figure.
/// </summary>
static class StageEndBench
{
    const int FirstStageScene = 3;
    const int PlayFrames = 120;
    const int AfterFrames = 30;
    const int Rounds = 3;
    const int MaxWait = 2000;

    /// <summary>
    /// The two worst values are tracked apart, so they may come from different frames.
    /// </summary>
    readonly record struct Frames(double NormalMs, double EndMs, long EndBytes, double WorstMs, long WorstBytes);

    public static int Run()
    {
        var stages = new[] { ("parking", ParkingStages.All[0].Name), ("block", BlockStages.All[0].Name) };
        foreach (var (kind, name) in stages)
            if (Headless(kind, name) != 0) return 1;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("stage-end frame in the window: skipped, no DISPLAY");
            return 0;
        }
        Console.WriteLine("stage-end frame in the window: the window paces frames to 60 a second, so a normal frame there is at least 16.7 ms");
        foreach (var (kind, name) in stages)
            if (Windowed(kind, name) != 0) return 1;
        return 0;
    }

    static int Headless(string kind, string name)
    {
        using var host = EngineHost.CreateHeadless(ConfigFor(name));
        return Rounds3(kind + ", headless", () => host.Step());
    }

    static int Windowed(string kind, string name)
    {
        var config = ConfigFor(name);
        config.Seed = 12345;
        WindowHost host;
        try { host = WindowHost.Create(config, "stage end"); }
        catch (InvalidOperationException e)
        {
            Console.WriteLine("stage-end frame in the window: skipped, " + e.Message);
            return 0;
        }
        using var opened = host;
        // RunFrame is given the seconds since this clock started, a running total and not the
        // length of a frame.
        var clock = Stopwatch.StartNew();
        return Rounds3(kind + ", window", () => host.RunFrame(clock.Elapsed.TotalSeconds));
    }

    static EngineConfig ConfigFor(string stageName)
    {
        var config = GameContent.CreateConfig();
        var store = new MemoryPreferenceStore();
        // StageIndex counts from the first stage scene, so build index 3 is stored as 0 and 5 as
        // 2. The name must be in the build list, as FindIndex gives -1 otherwise.
        store.SetInt("StageIndex", config.BuildList.FindIndex(s => s.Name == stageName) - FirstStageScene);
        config.Preferences = store;
        return config;
    }

    static int Rounds3(string label, Func<bool> frame)
    {
        // The default value matches no loaded stage, so the first round accepts whichever stage
        // comes up. Later rounds hold the scene just measured, which makes Ready wait for the
        // restarted one.
        Scene previous = default;
        for (int round = 0; round < Rounds; round++)
        {
            if (!RunUntil(frame, () => Ready(previous)))
            {
                Console.Error.WriteLine("stage-end bench (" + label + "): the stage never became ready");
                return 1;
            }
            // Ready has just returned true, and it requires a stage, so Get is not null here.
            var stage = StageBehaviour.Get()!;
            previous = stage.Owner.Scene;
            var figures = EndOf(stage, frame);
            Print(label + ", " + (round == 0 ? "first end" : "later end " + round), figures);
            var game = ApplicationBehaviourBase.This!.Game!;
            game.StageRestart(false);
        }
        return 0;
    }

    static Frames EndOf(StageBehaviour stage, Func<bool> frame)
    {
        // Starts play directly, with no press to simulate, so the samples below are frames of
        // play.
        stage.OnStart();
        var normal = new double[PlayFrames];
        var sw = new Stopwatch();
        for (int i = 0; i < PlayFrames; i++)
        {
            sw.Restart();
            frame();
            normal[i] = sw.Elapsed.TotalMilliseconds;
        }
        Array.Sort(normal);

        // Clear and the frame after it are measured as one, so work done in the call and work left
        // to the frame both count. The sort above stays outside, because the counter and the watch
        // are read after it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        sw.Restart();
        stage.Clear(0f);
        frame();
        double endMs = sw.Elapsed.TotalMilliseconds;
        long endBytes = GC.GetAllocatedBytesForCurrentThread() - before;

        double worstMs = 0;
        long worstBytes = 0;
        // The ending frame has already run, so these 30 frames show only what it leaves behind.
        for (int i = 0; i < AfterFrames; i++)
        {
            before = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            frame();
            worstMs = Math.Max(worstMs, sw.Elapsed.TotalMilliseconds);
            worstBytes = Math.Max(worstBytes, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return new Frames(normal[PlayFrames / 2], endMs, endBytes, worstMs, worstBytes);
    }

    static void Print(string label, Frames f)
    {
        Report.Print("median frame in play (" + label + ")", f.NormalMs, "ms");
        Report.Print("stage-end frame (" + label + ")", f.EndMs, "ms");
        Report.Print("managed bytes allocated by the stage-end frame (" + label + ")", f.EndBytes, "B");
        Report.Print("worst of the " + AfterFrames + " frames after the end (" + label + ")", f.WorstMs, "ms");
        Report.Print("most managed bytes of the " + AfterFrames + " frames after the end (" + label + ")", f.WorstBytes, "B");
        Report.Ratio("stage-end frame (" + label + ")", f.EndMs, f.NormalMs);
    }

    /// <summary>
    /// Holds back until the new scene is active and the game has taken it as current, no scene
    /// change or capture is under way, and the stage has existed for the start delay. Without the
    /// comparison with previous, the stage already cleared could pass again right after a restart.
    /// </summary>
    static bool Ready(Scene previous)
    {
        var active = Scenes.GetActive();
        var stage = StageBehaviour.Get();
        return active.IsLoaded && active != previous && active.BuildIndex >= FirstStageScene && GameBehaviour.currentScene == active
            && SceneChanger.active == null && Scenes.FindFirst<CaptureSceneChanger>() == null
            && stage != null && stage.Since() >= ViewTabToStart.StartDelay;
    }

    /// <summary>
    /// The condition is tested before each frame, so a stage that is ready at once costs none. The
    /// last test covers the final frame: up to 2000 frames and 2001 tests.
    /// </summary>
    static bool RunUntil(Func<bool> frame, Func<bool> done)
    {
        for (int i = 0; i < MaxWait; i++)
        {
            if (done()) return true;
            frame();
        }
        return done();
    }
}
