namespace Arcade.Game;

/// <summary>The tutorial hand of the first stages; no stage carries one yet.</summary>
public class TutorialBehaviour : RectTransformBehaviour
{
    public static TutorialBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public void funcOpening(object? wParam, object? lParam) { }
}
