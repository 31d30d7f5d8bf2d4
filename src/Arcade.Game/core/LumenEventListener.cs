/*
 * Relays the publisher's ready report into isReady, which LevelEvent needs before sending from the
 * editor.
 */
namespace Arcade.Game;

/// <summary>Starts the publishing SDK and remembers when it has reported that it is ready.</summary>
public class LumenEventListener : ScriptComponent
{
    public static LumenEventListener? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public bool isReady;
    Action? ready;

    public static bool IsConnect() => current != null && current.isReady;

    protected override void Awake()
    {
        current = this;
        ready = OnReady;
        var sdk = Publisher.Current;
        // Subscribed before Initialize so that a report raised during it is caught; IsReady below
        // covers an SDK that is already ready.
        sdk.Ready += ready;
        sdk.Initialize();
        if (sdk.IsReady) isReady = true;
    }

    void OnReady() => isReady = true;

    protected override void OnDestroy()
    {
        if (ready != null) Publisher.Current.Ready -= ready;
        // A newer listener that has taken the slot keeps it.
        if (ReferenceEquals(current, this)) current = null;
    }
}
