namespace Arcade.Game;

/// <summary>Base of the interface event listener: publishes the live listener.</summary>
public class InterfaceEventListenerBase : FrameworkBehaviour
{
    public static InterfaceEventListenerBase? listener;
    static readonly RunState.Token reset = RunState.Register(static () => listener = null);

    protected override void Awake()
    {
        listener = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(listener, this)) listener = null;
    }
}
