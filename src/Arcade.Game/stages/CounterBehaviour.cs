namespace Arcade.Game;

/// <summary>The car counter of a parking stage.</summary>
public class CounterBehaviour : RectTransformBehaviour
{
    public static CounterBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public virtual void Initialize() { }
}
