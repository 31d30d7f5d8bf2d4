namespace Arcade.Engine;

public static class PreferencePaths
{
    public const string ProductFolder = "ArcadeStages";
    public const string FileName = "prefs.db";

    /// <summary>The per-user application-data folder + "ArcadeStages/prefs.db".</summary>
    public static string DefaultFile() => Path.Combine(DataFolder(), ProductFolder, FileName);

    private static string DataFolder()
    {
        if (System.OperatingSystem.IsWindows() || System.OperatingSystem.IsMacOS())
        {
            string appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            if (!string.IsNullOrEmpty(appData)) return appData;
        }

        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return xdg;

        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home)) home = Environment.GetEnvironmentVariable("HOME") ?? "";
        return string.IsNullOrEmpty(home) ? Path.GetTempPath() : Path.Combine(home, ".local", "share");
    }
}
