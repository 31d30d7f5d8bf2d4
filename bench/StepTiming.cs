using System.Diagnostics;

namespace Arcade.Bench;

/// <summary>Timing of single physics steps, shared by the benches that set one beside bare Jitter2.</summary>
static class StepTiming
{
    /// <summary>Times one step into the list, in microseconds; the managed bytes it allocated.</summary>
    public static long Time(Action step, List<double> into)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        step();
        long end = Stopwatch.GetTimestamp();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        into.Add((end - start) * 1e6 / Stopwatch.Frequency);
        return allocated;
    }

    public static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
