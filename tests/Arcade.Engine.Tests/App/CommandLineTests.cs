using Arcade.App;
using Arcade.Engine.Tests.PlatformTests;

namespace Arcade.Engine.Tests.App;

public sealed class CommandLineTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    private string[] Args(string line) => line.Split(' ').Select(a => a.Replace("{temp}", temp.Path).Replace("{empty}", "")).ToArray();

    [Theory]
    [InlineData("--prefs {empty}", "--prefs needs a file name")]
    [InlineData("--frames 5 --prefs", "--prefs needs a value")]
    [InlineData("--headless --screenshot {temp}/shot.png", "--headless")]
    [InlineData("--screenshot {temp}/shot.png --headless", "--headless")]
    [InlineData("--screenshot {temp}/shot.jpg", "PNG only")]
    [InlineData("--screenshot {temp}/shot", "PNG only")]
    [InlineData("--screenshot {temp}/missing/shot.png", "does not exist")]
    [InlineData("--screenshot {temp}/folder.png", "is a folder")]
    [InlineData("--screenshot {temp}/plain/shot.png", "does not exist")] // the parent is a file
    [InlineData("--frames 0", "positive")]
    [InlineData("--fullscreen", "unknown option")]
    public void A_bad_option_gives_one_error(string line, string fragment)
    {
        Directory.CreateDirectory(temp.File("folder.png"));
        File.WriteAllText(temp.File("plain"), "a file");

        var options = CommandLine.Parse(Args(line));

        Assert.NotNull(options.Error);
        Assert.Contains(fragment, options.Error);
    }

    [Fact]
    public void A_screenshot_in_a_folder_that_cannot_be_written_is_refused()
    {
        if (!Directory.Exists("/sys")) return; // a read-only file system stops even root
        var options = CommandLine.Parse(new[] { "--screenshot", "/sys/shot.png" });

        Assert.Contains("cannot be written", options.Error);
    }

    [Theory]
    [InlineData("--screenshot {temp}/shot.png --frames 3")]
    [InlineData("--screenshot {temp}/SHOT.PNG")]
    [InlineData("--headless --frames 10 --prefs {temp}/p.db --dev")]
    public void Good_options_pass_and_leave_no_file_behind(string line)
    {
        var options = CommandLine.Parse(Args(line));

        Assert.Null(options.Error);
        Assert.Empty(Directory.GetFileSystemEntries(temp.Path));
    }
}
