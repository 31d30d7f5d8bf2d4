/*
 * Checks options and display before opening anything, then builds one config and runs it headless
 * or in a window. The preference store outlives either host, which is disposed first. Exit codes
 * are 2 for bad options, 1 for a display, window or screenshot failure, otherwise 0.
 */
using Arcade.App;
using Arcade.Engine;
using Arcade.Game;

var options = CommandLine.Parse(args);
if (options.Error is not null)
{
    Console.Error.WriteLine($"{options.Error}. {CommandLine.Usage}");
    return 2;
}

const string WithoutDisplay = "run it with --headless, or under xvfb-run";
if (!options.Headless && DisplayProbe.Problem(Environment.GetEnvironmentVariable) is { } problem)
{
    Console.Error.WriteLine($"No display found ({problem}); {WithoutDisplay}");
    return 1;
}

Log.AddSink(new ConsoleLogSink());
string prefsFile = options.Prefs ?? PreferencePaths.DefaultFile();
// GetFullPath comes first because a bare name such as game.db has an empty directory part.
StartupJit.Start(Path.GetDirectoryName(Path.GetFullPath(prefsFile))!, options.Headless ? "headless" : "window");
using var store = new SqlitePreferenceStore(prefsFile);
var config = GameContent.CreateConfig();
config.Preferences = store;
config.DevMode = options.Dev;

if (options.Headless)
{
    using var headless = EngineHost.CreateHeadless(config);
    PublishManager.ConfiguredDomain = options.Server ?? "";
    // Frames is 0 only when --frames was not given, so 600 steps run then.
    headless.StepFrames(options.Frames > 0 ? options.Frames : 600);
    return 0;
}

// A window that fails to open throws; so does a missing native library, on first use.
WindowHost window;
try
{
    window = WindowHost.Create(config, "Arcade Stages");
}
catch (Exception e) when (e is InvalidOperationException or DllNotFoundException)
{
    Console.Error.WriteLine($"Could not open the window ({e.Message}); {WithoutDisplay}");
    return 1;
}

PublishManager.ConfiguredDomain = options.Server ?? "";
var started = DateTime.UtcNow;
using (window) window.Run(options.Frames, options.Screenshot);
// A screenshot left by an earlier run has a write time before started, so existence alone is not
// enough.
if (options.Screenshot is null || File.Exists(options.Screenshot) && File.GetLastWriteTimeUtc(options.Screenshot) >= started) return 0;
Console.Error.WriteLine($"The screenshot '{options.Screenshot}' was not written");
return 1;
