using System.Net;
using System.Text;
using Arcade.Tests.Shared;

namespace Arcade.Engine.Tests.Support;

/// <summary>
/// An HTTP server on 127.0.0.1 at a free port, serving fixed routes. Some of them lie: a body cut short of its
/// declared length, a 500, an answer slower than any short timeout, garbage where a PNG should be, redirects to this
/// server, to itself and to a plain-http address elsewhere, bodies past the 64 MB cap (declared, or sent without a
/// length). Every request is counted by path.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    public const string Text = "hello, 세계";
    public const int TruncatedDeclared = 1000;
    public static readonly byte[] VideoBytes = Enumerable.Range(0, 4096).Select(i => (byte)(i * 7)).ToArray();
    public static readonly byte[] Garbage = Encoding.ASCII.GetBytes("<html>not an image</html>");

    readonly LoopbackListener listener;

    public LoopbackServer(byte[] png)
    {
        Png = png;
        listener = new LoopbackListener(Answer);
        BaseUrl = listener.Address + "/";
    }

    public string BaseUrl { get; }
    public byte[] Png { get; }

    public string Url(string route) => BaseUrl + route;

    public int Hits(string route) => listener.Hits("/" + route);

    public int TotalHits => listener.TotalHits;

    volatile int flakyStatus = 500;

    /// <summary>What "/flaky" answers from now on: 200 with the text, or that status with no body.</summary>
    public void Answer(string route, int status)
    {
        if (route != "flaky") throw new ArgumentException("only the flaky route can be switched", nameof(route));
        flakyStatus = status;
    }

    async Task Answer(HttpListenerContext context, CancellationToken stopping)
    {
        string path = context.Request.Url!.AbsolutePath;
        var response = context.Response;
        switch (path)
        {
            case "/text": await Send(response, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(Text)); break;
            case "/image.png": await Send(response, "image/png", Png); break;
            case "/clip.mp4": await Send(response, "video/mp4", VideoBytes); break;
            case "/garbage.png": await Send(response, "image/png", Garbage); break;
            case "/truncated": await SendTruncated(response); break;
            case "/huge": await SendTruncated(response, 65L << 20); break;
            case "/endless": await SendEndless(response, stopping); break;
            case "/error": Status(response, 500); break;
            case "/flaky" when flakyStatus == 200: await Send(response, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(Text)); break;
            case "/flaky": Status(response, flakyStatus); break;
            case "/slow": await Task.Delay(TimeSpan.FromSeconds(30), stopping); break;
            case "/hop": Redirect(response, "/text"); break;
            case "/loop": Redirect(response, "/loop"); break;
            case "/away": Redirect(response, "http://example.com/text"); break;
            default: Status(response, 404); break;
        }
    }

    static async Task Send(HttpListenerResponse response, string type, byte[] body)
    {
        response.ContentType = type;
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body);
        response.Close();
    }

    /// <summary>Declares a long body, sends a little of it, then drops the connection.</summary>
    static async Task SendTruncated(HttpListenerResponse response, long declared = TruncatedDeclared)
    {
        response.ContentLength64 = declared;
        await response.OutputStream.WriteAsync(Encoding.ASCII.GetBytes("only the start"));
        await response.OutputStream.FlushAsync();
        await Task.Delay(50);
        response.Abort();
    }

    /// <summary>Sends 65 MB in chunks without declaring a length, stopping early when the client hangs up.</summary>
    static async Task SendEndless(HttpListenerResponse response, CancellationToken stopping)
    {
        response.SendChunked = true;
        var chunk = new byte[1 << 20];
        for (int i = 0; i < 65; i++) await response.OutputStream.WriteAsync(chunk, stopping);
        response.Close();
    }

    static void Status(HttpListenerResponse response, int code)
    {
        response.StatusCode = code;
        response.ContentLength64 = 0;
        response.Close();
    }

    static void Redirect(HttpListenerResponse response, string location)
    {
        response.StatusCode = 302;
        response.RedirectLocation = location;
        response.ContentLength64 = 0;
        response.Close();
    }

    public void Dispose() => listener.Dispose();
}
