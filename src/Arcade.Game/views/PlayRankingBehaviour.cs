namespace Arcade.Game;

/// <summary>The ranking of the hosts during play.</summary>
public class PlayRankingBehaviour : RectTransformBehaviour
{
    public static PlayRankingBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    protected override void Awake()
    {
        current = this;
        base.Awake();
    }

    public virtual void Reset() { }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }
}
