namespace Arcade.Game;

/// <summary>Marks one row of a scroll list.</summary>
public class ScrollViewItem : RectTransformBehaviour
{
}
