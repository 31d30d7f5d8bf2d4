using Arcade.App;
using Arcade.Engine;
using Arcade.Game;

var options = CommandLine.Parse(args);
if (options.Error is not null)
{
    Console.Error.WriteLine(options.Error);
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}

Log.AddSink(new ConsoleLogSink());
using var store = new SqlitePreferenceStore(options.Prefs ?? PreferencePaths.DefaultFile());
var config = GameContent.CreateConfig();
config.Preferences = store;
config.DevMode = options.Dev;

if (options.Headless)
{
    using var headless = EngineHost.CreateHeadless(config);
    headless.StepFrames(options.Frames > 0 ? options.Frames : 600);
    if (options.Screenshot is not null) Log.Warning("--screenshot needs the window; the headless run draws nothing");
    return 0;
}

using var window = WindowHost.Create(config, "Arcade Stages");
window.Run(options.Frames, options.Screenshot);
return 0;
