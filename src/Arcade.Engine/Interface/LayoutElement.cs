namespace Arcade.Engine;

/// <summary>Overrides the sizes a layout group gives one child; negative values mean "not set".</summary>
public sealed class LayoutElement : Behaviour
{
    public bool IgnoreLayout;
    public float MinWidth = -1f;
    public float MinHeight = -1f;
    public float PreferredWidth = -1f;
    public float PreferredHeight = -1f;
    public float FlexibleWidth = -1f;
    public float FlexibleHeight = -1f;
}
