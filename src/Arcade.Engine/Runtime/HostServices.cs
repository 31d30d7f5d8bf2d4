namespace Arcade.Engine;

/// <summary>The platform services and folders a host installs for those the configuration leaves unset.</summary>
internal sealed record HostServices(IUrlOpener UrlOpener, IVibration Vibration, IPublisherSdk Publisher, IPlatformBridge Bridge,
    string CachePath, string DataPath);
