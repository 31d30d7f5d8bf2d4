using System.Diagnostics;
using Arcade.Engine;
using Arcade.Game;

namespace Arcade.Bench;

/// <summary>Start-up, frame time and allocation figures of the headless game, one line each.</summary>
static class HeadlessFrameBench
{
    const int SteadyFrames = 600;

    public static int Run()
    {
        var total = Stopwatch.StartNew();
        var config = GameContent.CreateConfig();
        using var host = EngineHost.CreateHeadless(config);
        bool reached = host.RunUntil(StageIsRunning, 2000);
        double coldStartMs = total.Elapsed.TotalMilliseconds;
        if (!reached)
        {
            Console.Error.WriteLine("the first stage never loaded");
            return 1;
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
        Report.Print("peak working set", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0), "MiB");
        return 0;
    }

    // Frame times and allocation over the steady frames; with tapEvery > 0 the first gate with a car is tapped that often.
    static (double medianMs, double bytesPerFrame) Measure(HeadlessHost host, int tapEvery)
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

    static void TapGate(HeadlessHost host)
    {
        var camera = Camera.Main;
        if (camera == null) return;
        foreach (var gate in RoadGateBehaviour.gates)
        {
            if (gate == null || gate.GetCarCount(false) == 0) continue;
            host.Tap(camera.WorldToScreenPoint(gate.Node.Position));
            return;
        }
    }

    static bool StageIsRunning()
    {
        var scene = Scenes.GetActive();
        return scene.IsLoaded && scene.BuildIndex >= 3;
    }
}
