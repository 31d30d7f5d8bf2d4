namespace Arcade.Engine;

/// <summary>The engine's record of one scene instance: its roots and load state.</summary>
internal sealed class SceneData
{
    public readonly List<Transform> roots = new();
    public readonly string name;
    public readonly int buildIndex;
    public bool isIntegrated;
    public bool isLoaded;
    public bool isUnloading;
    public bool isRemoved;

    public SceneData(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }
}
