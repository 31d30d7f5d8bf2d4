using Arcade.Engine.Tests.PlatformTests;

namespace Arcade.Engine.Tests.Hosting;

public sealed class StartupJitTests
{
    /// <summary>The profile is only a speed-up: a folder that cannot hold it must not stop the game starting.</summary>
    [Fact]
    public void A_folder_that_cannot_be_made_costs_a_warning_not_the_start()
    {
        using var log = new LogCapture();
        using var temp = new TempFolder();
        string file = temp.File("taken");
        File.WriteAllText(file, "a file where the folder would go");

        StartupJit.Start(Path.Combine(file, "profiles"), "window");

        Assert.Equal(1, log.Sink.Count(LogLevel.Warning));
        Assert.True(log.Sink.Contains(LogLevel.Warning, "one core"));
    }
}
