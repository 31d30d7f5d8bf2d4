namespace Arcade.Game;

/// <summary>The car counter of a parking stage.</summary>
public class CounterBehaviour : RectTransformBehaviour
{
    public static CounterBehaviour? current;

    public virtual void Initialize() { }
}
