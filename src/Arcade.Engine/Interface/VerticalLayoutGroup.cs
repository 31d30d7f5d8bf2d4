/*
 * Selects the vertical direction of the shared layout base class.
 */
namespace Arcade.Engine;

public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override bool Horizontal => false;
}
