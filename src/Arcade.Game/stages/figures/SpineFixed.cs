namespace Arcade.Game;

/// <summary>Marks a spine part that figure templates keep fixed; it does nothing itself.</summary>
public class SpineFixed : TransformBehaviour
{
}
