namespace Arcade.Game;

/// <summary>A character that takes part in a contest; every live host is in <see cref="hosts"/>.</summary>
public class HostBehaviour : TransformBehaviour
{
    public static readonly List<HostBehaviour> hosts = new();
    static readonly RunState.Token reset = RunState.Register(static () => hosts.Clear());

    public static List<HostBehaviour> GetHosts() => hosts;

    public virtual void OnStart() { }

    public virtual void OnClear() { }
}
