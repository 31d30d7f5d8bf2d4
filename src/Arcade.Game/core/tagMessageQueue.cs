namespace Arcade.Game;

/// <summary>One deferred call: the callback, its arguments, the seconds left and the passes still to skip.</summary>
public class tagMessageQueue
{
    public object? wParam;
    public object? lParam;
    public float delay;
    public CallBack? CallBack;
    public int skip;
    public bool unscaledDeltaTime;
}
