namespace Arcade.Game;

/// <summary>The slot bar that cars and blocks enter.</summary>
public class SlotController : TransformBehaviour
{
    public static SlotController? current;

    public virtual bool IsWait() => false;

    public virtual bool IsAction() => false;
}
