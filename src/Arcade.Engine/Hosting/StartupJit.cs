using System.Runtime;

namespace Arcade.Engine;

/// <summary>
/// Most of a cold start is compiling code. The runtime can record which methods a start compiled and,
/// on the next start, compile them on other cores ahead of the main thread; call this first thing.
/// A folder that cannot be written only costs the speed-up.
/// </summary>
public static class StartupJit
{
    /// <summary>Plays back, then records afresh, the profile <paramref name="name"/> kept in <paramref name="folder"/>.</summary>
    public static void Start(string folder, string name)
    {
        try
        {
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(name + ".jitprofile");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning("Start-up compiling stays on one core: " + e.Message);
        }
    }
}
