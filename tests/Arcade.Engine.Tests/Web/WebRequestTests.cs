/*
 * Fetches routes of a loopback server through a WebFixture and checks the result, status code,
 * error text, body and log lines that come back. Each test builds its own fixture and disposes of
 * it at the end. A plain success is expected to log nothing and a failure to log one warning, with
 * repeats of the same failure held back. The server's hit counters show what really reached it,
 * which the request object alone cannot prove.
 */
using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.Web;

/// <summary>Requests against the loopback server: what arrives, and how each kind of lie ends.</summary>
public sealed class WebRequestTests
{
    [Fact]
    public void A_text_arrives_as_utf8_with_its_status_and_no_log_line()
    {
        using var fx = new WebFixture();

        var request = fx.Fetch(fx.Server.Url("text"));

        // The cast gives the null a type, without which the expected tuple would not compile.
        Assert.Equal((WebRequestResult.Success, 200L, (string?)null), (request.Result, request.ResponseCode, request.Error));
        Assert.Equal(LoopbackServer.Text, request.Text);
        Assert.Empty(fx.Lines);
    }

    [Theory]
    [InlineData("image.png")]
    [InlineData("clip.mp4")]
    public void Binary_bodies_arrive_byte_for_byte(string route)
    {
        using var fx = new WebFixture();
        byte[] expected = route == "image.png" ? fx.Server.Png : LoopbackServer.VideoBytes;

        var request = fx.Fetch(fx.Server.Url(route));

        Assert.Equal(WebRequestResult.Success, request.Result);
        Assert.Equal(expected, request.Bytes);
    }

    [Fact]
    public void A_redirect_to_this_machine_is_followed()
    {
        using var fx = new WebFixture();

        var request = fx.Fetch(fx.Server.Url("hop"));

        Assert.Equal(WebRequestResult.Success, request.Result);
        Assert.Equal(LoopbackServer.Text, request.Text);
        // The matching text alone would not show how often the target was asked; the counter pins
        // it to one request after the hop.
        Assert.Equal(1, fx.Server.Hits("text"));
    }

    /// <summary>
    /// Each row holds a route, the expected result, the status code and a fragment of the error.
    /// The code is whatever status the request ended with: 200 where only the body went wrong, 302
    /// where a redirect was not followed, and 0 for the timeout, which ends without one.
    /// </summary>
    public static TheoryData<string, WebRequestResult, long, string> Lies() => new()
    {
        { "truncated", WebRequestResult.ConnectionError, 200, "of 1000 bytes" },
        { "error", WebRequestResult.ProtocolError, 500, "HTTP 500" },
        { "missing", WebRequestResult.ProtocolError, 404, "HTTP 404" },
        { "slow", WebRequestResult.ConnectionError, 0, "timed out after 2 s" },
        { "away", WebRequestResult.ConnectionError, 302, "refused redirect to http://example.com/text" },
        { "loop", WebRequestResult.ConnectionError, 302, "more than 5 redirects" },
        { "huge", WebRequestResult.DataProcessingError, 200, "larger than 64 MB" },
        { "endless", WebRequestResult.DataProcessingError, 200, "larger than 64 MB" },
    };

    [Theory]
    [MemberData(nameof(Lies))]
    public void Each_lie_ends_in_its_failure_with_an_empty_body_and_one_warning(string route, WebRequestResult result, long code, string error)
    {
        using var fx = new WebFixture();
        string url = fx.Server.Url(route);

        var request = fx.Fetch(url);

        Assert.Equal((result, code), (request.Result, request.ResponseCode));
        Assert.Contains(error, request.Error);
        Assert.Empty(request.Bytes);
        Assert.Equal("", request.Text);
        // Single fails on no line as well as on two, so it also proves that the failure was not
        // logged twice.
        var line = Assert.Single(fx.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(url, line.Text);
    }

    [Fact]
    public void An_address_that_keeps_failing_the_same_way_is_logged_once_until_it_answers_or_fails_otherwise()
    {
        using var fx = new WebFixture();
        string error = fx.Server.Url("error"), text = fx.Server.Url("text");

        for (int i = 0; i < 3; i++) fx.Fetch(error);
        fx.Fetch(fx.Server.Url("missing"));
        fx.Fetch(text);

        // Three equal failures of one address make one warning and the missing route makes the
        // second, so four failed fetches give 2 lines.
        Assert.Equal(2, fx.Lines.Count(l => l.Level == LogLevel.Warning));
        Assert.Empty(fx.Lines.Where(l => l.Text.Contains(text)));
    }

    [Fact]
    public void A_failing_address_that_answers_again_says_so_once_and_its_next_failure_is_logged()
    {
        using var fx = new WebFixture();
        string url = fx.Server.Url("flaky");

        // The answers run 500, 500, 200, 200, 500. Only a change of outcome is logged, so five
        // fetches leave three lines: a warning, an info on recovery, and a warning again because
        // the recovery ended the earlier silence.
        fx.Server.Answer("flaky", 500);
        fx.Fetch(url);
        fx.Fetch(url);
        fx.Server.Answer("flaky", 200);
        fx.Fetch(url);
        fx.Fetch(url);
        fx.Server.Answer("flaky", 500);
        fx.Fetch(url);

        var lines = fx.Engine.LogSink.Entries.Where(e => e.Text.Contains(url)).Select(e => e.Level);
        Assert.Equal(new[] { LogLevel.Warning, LogLevel.Info, LogLevel.Warning }, lines);
    }

    [Fact]
    public void A_redirect_loop_stops_after_five_hops()
    {
        using var fx = new WebFixture();

        fx.Fetch(fx.Server.Url("loop"));

        // The first request plus five followed redirects make 6 hits; the sixth 302 ends the fetch
        // instead of being followed.
        Assert.Equal(6, fx.Server.Hits("loop"));
    }

    [Theory]
    [InlineData("http://example.com/text")]
    [InlineData("ftp://127.0.0.1/text")]
    [InlineData("javascript:alert(1)")]
    [InlineData("intent://scan/#Intent;end")]
    [InlineData("text")]
    [InlineData("")]
    public void A_refused_address_is_never_sent_and_fails_with_one_warning_naming_it(string url)
    {
        using var fx = new WebFixture();

        var request = fx.Fetch(url);

        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
        Assert.StartsWith("refused", request.Error);
        Assert.Equal(0, fx.Server.TotalHits);
        var line = Assert.Single(fx.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        // The quotes pin the whole address: a bare "text" could also match some other word of the
        // line.
        Assert.Contains("'" + url + "'", line.Text);
    }

    [Fact]
    public void Garbage_where_an_image_should_be_still_arrives_as_the_bytes_it_is()
    {
        using var fx = new WebFixture();

        var request = fx.Fetch(fx.Server.Url("garbage.png"));

        Assert.Equal(WebRequestResult.Success, request.Result);
        Assert.Equal(LoopbackServer.Garbage, request.Bytes);
        var texture = new Texture2D(4, 4);
        // Transfer and decoding are judged apart: the fetch succeeds with these bytes, and only
        // LoadImage reports, by returning false, that they are no image.
        Assert.False(texture.LoadImage(request.Bytes));
    }

    [Fact]
    public void A_downloaded_clip_cached_under_its_plain_name_prepares_a_player()
    {
        using var fx = new WebFixture();
        var request = fx.Fetch(fx.Server.Url("clip.mp4"));
        string? path = CachePaths.SafeCombine(Platform.TemporaryCachePath, "clip.mp4");
        Assert.NotNull(path);
        // The directory has to exist before the file is written, and the file before the player is
        // given its path.
        Assert.True(FileStore.CreateDirectory(Platform.TemporaryCachePath));
        Assert.True(FileStore.WriteAllBytes(path, request.Bytes));
        var player = new SceneObject("Video").AddComponent<VideoPlayer>();

        player.Url = path;
        player.Play();

        Assert.True(fx.Engine.Host.RunUntil(() => player.IsPrepared, 5));
        Assert.StartsWith(fx.Cache, path);
    }
}
