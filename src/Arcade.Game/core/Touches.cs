namespace Arcade.Game;

/// <summary>The table of touch records, created by the touch processor.</summary>
public static class Touches
{
    public static tagTouch[]? touches;

    public static tagTouch? Get(int index)
    {
        if (touches == null || index < 0 || index >= touches.Length) return null;
        return touches[index];
    }
}
