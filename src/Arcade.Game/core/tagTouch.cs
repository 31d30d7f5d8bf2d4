namespace Arcade.Game;

/// <summary>One slot of the touch table: a finger, or a mouse button for mouse input.</summary>
public class tagTouch : tagTouchBase
{
    public int index;
    public bool isDown;
    public Vector2 screenPosition;
}
