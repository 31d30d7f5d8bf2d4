/*
 * Times the opening of four reward views in a headless game and compares each with an ordinary
 * frame. Run waits for a stage to be ready, takes the median frame as the baseline, then sends
 * each view through Open twice, closing it before the next. The allocation count comes last, once
 * the views are closed and the roulette button has been restarted.
 */
using System.Diagnostics;
using Arcade.Engine;
using Arcade.Game;

namespace Arcade.Bench;

/// <summary>
/// The reward views: the slowest of the frames that open each one against a steady frame of the same stage,
/// and the bytes a steady frame allocates while the roulette button counts down.
/// </summary>
static class RewardViewBench
{
    const int SteadyFrames = 300;
    const int OpeningFrames = 5;

    public static int Run()
    {
        var config = GameContent.CreateConfig();
        config.Preferences = new MemoryPreferenceStore();
        using var host = EngineHost.CreateHeadless(config);
        if (!host.RunUntil(IsWaiting, 2000))
        {
            Console.Error.WriteLine("the first stage never became ready");
            return 1;
        }
        host.StepFrames(120);
        // Taken before any view opens, this one baseline serves every ratio in both passes.
        double steady = Median(host, SteadyFrames);

        // The first opening builds the template and draws its sprites; the second only clones.
        foreach (var pass in new[] { "first", "second" })
        {
            Open(host, steady, pass, "offline reward", () => OfflineReward.ON(120), () => Close(OfflineReward.Get()));
            Open(host, steady, pass, "weekly reward", WeeklyReward.ON, () => Close(WeeklyReward.Get()));
            Open(host, steady, pass, "reward roulette", RouletteReward.ON, () => Close(RouletteReward.Get()));
            Open(host, steady, pass, "chest view", () => ViewChestReward.ON(5 + (pass == "first" ? 0 : 5)), () => Close(ViewChestReward.Get()));
        }

        // A spin renews the free-spin time, so the button counts down from here on.
        StoredDate.Write(RouletteReward.TimeKey, StoredDate.Now());
        var button = Scenes.FindFirst<ButtonRoulette>();
        if (button != null) button.Restart();
        host.StepFrames(60);
        // The counter covers this thread only and is read after 60 frames, which keeps the
        // restart's own allocations out.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.StepFrames(SteadyFrames);
        double bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / SteadyFrames;
        Report.Print("managed bytes allocated per steady frame (main screen, roulette counting down)", bytes, "B");
        return 0;
    }

    /// <summary>
    /// The first time covers the open call and one frame together, and only it enters the ratio.
    /// The worst is taken over the next four frames, as the loop starts at 1. The 30 frames after
    /// closing are untimed, so the closing work does not reach the next view's figures.
    /// </summary>
    static void Open(HeadlessHost host, double steady, string pass, string name, Action open, Action close)
    {
        var sw = Stopwatch.StartNew();
        open();
        host.Step();
        double first = sw.Elapsed.TotalMilliseconds;
        double worst = 0.0;
        for (int i = 1; i < OpeningFrames; i++)
        {
            sw.Restart();
            host.Step();
            worst = Math.Max(worst, sw.Elapsed.TotalMilliseconds);
        }
        close();
        host.StepFrames(30);
        Report.Print("frame that opens the " + name + " (" + pass + " time, the open call in it)", first, "ms");
        Report.Print("slowest of the next frames with the " + name + " open", worst, "ms");
        Report.Ratio("the " + name + "'s opening frame (" + pass + " time) against a steady frame", first, steady);
    }

    /// <summary>
    /// Get may give null when the view is not there, and then there is nothing to release.
    /// </summary>
    static void Close(ViewBehaviour? view)
    {
        if (view != null) view.Release();
    }

    /// <summary>
    /// With an even count this is the upper of the two middle values: index 150 of 300 sorted
    /// times.
    /// </summary>
    static double Median(HeadlessHost host, int frames)
    {
        var times = new double[frames];
        var sw = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            sw.Restart();
            host.Step();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        return times[frames / 2];
    }

    static bool IsWaiting()
    {
        var scene = Scenes.GetActive();
        return scene.IsLoaded && scene.BuildIndex >= 3 && SceneChanger.active == null && !ViewLoading.Is();
    }
}
