using System.Diagnostics;
using Arcade.Engine;
using Arcade.Game;

namespace Arcade.Bench;

/// <summary>Start-up, frame time and allocation figures of the headless game, one line each.</summary>
static class HeadlessFrameBench
{
    const int SteadyFrames = 600;
    const int ReadyFrames = 150;
    const int PlayTapEvery = 30;
    const int MaxPlayFrames = 4000;

    public static int Run()
    {
        if (!FirstStageFigures()) return 1;
        if (!PlayFigures("parking", "Parking02", TapGate) || !PlayFigures("blocks", "Blocks01", TapBlock)) return 1;
        Report.Print("peak working set", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0), "MiB");
        return 0;
    }

    /// <summary>Cold start, then the first stage waiting and with a gate tapped now and then.</summary>
    static bool FirstStageFigures()
    {
        var total = Stopwatch.StartNew();
        var config = GameContent.CreateConfig();
        using var host = EngineHost.CreateHeadless(config);
        bool reached = host.RunUntil(StageIsRunning, 2000);
        double coldStartMs = total.Elapsed.TotalMilliseconds;
        if (!reached)
        {
            Console.Error.WriteLine("the first stage never loaded");
            return false;
        }

        host.StepFrames(120);
        string stage = Scenes.GetActive().Name;
        var idle = Measure(host, 0);
        var playing = Measure(host, 30);

        Report.Print("cold start to first stage frame (headless)", coldStartMs, "ms");
        Report.Print("median headless frame time (" + stage + ", waiting)", idle.medianMs, "ms");
        Report.Print("managed bytes allocated per steady frame (" + stage + ", waiting)", idle.bytesPerFrame, "B");
        Report.Print("median headless frame time (" + stage + ", a gate tapped every 30 frames)", playing.medianMs, "ms");
        Report.Print("managed bytes allocated per frame (" + stage + ", a gate tapped every 30 frames)", playing.bytesPerFrame, "B");
        return true;
    }

    /// <summary>
    /// Plays the stage through twice in one run, tapping every <see cref="PlayTapEvery"/> frames; the second
    /// play is measured over the frames in which the stage is playing. The frame in which the stage ends (the
    /// clear or the failure, with its view and sounds scheduled) is reported on its own line.
    /// </summary>
    static bool PlayFigures(string kind, string scene, Action<HeadlessHost> tap)
    {
        var config = GameContent.CreateConfig();
        var store = new MemoryPreferenceStore();
        store.SetInt("StageIndex", config.BuildList.FindIndex(s => s.Name == scene) - (int)SceneIndex.Stage);
        config.Preferences = store;
        using var host = EngineHost.CreateHeadless(config);
        if (!WaitForStage(host, scene, default))
        {
            Console.Error.WriteLine(scene + " never loaded");
            return false;
        }
        Play(host, tap);
        var first = Scenes.GetActive();
        ApplicationBehaviourBase.This!.Game!.StageRestart(false);
        if (!WaitForStage(host, scene, first))
        {
            Console.Error.WriteLine(scene + " did not load again");
            return false;
        }
        // The headless host records every sound played; emptied, its list has room for the second play's.
        AudioRecorder.Current.Plays.Clear();
        var (steady, end, ended) = Play(host, tap);
        Report.Print("bytes per in-play frame (" + kind + ", " + scene + ")", steady, "B");
        Report.Print("bytes in the stage-end frame (" + kind + ", " + scene + (ended ? ")" : ", never ended)"), end, "B");
        return true;
    }

    internal static bool WaitForStage(HeadlessHost host, string scene, Scene previous)
    {
        bool loaded = host.RunUntil(() =>
        {
            var active = Scenes.GetActive();
            return active.IsLoaded && active != previous && active.Name == scene && StageBehaviour.Get() != null;
        }, 2000);
        host.StepFrames(ReadyFrames);
        return loaded;
    }

    /// <summary>Bytes per frame while the stage plays, and the bytes of the frame in which it ends.</summary>
    internal static (double steady, long end, bool ended) Play(HeadlessHost host, Action<HeadlessHost> tap)
    {
        long steady = 0;
        int frames = 0;
        for (int i = 0; i < MaxPlayFrames; i++)
        {
            var stage = StageBehaviour.Get();
            if (stage == null) break;
            if (i % PlayTapEvery == 0) tap(host);
            bool playing = stage.IsPlay();
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (playing && stage.IsComplete()) return (Divide(steady, frames), bytes, true);
            if (!playing) continue;
            steady += bytes;
            frames++;
        }
        return (Divide(steady, frames), 0, false);
    }

    static double Divide(long bytes, int frames) => frames == 0 ? 0 : (double)bytes / frames;

    /// <summary>The first block that nothing holds, tapped on its first brick.</summary>
    static void TapBlock(HeadlessHost host)
    {
        var stack = BlockController.current;
        var camera = Camera.Main;
        if (stack == null || camera == null) return;
        foreach (var block in stack.m_blocks)
        {
            if (block == null || block.IsFall() || block.IsSinking() || block.Translate(false) != null || block.m_overlaps.Count > 0 || !block.IsAllFree()) continue;
            if (block.GetBricks().Count == 0) continue;
            host.Tap(camera.WorldToScreenPoint(block.GetBricks()[0].GetPosition() + new Vector3(0f, 0f, -0.5f)));
            return;
        }
    }



    // Frame times and allocation over the steady frames; with tapEvery > 0 the first gate with a car is tapped that often.
    internal static (double medianMs, double bytesPerFrame) Measure(HeadlessHost host, int tapEvery)
    {
        var frameMs = new double[SteadyFrames];
        var sw = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < SteadyFrames; i++)
        {
            if (tapEvery > 0 && i % tapEvery == 0) TapGate(host);
            sw.Restart();
            host.Step();
            frameMs[i] = sw.Elapsed.TotalMilliseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(frameMs);
        return (frameMs[SteadyFrames / 2], (double)allocated / SteadyFrames);
    }

    internal static void TapGate(HeadlessHost host)
    {
        var camera = Camera.Main;
        if (camera == null) return;
        foreach (var gate in RoadGateBehaviour.gates)
        {
            if (gate == null || gate.GetCarCount(false) == 0) continue;
            host.Tap(camera.WorldToScreenPoint(gate.Node.Position + new Vector3(0f, 0.45f, 0f)));
            return;
        }
    }

    static bool StageIsRunning()
    {
        var scene = Scenes.GetActive();
        return scene.IsLoaded && scene.BuildIndex >= 3;
    }
}
