namespace Arcade.Game.Tests;

/// <summary>The real start-up, interface and main scenes followed by parking stages, with their templates.</summary>
internal static class ParkingConfig
{
    public static EngineConfig With(params (string Name, Action Build)[] stages)
    {
        var config = GameContent.CreateConfig();
        config.BuildList.RemoveRange(3, config.BuildList.Count - 3);
        foreach (var (name, build) in stages) config.BuildList.Add(new SceneDefinition(name, build));
        var register = config.RegisterResources;
        config.RegisterResources = resources =>
        {
            if (register != null) register(resources);
            ParkingContent.Register(resources);
            SlotContent.Register(resources);
            SoundRecipes.Register(resources);
        };
        config.Preferences = new MemoryPreferenceStore();
        return config;
    }

    public static EngineConfig With(string name) => With(Stage(name));

    public static (string Name, Action Build) Stage(string name)
    {
        foreach (var stage in ParkingStages.All)
            if (stage.Name == name) return stage;
        throw new ArgumentException("no parking stage " + name);
    }
}
