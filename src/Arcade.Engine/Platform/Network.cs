/*
 * Answers reachability queries by asking the current source anew each time.
 */
namespace Arcade.Engine;

/// <summary>Network reachability from the installed status source.</summary>
public static class Network
{
    static INetworkStatus status = new DesktopNetworkStatus();
    /// <summary>
    /// The registered callback puts the desktop source back, dropping any source installed through
    /// Use.
    /// </summary>
    static readonly RunState.Token reset = RunState.Register(static () => status = new DesktopNetworkStatus());

    public static NetworkReachability Reachability => status.Reachability;

    public static void Use(INetworkStatus source) => status = source ?? throw new ArgumentNullException(nameof(source));
}
