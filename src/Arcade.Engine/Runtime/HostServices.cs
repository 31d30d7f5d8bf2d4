namespace Arcade.Engine;

/// <summary>The platform services a host installs for the services the configuration leaves unset.</summary>
internal sealed record HostServices(IUrlOpener UrlOpener, IVibration Vibration, IPublisherSdk Publisher, IPlatformBridge Bridge);
