namespace Arcade.Engine;

/// <summary>One hit under a pointer: the object, what found it, how far and where.</summary>
public readonly struct RaycastResult
{
    public RaycastResult(SceneObject obj, object module, float distance, Vector3 worldPosition, bool isGraphic)
    {
        Object = obj;
        Module = module;
        Distance = distance;
        WorldPosition = worldPosition;
        IsGraphic = isGraphic;
    }

    public SceneObject? Object { get; }
    /// <summary>The raycaster that produced the hit.</summary>
    public object? Module { get; }
    public float Distance { get; }
    public Vector3 WorldPosition { get; }
    public bool IsGraphic { get; }
    public bool IsValid => Object is not null && EngineObject.IsAlive(Object);
}
