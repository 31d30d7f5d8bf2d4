namespace Arcade.Game;

/// <summary>Build index 2: what every stage shares, the sun.</summary>
internal static class MainScene
{
    public static void Build()
    {
        var sun = new SceneObject("Directional Light");
        sun.Node.LocalRotation = Quaternion.Euler(50f, -30f, 0f);
        sun.AddComponent<Light>();
    }
}
