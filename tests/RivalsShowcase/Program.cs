// Usage: RivalsShowcase <screenshot.png> [frames]. Run under xvfb-run on a machine without a display.
using Arcade.Engine;
using Arcade.Game;
using Arcade.Game.Showcase;

if (args.Length < 1)
{
    Console.Error.WriteLine("usage: RivalsShowcase <screenshot.png> [frames]");
    return 2;
}
int frames = args.Length > 1 ? int.Parse(args[1]) : 90;
Log.AddSink(new ConsoleLogSink());
var config = new EngineConfig { RegisterResources = Templates.Register, Preferences = new MemoryPreferenceStore(), Seed = 11 };
config.BuildList.Add(new SceneDefinition("Rivals", RivalsScene.Build));
using var window = WindowHost.Create(config, "Rivals");
window.Run(frames, args[0]);
return 0;
