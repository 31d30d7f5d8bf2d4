/*
 * Checks the command-line parser inside the test process, without starting the application. Args
 * turns a readable line into arguments, CommandLine.Parse returns the options, and a non-null
 * Error means the line was refused. Rows that name files use a temp folder, which is deleted after
 * the test.
 */
using Arcade.App;
using Arcade.Engine.Tests.PlatformTests;

namespace Arcade.Engine.Tests.App;

public sealed class CommandLineTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// Splits first and replaces afterwards, so a temp path containing spaces remains one argument.
    /// </summary>
    private string[] Args(string line) => line.Split(' ').Select(a => a.Replace("{temp}", temp.Path).Replace("{empty}", "")).ToArray();

    /// <summary>
    /// The headless and screenshot pair appears in both orders because the conflict must be found
    /// whichever comes first. Plain http is refused here for a named host, while the accepted rows
    /// further down use it for loopback hosts.
    /// </summary>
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
    [InlineData("--server", "--server needs a value")]
    [InlineData("--server http://studio.example.com", "--server takes an https address")]
    [InlineData("--server ftp://127.0.0.1", "--server takes an https address")]
    [InlineData("--server file:///etc/passwd", "--server takes an https address")]
    [InlineData("--server javascript:alert(1)", "--server takes an https address")]
    [InlineData("--server studio.example.com", "--server takes an https address")]
    public void A_bad_option_gives_one_error(string line, string fragment)
    {
        // The folder carries a .png name so that it gets past the extension check and is refused
        // for being a folder. The plain file serves the row that uses a file as a parent folder.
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

    /// <summary>
    /// The upper-case row shows that the .png check ignores case.
    /// </summary>
    [Theory]
    [InlineData("--screenshot {temp}/shot.png --frames 3")]
    [InlineData("--screenshot {temp}/SHOT.PNG")]
    [InlineData("--headless --frames 10 --prefs {temp}/p.db --dev")]
    [InlineData("--headless --server https://studio.example.com")]
    [InlineData("--headless --server http://127.0.0.1:8080")]
    [InlineData("--headless --server http://localhost:8080/")]
    public void Good_options_pass_and_leave_no_file_behind(string line)
    {
        var options = CommandLine.Parse(Args(line));

        Assert.Null(options.Error);
        // Parsing tests whether the screenshot can be written, yet the temp folder must still be
        // empty afterwards.
        Assert.Empty(Directory.GetFileSystemEntries(temp.Path));
    }

    /// <summary>
    /// The first row loses its final slash and the second, which has none, comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("https://studio.example.com/", "https://studio.example.com")]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080")]
    public void A_server_address_is_kept_without_its_closing_slash(string given, string kept)
        => Assert.Equal(kept, CommandLine.Parse(new[] { "--server", given }).Server);
}
