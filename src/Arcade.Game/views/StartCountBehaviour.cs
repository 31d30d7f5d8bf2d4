namespace Arcade.Game;

/// <summary>The countdown object before play: when its animation or timer removes it, play starts.</summary>
public class StartCountBehaviour : TransformBehaviour
{
    public static StartCountBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public static StartCountBehaviour? Get() => current;

    protected override void Awake()
    {
        current = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(current, this)) return;
        current = null;
        var stage = StageBehaviour.Get();
        if (stage != null) stage.OnStart();
    }
}
