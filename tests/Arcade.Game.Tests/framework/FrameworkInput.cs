namespace Arcade.Game.Tests.Framework;

/// <summary>Input for the framework's screens the way a player gives it: taps where an element is drawn, and the back key.</summary>
internal static class FrameworkInput
{
    /// <summary>A tap at the element's centre: down in one frame, up in the next, and a frame to settle.</summary>
    public static void Tap(this HeadlessHost host, Component element)
    {
        host.Tap(Views.ViewRig.ScreenPoint(element));
        host.StepFrames(3, Views.ViewRig.Frame);
    }

    public static void TapAt(this HeadlessHost host, Vector2 screenPoint)
    {
        host.Tap(screenPoint);
        host.StepFrames(3, Views.ViewRig.Frame);
    }

    public static void Escape(this HeadlessHost host)
    {
        host.Input.Key(KeyCode.Escape, true);
        host.Step(Views.ViewRig.Frame);
        host.Input.Key(KeyCode.Escape, false);
        host.Step(Views.ViewRig.Frame);
    }

    public static void Offline(bool offline) => Network.Use(new FixedNetwork(offline ? NetworkReachability.NotReachable : NetworkReachability.ViaLocalArea));

    sealed class FixedNetwork(NetworkReachability reachability) : INetworkStatus
    {
        public NetworkReachability Reachability => reachability;
    }
}
