/*
 * How a network is reached; DesktopNetworkStatus never reports ViaCarrier.
 */
namespace Arcade.Engine;

public enum NetworkReachability
{
    NotReachable,
    ViaCarrier,
    ViaLocalArea,
}
