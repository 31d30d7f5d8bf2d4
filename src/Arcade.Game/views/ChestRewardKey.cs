namespace Arcade.Game;

/// <summary>One key of the chest panel; a used key turns red.</summary>
public class ChestRewardKey : TransformBehaviour
{
    public static readonly Color Used = new(1f, 0f, 0f, 1f);

    public bool isAvailable = true;

    public void Consume()
    {
        isAvailable = false;
        var image = Owner.GetComponent<Image>();
        if (image != null) image.Color = Used;
    }
}
