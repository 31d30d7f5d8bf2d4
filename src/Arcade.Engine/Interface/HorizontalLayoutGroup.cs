/*
 * Makes the base class lay its children along the x axis.
 */
namespace Arcade.Engine;

public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override bool Horizontal => true;
}
