namespace Arcade.Game.Tests;

/// <summary>The real start-up, interface and main scenes followed by one shooting stage, with the game's templates.</summary>
internal static class ShootingConfig
{
    public static EngineConfig With(string name, Action build)
    {
        var config = GameContent.CreateConfig();
        config.BuildList.RemoveRange(3, config.BuildList.Count - 3);
        config.BuildList.Add(new SceneDefinition(name, build));
        config.Preferences = new MemoryPreferenceStore();
        return config;
    }

    /// <summary>Boots into the stage and waits until the rig, the button and the rivals are up and the scene change is over.</summary>
    public static HeadlessHost Boot(string name, Action<EngineConfig>? setup = null) => Boot(name, Stage(name), setup);

    public static HeadlessHost Boot(string name, Action build, Action<EngineConfig>? setup = null)
    {
        var config = With(name, build);
        config.Seed = 3;
        if (setup != null) setup(config);
        var host = EngineHost.CreateHeadless(config);
        Assert.True(host.RunUntilStage(3));
        Assert.True(host.RunUntil(() => SnipeController.current != null && ButtonShoot.current != null && StageBehaviour.Get() != null, 120));
        Assert.True(host.RunUntil(FieldUncovered, 600));
        return host;
    }

    /// <summary>Nothing of the interface lies over the middle of the screen any more: the scene change is gone.</summary>
    static bool FieldUncovered()
    {
        var hits = new List<RaycastResult>();
        EventSystem.Current!.RaycastAll(new PointerEventData { Position = ShootingPlayer.ScreenCentre }, hits);
        return hits.Count == 0 || !hits[0].IsGraphic;
    }

    public static Action Stage(string name)
    {
        foreach (var stage in ShootingStages.All)
            if (stage.Name == name) return stage.Build;
        throw new ArgumentException("no shooting stage " + name);
    }
}
