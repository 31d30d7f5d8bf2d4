/*
 * Checks how DisplayProbe tells a usable X display from a missing or silent one. The probe gets
 * its variables through a lookup function, so the tests pass a fake one and leave the process
 * environment alone. Problem returns null when the display answers, otherwise a text naming the
 * cause.
 */
using System.Net;
using System.Net.Sockets;
using Arcade.App;

namespace Arcade.Engine.Tests.App;

public sealed class DisplayProbeTests
{
    /// <summary>
    /// Draws from 3000 to 8999, far above the numbers desktop sessions normally use.
    /// </summary>
    private static int FreeDisplayNumber() => System.Random.Shared.Next(3000, 9000);

    /// <summary>
    /// Names other than the two display variables read as unset.
    /// </summary>
    private static Func<string, string?> Environment(string? display, string? wayland = null) =>
        name => name switch { "DISPLAY" => display, "WAYLAND_DISPLAY" => wayland, _ => null };

    /// <summary>
    /// Empty strings count as unset, and a Wayland display alone is not enough because the probe
    /// asks for X11.
    /// </summary>
    public static TheoryData<string?, string?, string> NoDisplay() => new()
    {
        { null, null, "neither DISPLAY nor WAYLAND_DISPLAY" },
        { "", "", "neither DISPLAY nor WAYLAND_DISPLAY" },
        { null, "wayland-0", "X11" },
        { "not-a-display", null, "not a display name" },
        { ":" + FreeDisplayNumber(), null, "does not answer" },
        { "unix:" + FreeDisplayNumber() + ".0", null, "does not answer" },
    };

    [Theory, MemberData(nameof(NoDisplay))]
    public void A_missing_or_silent_display_is_named(string? display, string? wayland, string fragment)
    {
        if (!OperatingSystem.IsLinux()) return;
        Assert.Contains(fragment, DisplayProbe.Problem(Environment(display, wayland)));
    }

    [Fact]
    public void A_local_display_that_listens_answers()
    {
        if (!OperatingSystem.IsLinux()) return;
        int number = FreeDisplayNumber();
        using var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // The leading zero character puts the name in Linux's abstract socket namespace, so no
        // file appears under /tmp and none needs deleting.
        server.Bind(new UnixDomainSocketEndPoint("\0/tmp/.X11-unix/X" + number));
        // Nothing accepts connections: the kernel completes them from the listen queue, so
        // listening alone counts as an answer.
        server.Listen(1);

        Assert.Null(DisplayProbe.Problem(Environment(":" + number)));
        Assert.Null(DisplayProbe.Problem(Environment($"unix:{number}.0")));
    }

    [Fact]
    public void A_network_display_answers_only_while_its_port_listens()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // X displays over TCP use port 6000 plus the display number, so port 41234 would be
        // display 35234.
        int number = ((IPEndPoint)server.LocalEndpoint).Port - 6000;
        if (number < 0) return; // the system gave a port below the X range
        string display = $"127.0.0.1:{number}";

        Assert.Null(DisplayProbe.Problem(Environment(display)));
        server.Stop();
        Assert.Contains("does not answer", DisplayProbe.Problem(Environment(display)));
    }
}
