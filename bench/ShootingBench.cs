using System.Diagnostics;
using Arcade.Engine;
using Arcade.Game;

namespace Arcade.Bench;

/// <summary>
/// The heaviest shooting stage (rivals behind cover, one walking, the clock running) headless: waiting for
/// the first press, then in play with the rig dragged every frame, the rival walking and the countdown
/// running. Frame median and p99, and managed bytes per steady frame; a scope-and-shot cycle afterwards
/// is reported on its own, since a shot creates its impact effect.
/// </summary>
static class ShootingBench
{
    const int FirstStageScene = 3;
    const int Frames = 600;
    const int CycleFrames = 60;

    public static int Run()
    {
        string name = ShootingStages.All[ShootingStages.All.Count - 1].Name;
        var config = GameContent.CreateConfig();
        var store = new MemoryPreferenceStore();
        store.SetInt("StageIndex", config.BuildList.FindIndex(s => s.Name == name) - FirstStageScene);
        config.Preferences = store;
        using var host = EngineHost.CreateHeadless(config);
        if (!host.RunUntil(() => SnipeController.current != null && StageBehaviour.Get() != null && Scenes.GetActive().Name == name, 2000))
        {
            Console.Error.WriteLine("shooting bench: " + name + " never loaded");
            return 1;
        }
        host.StepFrames(240);
        var idle = Measure(host, null);
        var centre = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f);
        host.Press(centre);
        host.StepFrames(2);
        var play = Measure(host, i => host.Drag(centre + new Vector2(MathF.Sin(i * 0.05f) * 60f, MathF.Cos(i * 0.04f) * 30f)));
        host.Release();
        host.StepFrames(2);
        var shooting = Measure(host, i => Cycle(host, i));

        Print(name + ", waiting", idle);
        Print(name + ", in play, aiming by drag", play);
        Print(name + ", scope held and a shot every " + CycleFrames + " frames", shooting);
        return 0;
    }

    /// <summary>Holds the shoot button for half the cycle, then lets go: a shot through the scope.</summary>
    static void Cycle(HeadlessHost host, int frame)
    {
        var button = ButtonShoot.current;
        if (button == null) return;
        int phase = frame % CycleFrames;
        if (phase == 0) host.Press(ButtonPoint(button));
        if (phase == CycleFrames / 2) host.Release();
    }

    static Vector2 ButtonPoint(ButtonShoot button)
    {
        var canvas = button.Owner.GetComponentInParent<CanvasBehaviour>();
        return Utility.CanvasWorldToScreen(canvas, button.Transform!.Position);
    }

    readonly record struct Figures(double MedianMs, double P99Ms, double BytesPerFrame, long WorstBytes);

    static Figures Measure(HeadlessHost host, Action<int>? input)
    {
        var frameMs = new double[Frames];
        var sw = new Stopwatch();
        long total = 0;
        long worst = 0;
        for (int i = 0; i < Frames; i++)
        {
            if (input != null) input(i);
            // The headless host keeps every sound played for tests to read; emptied, its list keeps its room.
            AudioRecorder.Current.Plays.Clear();
            long before = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            host.Step();
            frameMs[i] = sw.Elapsed.TotalMilliseconds;
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            total += bytes;
            worst = Math.Max(worst, bytes);
        }
        Array.Sort(frameMs);
        return new Figures(frameMs[Frames / 2], frameMs[Frames * 99 / 100], (double)total / Frames, worst);
    }

    static void Print(string what, Figures f)
    {
        Report.Print("median headless frame time (" + what + ")", f.MedianMs, "ms");
        Report.Print("p99 headless frame time (" + what + ")", f.P99Ms, "ms");
        Report.Print("managed bytes allocated per frame (" + what + ")", f.BytesPerFrame, "B");
        Report.Print("most managed bytes in one frame (" + what + ")", f.WorstBytes, "B");
    }
}
