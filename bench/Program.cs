using System.Diagnostics;
using System.Globalization;
using Arcade.Engine;
using Arcade.Game;

// Start-up, frame time and allocation figures of the headless game, one line each.
const int SteadyFrames = 600;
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
var frameMs = new double[SteadyFrames];
var sw = new Stopwatch();
long before = GC.GetAllocatedBytesForCurrentThread();
for (int i = 0; i < SteadyFrames; i++)
{
    sw.Restart();
    host.Step();
    frameMs[i] = sw.Elapsed.TotalMilliseconds;
}
long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
Array.Sort(frameMs);

Print("cold start to first stage frame (headless)", coldStartMs, "ms");
Print("median headless frame time (stage 1)", frameMs[SteadyFrames / 2], "ms");
Print("managed bytes allocated per steady frame", (double)allocated / SteadyFrames, "B");
Print("peak working set", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0), "MiB");
return 0;

static bool StageIsRunning()
{
    var scene = Scenes.GetActive();
    return scene.IsLoaded && scene.BuildIndex >= 3;
}

static void Print(string what, double value, string unit)
    => Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0}: {1:F3} {2}", what, value, unit));
