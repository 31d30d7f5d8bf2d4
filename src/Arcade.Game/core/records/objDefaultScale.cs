namespace Arcade.Game;

/// <summary>Remembers its object's local scale at creation.</summary>
public class objDefaultScale : ScriptComponent
{
    public Vector3 defaultScale;

    protected override void Awake() => defaultScale = Node.LocalScale;

    public Vector3 GetDefaultScale() => defaultScale;
}
