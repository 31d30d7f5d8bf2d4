namespace Arcade.Game;

/// <summary>Build index 0: only the loader, which turns a cold start into the running game.</summary>
internal static class StartupScene
{
    public static void Build()
    {
        GameManager.RunOnStart();
        new SceneObject("Loader").AddComponent<Loader>();
    }
}
