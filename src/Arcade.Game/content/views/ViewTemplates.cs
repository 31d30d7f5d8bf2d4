namespace Arcade.Game;

/// <summary>The reward and settings sprites and view templates, registered by resource path.</summary>
internal static class ViewTemplates
{
    public static void Register(ResourceRegistry resources)
    {
        ViewArt.Register(resources);
        WalletContent.Register(resources);
        LoadingContent.Register(resources);
        ConfigContent.Register(resources);
        MainScreenContent.Register(resources);
    }
}
