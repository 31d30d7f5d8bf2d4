// Usage: FiguresShowcase <screenshot.png> [frames] [death frame]. Run under xvfb-run on a machine without a display.
using Arcade.Engine;
using Arcade.Game;
using Arcade.Game.Showcase;

if (args.Length < 1)
{
    Console.Error.WriteLine("usage: FiguresShowcase <screenshot.png> [frames] [death frame]");
    return 2;
}
int frames = args.Length > 1 ? int.Parse(args[1]) : 90;
FiguresScene.DeathFrame = args.Length > 2 ? int.Parse(args[2]) : int.MaxValue;
Log.AddSink(new ConsoleLogSink());
var config = new EngineConfig { RegisterResources = Templates.Register, Preferences = new MemoryPreferenceStore(), Seed = 5 };
config.BuildList.Add(new SceneDefinition("Figures", FiguresScene.Build));
using var window = WindowHost.Create(config, "Figures");
window.Run(frames, args[0]);
return 0;
