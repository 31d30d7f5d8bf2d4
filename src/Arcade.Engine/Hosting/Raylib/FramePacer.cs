using System.Diagnostics;
using Rl = Raylib_cs.Raylib;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// Holds the window loop to a frame rate. While it waits it keeps polling window events, so input
/// that comes and goes within one frame is still sampled.
/// </summary>
internal sealed class FramePacer
{
    private const int DefaultFrameRate = 60;
    private const double PollSliceSeconds = 0.0015;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double period = 1.0 / DefaultFrameRate;
    private double deadline;

    /// <summary>Negative means the platform default of 60 frames a second; zero means no cap (benchmarks).</summary>
    public void SetFrameRate(int framesPerSecond)
    {
        if (framesPerSecond == 0) period = 0.0;
        else period = 1.0 / (framesPerSecond > 0 ? framesPerSecond : DefaultFrameRate);
    }

    public void Wait(InputPoller input)
    {
        if (period <= 0.0) return;
        double now = clock.Elapsed.TotalSeconds;
        deadline += period;
        // After a long frame start afresh rather than rushing to catch up.
        if (deadline < now - period) deadline = now;
        while (deadline - now > PollSliceSeconds)
        {
            Thread.Sleep(1);
            Rl.PollInputEvents();
            input.Sample();
            now = clock.Elapsed.TotalSeconds;
        }
        while (clock.Elapsed.TotalSeconds < deadline) Thread.SpinWait(64);
    }

    /// <summary>Sleeps one frame period, polling events, with no frame to hold to.</summary>
    public void Idle(InputPoller input)
    {
        Thread.Sleep(TimeSpan.FromSeconds(period));
        Rl.PollInputEvents();
        input.Sample();
        deadline = clock.Elapsed.TotalSeconds;
    }
}
