namespace Arcade.Game;

/// <summary>The warning overlay a stage shows while the player is threatened.</summary>
public class ViewDanger : ViewBehaviour
{
    public static ViewDanger? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public static ViewDanger? Get() => current;

    /// <summary>Removes the overlay once; with none shown it does nothing.</summary>
    public static void OFF()
    {
        if (current == null) return;
        var view = current;
        current = null;
        Utility.Destroy(view.Owner);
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
}
