namespace Arcade.Game;

/// <summary>A car of a parking stage; every live car is in <see cref="cars"/>.</summary>
public class CarBehaviour : TransformBehaviour
{
    public static readonly List<CarBehaviour> cars = new();

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        cars.Add(this);
    }

    /// <summary>The pop-in at the start of the stage.</summary>
    public virtual void Opening() { }

    protected override void OnDestroy() => cars.Remove(this);
}
