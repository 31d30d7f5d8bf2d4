using System.Diagnostics;
using Arcade.Engine;
using Arcade.Game;

namespace Arcade.Bench;

/// <summary>
/// The reward and settings views on the headless game: allocation of a steady frame with the wallet shown,
/// and the dearest frame of opening each view and of a full coin payout, beside the median steady frame.
/// </summary>
static class ViewBench
{
    const int SteadyFrames = 300;
    const int OpeningFrames = 5;

    public static int Run()
    {
        using var host = EngineHost.CreateHeadless(GameContent.CreateConfig());
        if (!host.RunUntil(() => StageBehaviour.Get() != null && !ViewLoading.Is() && Wallet.Get() != null, 2000))
        {
            Console.Error.WriteLine("the first stage never opened");
            return 1;
        }
        host.StepFrames(60);
        var (median, bytes) = Steady(host);
        Report.Print("median headless frame time (wallet shown)", median, "ms");
        Report.Print("managed bytes allocated per steady frame (wallet shown)", bytes, "B");

        Opening(host, median, "opening the configuration view", ViewConfig.ON, ViewConfig.OFF);
        Opening(host, median, "opening the clear view with its roulette", () => ViewClear.ON(0f), ViewClear.OFF);
        Opening(host, median, "opening the loading view", ViewLoading.ON, () => { });
        Opening(host, median, "of a payout of 2,500 in 50 coins", () => GoldBank.Take(Wallet.Get()!.GetPosition() + new Vector3(0f, -400f, 0f), 2500), () => { }, 150);
        return 0;
    }

    static (double medianMs, double bytesPerFrame) Steady(HeadlessHost host)
    {
        var frames = new double[SteadyFrames];
        var sw = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < SteadyFrames; i++)
        {
            sw.Restart();
            host.Step();
            frames[i] = sw.Elapsed.TotalMilliseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(frames);
        return (frames[SteadyFrames / 2], (double)allocated / SteadyFrames);
    }

    /// <summary>The dearest frame from the opening on, the first opening (its template built) and a second one.</summary>
    static void Opening(HeadlessHost host, double median, string what, Action open, Action close, int frames = OpeningFrames)
    {
        for (int pass = 0; pass < 2; pass++)
        {
            open();
            double worst = 0;
            var sw = new Stopwatch();
            for (int i = 0; i < frames; i++)
            {
                sw.Restart();
                host.Step();
                worst = Math.Max(worst, sw.Elapsed.TotalMilliseconds);
            }
            close();
            host.StepFrames(240);
            string label = "dearest frame " + what + (pass == 0 ? " (first time)" : " (again)");
            Report.Print(label, worst, "ms");
            Report.Ratio(label + " to the median frame", worst, median);
        }
    }
}
