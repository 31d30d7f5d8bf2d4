/*
 * Ties a touch to one owner object, matched by reference, from Set until Release.
 */
namespace Arcade.Game;

/// <summary>A touch and the touch component that took it.</summary>
public class tagTouchBase
{
    public object? owner;
    public Vector2 position;

    public void Set(object? owner, Vector2 position)
    {
        // A null owner leaves the previous claim and its position as they were.
        if (owner == null) return;
        this.owner = owner;
        this.position = position;
    }

    public bool IsOwner(object? candidate) => candidate != null && ReferenceEquals(candidate, owner);

    public virtual void Release() => owner = null;

    public bool IsLock() => false;
}
