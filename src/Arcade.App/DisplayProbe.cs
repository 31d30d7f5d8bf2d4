using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Arcade.App;

/// <summary>
/// Whether an X display answers, asked before the window library starts: on Linux it draws through X11
/// and crashes the process when no display can be opened.
/// </summary>
internal static partial class DisplayProbe
{
    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(1);

    /// <summary>Null when a display answers (or the system is not one that uses X); otherwise why not.</summary>
    public static string? Problem(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        string? display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
                ? "neither DISPLAY nor WAYLAND_DISPLAY is set"
                : "DISPLAY is not set, and the window needs X11 (XWayland) under Wayland";
        }
        var match = DisplayName().Match(display);
        if (!match.Success) return $"DISPLAY '{display}' is not a display name";
        int number = int.Parse(match.Groups["number"].Value, System.Globalization.CultureInfo.InvariantCulture);
        string host = match.Groups["host"].Value;
        bool answers = host is "" or "unix" ? LocalAnswers(number) : TcpAnswers(host, 6000 + number);
        return answers ? null : $"the X display '{display}' does not answer";
    }

    // X servers listen on an abstract socket (Linux) and on a socket file of the same name.
    static bool LocalAnswers(int number)
    {
        string path = "/tmp/.X11-unix/X" + number;
        return Connects(new UnixDomainSocketEndPoint("\0" + path)) || File.Exists(path) && Connects(new UnixDomainSocketEndPoint(path));
    }

    static bool Connects(UnixDomainSocketEndPoint endPoint)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Connect(endPoint);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    static bool TcpAnswers(string host, int port)
    {
        if (port > 65535) return false;
        using var client = new TcpClient();
        try
        {
            return client.ConnectAsync(host, port).Wait(ConnectTimeout) && client.Connected;
        }
        catch (AggregateException)
        {
            return false;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"^(?<host>[^:]*):(?<number>\d{1,5})(\.\d+)?$")]
    private static partial Regex DisplayName();
}
