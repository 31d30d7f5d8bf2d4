namespace Arcade.Engine.Tests.Support;

/// <summary>A serializable plain record held by value, with an inside and an outside reference.</summary>
[Serializable]
public struct Link
{
    public Recorder? Target;
    public SceneObject? Outside;
    public int Weight;
}
