/*
 * Boots the game's own configuration headless and passes once the scene at build index 3 has
 * loaded.
 */
namespace Arcade.Game.Tests;

public class GameBootTests
{
    [Fact]
    public void Smoke()
    {
        var log = new CapturingLogSink();
        // Added before the host is created, so start-up lines are caught too; the finally block
        // removes it because the registration would outlast this test.
        Log.AddSink(log);
        try
        {
            using var host = EngineHost.CreateHeadless(GameContent.CreateConfig());
            bool loaded = host.RunUntil(() => Scenes.GetByBuildIndex(3).IsLoaded, 300);
            var lines = string.Join("\n", log.Entries.Select(e => e.ToString()));
            var scenes = string.Join(",", Enumerable.Range(0, Scenes.LoadedCount).Select(i => Scenes.GetAt(i).ToString()));
            Assert.True(loaded, lines + "\nscenes " + scenes + " app " + (ApplicationBehaviourBase.This != null) + " play " + (PlayBehaviourBase.This != null) + " canvas " + (Canvases.Main != null) + " changer " + (SceneChanger.active != null));
        }
        finally { Log.RemoveSink(log); }
    }
}
