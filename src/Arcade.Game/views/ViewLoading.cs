namespace Arcade.Game;

/// <summary>The loading view shown while the interface starts; no scene opens it yet.</summary>
public class ViewLoading : ViewBehaviour
{
    public static ViewLoading? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public static bool Is() => current != null;
}
