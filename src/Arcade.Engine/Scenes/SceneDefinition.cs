namespace Arcade.Engine;

/// <summary>One entry of the build list: a name and the builder that creates the scene's objects.</summary>
public sealed class SceneDefinition
{
    public SceneDefinition(string name, Action build)
    {
        Name = name;
        Build = build;
    }

    public string Name { get; }
    public Action Build { get; }
}
