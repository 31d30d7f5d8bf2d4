namespace Arcade.Game;

/// <summary>The scroll control of a list: the content rectangle its rows are placed under.</summary>
public class ScrollArea : ScriptComponent
{
    public RectTransform? content;
}
