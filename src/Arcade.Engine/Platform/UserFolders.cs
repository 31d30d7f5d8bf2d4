namespace Arcade.Engine;

/// <summary>The per-user folders of the product: data (preferences, lasting files) and cache (downloaded copies).</summary>
internal static class UserFolders
{
    /// <summary>The per-user application-data folder + "ArcadeStages" ($XDG_DATA_HOME or ~/.local/share on Linux).</summary>
    public static string Data() => Path.Combine(DataHome(), PreferencePaths.ProductFolder);

    /// <summary>The per-user cache folder + "ArcadeStages" ($XDG_CACHE_HOME or ~/.cache on Linux).</summary>
    public static string Cache() => Path.Combine(CacheHome(), PreferencePaths.ProductFolder);

    /// <summary>A folder of this process under the system temp folder, for runs that must not touch the player's files.</summary>
    public static string Scratch(string kind) =>
        Path.Combine(Path.GetTempPath(), "arcade-headless-" + Environment.ProcessId, kind);

    static string DataHome()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            string appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            if (!string.IsNullOrEmpty(appData)) return appData;
        }
        return Xdg("XDG_DATA_HOME", ".local", "share");
    }

    static string CacheHome()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            string local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            if (!string.IsNullOrEmpty(local)) return local;
        }
        return Xdg("XDG_CACHE_HOME", ".cache");
    }

    static string Xdg(string variable, params string[] underHome)
    {
        string? xdg = Environment.GetEnvironmentVariable(variable);
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return xdg;
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home)) home = Environment.GetEnvironmentVariable("HOME") ?? "";
        return string.IsNullOrEmpty(home) ? Path.GetTempPath() : Path.Combine([home, .. underHome]);
    }
}
