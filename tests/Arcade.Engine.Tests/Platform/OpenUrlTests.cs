/*
 * Sends URLs through Platform.OpenUrl, with a RecordingUrlOpener installed as the process-wide
 * opener, and through XdgOpenUrlOpener directly, to see which pass and in what form. The desktop
 * tests run a real shell script named xdg-open, found through a changed PATH, and read back the
 * arguments it recorded. The constructor and Dispose enclose each test, so the previous opener
 * returns even after a failed assertion.
 */
namespace Arcade.Engine.Tests.PlatformTests;

/// <summary>What reaches the system's URL handler: only the parsed, normalised URL, and no mail header that attaches files.</summary>
public sealed class OpenUrlTests : IDisposable
{
    private readonly LogCapture log = new();
    private readonly TempFolder temp = new();
    private readonly RecordingUrlOpener urls = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the opener from before Use
    /// replaces it.
    /// </summary>
    private readonly IUrlOpener previousOpener = Platform.UrlOpener;

    public OpenUrlTests() => Platform.Use(urls);

    public void Dispose()
    {
        Platform.Use(previousOpener);
        log.Dispose();
        temp.Dispose();
    }

    [Theory]
    [InlineData("mailto:support@example.com")]
    [InlineData("mailto:support@example.com?subject=Hi&body=Stage%2012")]
    [InlineData("mailto:support@example.com?BODY=x")]
    public void Mail_with_a_subject_and_a_body_is_opened(string url)
    {
        Platform.OpenUrl(url);

        Assert.Equal(new[] { url }, urls.Urls);
    }

    /// <summary>
    /// The third case spells the first letter of attach as %61, so field names have to be decoded
    /// before they are compared. A to field in the query is refused like cc.
    /// </summary>
    [Theory]
    [InlineData("mailto:support@example.com?attach=/home/player/.ssh/id_rsa")]
    [InlineData("mailto:support@example.com?subject=Hi&attachment=prefs.db")]
    [InlineData("mailto:support@example.com?%61ttach=/etc/passwd")]
    [InlineData("mailto:support@example.com?cc=someone@example.org")]
    [InlineData("mailto:?to=support@example.com")]
    public void Mail_with_other_header_fields_is_refused(string url)
    {
        Platform.OpenUrl(url);
        new XdgOpenUrlOpener().Open(url); // the desktop opener refuses it on its own too

        Assert.Empty(urls.Urls);
        // One warning from the platform front and one from the desktop opener.
        Assert.Equal(2, log.Sink.Count(LogLevel.Warning));
    }

    /// <summary>
    /// Scheme and host become lower case, the default port 443 goes, and /a/.. is resolved. An
    /// encoded line feed stays encoded, and the mailbox name keeps its capitals.
    /// </summary>
    [Theory]
    [InlineData("HTTPS://Example.COM:443/a/../store?id=1", "https://example.com/store?id=1")]
    [InlineData("https://example.com/%0Arm", "https://example.com/%0Arm")]
    [InlineData("mailto:Support@EXAMPLE.com?subject=Hi", "mailto:Support@example.com?subject=Hi")]
    public void The_desktop_opener_passes_the_normalised_url(string url, string passed)
    {
        if (OperatingSystem.IsWindows()) return; // xdg-open is the Linux desktop's handler

        Assert.Equal(new[] { passed }, ArgumentsGivenToXdgOpen(url));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("http://example.com/")]
    public void The_desktop_opener_starts_nothing_for_a_url_it_may_not_open(string url)
    {
        if (OperatingSystem.IsWindows()) return;

        Assert.Empty(ArgumentsGivenToXdgOpen(url, expectStart: false));
        Assert.Equal(1, log.Sink.Count(LogLevel.Warning));
    }

    // A stand-in xdg-open first on PATH writes each argument it gets on a line.
    private string[] ArgumentsGivenToXdgOpen(string url, bool expectStart = true)
    {
        string record = temp.File("args.txt");
        string script = temp.File("xdg-open");
        // The arguments are collected in a .part file that is renamed at the end, so once the
        // record exists it is complete.
        File.WriteAllText(script, $"#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\" >> '{record}.part'; done\nmv '{record}.part' '{record}'\n");
        // The script needs the execute bit to be started. This call is not supported on Windows,
        // where the calling tests return early.
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        string? path = Environment.GetEnvironmentVariable("PATH");
        try
        {
            // The old PATH stays behind the temporary folder because the script itself needs mv.
            Environment.SetEnvironmentVariable("PATH", temp.Path + ":" + path);
            new XdgOpenUrlOpener().Open(url);
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
        // With no start expected there is nothing to wait for, so the result is whatever has been
        // recorded by now.
        if (!expectStart) return File.Exists(record) ? File.ReadAllLines(record) : Array.Empty<string>();

        // The script runs as a separate process, so its record is polled for up to 20 seconds; if
        // it never appears, ReadAllLines throws and the test fails.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!File.Exists(record) && DateTime.UtcNow < deadline) Thread.Sleep(20);
        return File.ReadAllLines(record);
    }
}
