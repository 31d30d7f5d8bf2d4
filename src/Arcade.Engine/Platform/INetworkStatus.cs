namespace Arcade.Engine;

/// <summary>Whether the device can reach a network, and how.</summary>
public interface INetworkStatus
{
    NetworkReachability Reachability { get; }
}
