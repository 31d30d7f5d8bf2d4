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

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _period = 1.0 / DefaultFrameRate;
    private double _deadline;

    /// <summary>Negative means the platform default of 60 frames a second; zero means no cap (benchmarks).</summary>
    public void SetFrameRate(int framesPerSecond)
    {
        if (framesPerSecond == 0) _period = 0.0;
        else _period = 1.0 / (framesPerSecond > 0 ? framesPerSecond : DefaultFrameRate);
    }

    public void Wait(InputPoller input)
    {
        if (_period <= 0.0) return;
        double now = _clock.Elapsed.TotalSeconds;
        _deadline += _period;
        // After a long frame start afresh rather than rushing to catch up.
        if (_deadline < now - _period) _deadline = now;
        while (_deadline - now > PollSliceSeconds)
        {
            Thread.Sleep(1);
            Rl.PollInputEvents();
            input.Sample();
            now = _clock.Elapsed.TotalSeconds;
        }
        while (_clock.Elapsed.TotalSeconds < _deadline) Thread.SpinWait(64);
    }
}
