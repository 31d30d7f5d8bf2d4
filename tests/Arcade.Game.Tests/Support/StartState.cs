namespace Arcade.Game.Tests;

/// <summary>
/// The one way a game test boots: the host itself puts every registered static back to its start value before it
/// starts, so no setup passes a reset of its own. State a test wants in place at start, as a saved session would
/// leave it, is set here, once, just before the start scene is first built.
/// </summary>
internal static class StartState
{
    public static EngineConfig StartingWith(this EngineConfig config, Action set)
    {
        var start = config.BuildList[0];
        bool done = false;
        config.BuildList[0] = new SceneDefinition(start.Name, () =>
        {
            if (!done) set();
            done = true;
            start.Build();
        });
        return config;
    }
}
