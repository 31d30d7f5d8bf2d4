namespace Arcade.Game;

/// <summary>Root of the game's components: caches the scene object the first time it is needed.</summary>
public class SceneNodeBehaviour : ScriptComponent
{
    protected SceneObject? sceneNode;

    /// <summary>The component's scene object; runs the whole creation chain first when it has not run yet.</summary>
    public SceneObject? _SceneNode
    {
        get
        {
            if (sceneNode == null) Awake();
            return sceneNode;
        }
    }

    protected override void Awake()
    {
        if (sceneNode == null) sceneNode = Owner;
    }
}
