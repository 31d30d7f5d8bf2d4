/*
 * Joins the file name onto whatever UserFolders.Data() returns; nothing here creates the folder or
 * opens the file.
 */
namespace Arcade.Engine;

public static class PreferencePaths
{
    public const string ProductFolder = "ArcadeStages";
    public const string FileName = "prefs.db";

    /// <summary>The per-user application-data folder + "ArcadeStages/prefs.db".</summary>
    public static string DefaultFile() => Path.Combine(UserFolders.Data(), FileName);
}
