namespace Arcade.Engine;

public sealed class VerticalLayoutGroup : LayoutGroup
{
    protected override bool Horizontal => false;
}
