namespace Arcade.Engine;

/// <summary>Something the event system asks for hits under a pointer: a canvas's graphics, or a camera's colliders.</summary>
internal interface IRaycaster
{
    /// <summary>Larger draws on top: overlay canvases first, then camera canvases, then the world.</summary>
    float SortKey { get; }
    void Raycast(PointerEventData data, List<RaycastResult> results);
}
