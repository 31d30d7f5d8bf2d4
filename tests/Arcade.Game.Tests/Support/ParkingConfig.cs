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
            resources.Template(ViewLoading.TemplatePath, QuickLoading);
        };
        config.Preferences = new MemoryPreferenceStore();
        return config;
    }

    public static EngineConfig With(string name) => With(Stage(name));

    /// <summary>
    /// A loading view that goes on its first frame: the stages open on the frames their seeds were chosen
    /// for, as the scenery's particles draw from the same random source while a loading view waits.
    /// </summary>
    static SceneObject QuickLoading()
    {
        var root = new SceneObject("Loading", true);
        root.AddComponent<ViewLoading>().fDelay = 0f;
        return root;
    }

    public static (string Name, Action Build) Stage(string name)
    {
        foreach (var stage in ParkingStages.All)
            if (stage.Name == name) return stage;
        throw new ArgumentException("no parking stage " + name);
    }
}
