namespace Arcade.Game;

/// <summary>The scope overlay, shown while the player looks through the scope.</summary>
public class SniperScopeBehaviour : RectTransformBehaviour
{
    public static SniperScopeBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public float fShowTime;

    /// <summary>The live overlay; it usually starts hidden, so the first call finds it among inactive objects.</summary>
    public static SniperScopeBehaviour? Get()
    {
        if (current == null) current = Scenes.FindFirst<SniperScopeBehaviour>(true);
        return current;
    }

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }

    public void ON()
    {
        Utility.Active(Owner);
        fShowTime = Time.ScaledTime;
    }

    public void OFF() => Utility.Inactive(Owner);

    public bool Is() => Utility.IsActive(Owner, true);

    public float Since() => fShowTime;
}
