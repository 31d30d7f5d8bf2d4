namespace Arcade.Game;

/// <summary>A label that shows the stage level; every live one is in <see cref="Levels"/>.</summary>
public class StageLevel : RectTransformBehaviour
{
    public static readonly List<StageLevel> Levels = new();
    static readonly RunState.Token reset = RunState.Register(static () => Levels.Clear());

    protected override void Awake()
    {
        base.Awake();
        if (!Levels.Contains(this)) Levels.Add(this);
    }

    public virtual void Refresh() { }

    protected override void OnDestroy() => Levels.Remove(this);
}
