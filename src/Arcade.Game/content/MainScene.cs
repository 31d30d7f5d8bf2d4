namespace Arcade.Game;

/// <summary>Build index 2: what every stage shares: the sun, and the framework's device and rival managers.</summary>
internal static class MainScene
{
    public static void Build()
    {
        var sun = new SceneObject("Directional Light");
        sun.Node.LocalRotation = Quaternion.Euler(55f, -35f, 0f);
        sun.AddComponent<Light>().Intensity = 0.72f;
        EngineObject.Instantiate(Resources.Load<SceneObject>(RivalContent.FrameworkPath));
    }
}
