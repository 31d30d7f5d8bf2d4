namespace Arcade.Game.Tests;

/// <summary>The real start-up, interface and main scenes followed by one block stage, with their templates.</summary>
internal static class BlockConfig
{
    public static EngineConfig With(string name)
    {
        var config = GameContent.CreateConfig();
        config.BuildList.RemoveRange(3, config.BuildList.Count - 3);
        config.BuildList.Add(new SceneDefinition(name, Stage(name)));
        var register = config.RegisterResources;
        config.RegisterResources = resources =>
        {
            if (register != null) register(resources);
            SlotContent.Register(resources);
            BlockContent.Register(resources);
            SoundRecipes.Register(resources);
        };
        config.Preferences = new MemoryPreferenceStore();
        return config;
    }

    /// <summary>Boots into the stage and waits until the stack stands and the scene change no longer covers it.</summary>
    public static HeadlessHost Boot(string name, int seed = 3)
    {
        var config = With(name);
        config.Seed = seed;
        var host = EngineHost.CreateHeadless(config);
        Assert.True(host.RunUntilStage(3));
        Assert.True(host.RunUntil(() => BlockController.current != null && SlotController.current != null, 120));
        Assert.True(host.RunUntil(() => BlockController.current!.m_blocks.Any(BlockPlayer.Reachable), 600));
        return host;
    }

    static Action Stage(string name)
    {
        foreach (var stage in BlockStages.All)
            if (stage.Name == name) return stage.Build;
        throw new ArgumentException("no block stage " + name);
    }
}
