namespace Arcade.Game;

/// <summary>
/// The whole game as the engine runs it: the build list (only stages a player can play and fail: the parking
/// stages, then the block stages) and the templates.
/// </summary>
public static class GameContent
{
    public static EngineConfig CreateConfig()
    {
        var config = new EngineConfig
        {
            RegisterResources = Templates.Register,
        };
        config.BuildList.Add(new SceneDefinition("Startup", StartupScene.Build));
        config.BuildList.Add(new SceneDefinition("MainUI", MainUIScene.Build));
        config.BuildList.Add(new SceneDefinition("Main", MainScene.Build));
        foreach (var (name, build) in ParkingStages.All)
            config.BuildList.Add(new SceneDefinition(name, build));
        foreach (var (name, build) in BlockStages.All)
            config.BuildList.Add(new SceneDefinition(name, build));
        foreach (var (name, build) in ShootingStages.All)
            config.BuildList.Add(new SceneDefinition(name, build));
        return config;
    }
}
