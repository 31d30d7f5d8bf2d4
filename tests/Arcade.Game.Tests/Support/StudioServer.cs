using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Arcade.Tests.Shared;

namespace Arcade.Game.Tests;

/// <summary>
/// The studio's web server as the house ads see it, on 127.0.0.1 at a free port: each path answers as the test
/// sets it, honestly (a text, a picture, a video) or lying (a body cut short of its declared length, a status
/// code, an answer slower than the request's time-out). Unset paths answer 404; every request is counted.
/// </summary>
internal sealed class StudioServer : IDisposable
{
    /// <summary>A 2 × 2 PNG: red and green on both rows.</summary>
    public static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAYAAABytg0kAAAAEElEQVR4nGP4z8DwHwohFABFzAf5Zsv/OQAAAABJRU5ErkJggg==");
    public static readonly byte[] Video = Enumerable.Range(0, 2048).Select(i => (byte)(i * 13)).ToArray();

    readonly LoopbackListener listener;
    readonly ConcurrentDictionary<string, Answer> answers = new();

    public StudioServer() => listener = new LoopbackListener(Reply);

    /// <summary>The server's root, without a closing "/".</summary>
    public string Address => listener.Address;

    public string Url(string path) => Address + "/" + path;

    public int Hits(string path) => listener.Hits("/" + path);

    public void Text(string path, string text) => Bytes(path, Encoding.UTF8.GetBytes(text));

    public void Bytes(string path, byte[] body) => answers["/" + path] = new Answer(200, body, false, false);

    public void Status(string path, int code) => answers["/" + path] = new Answer(code, Array.Empty<byte>(), false, false);

    /// <summary>Declares the whole body, sends its first half, then drops the connection.</summary>
    public void Truncated(string path, byte[] body) => answers["/" + path] = new Answer(200, body, true, false);

    /// <summary>Answers only after every time-out a test sets.</summary>
    public void Slow(string path) => answers["/" + path] = new Answer(200, Array.Empty<byte>(), false, true);

    /// <summary>The lies by name: "truncated" (half of the honest body), "garbage" (a web page), "500", "timeout".</summary>
    public void Lie(string path, string lie, byte[] honest)
    {
        switch (lie)
        {
            case "truncated": Truncated(path, honest); return;
            case "garbage": Text(path, "<html>moved</html>"); return;
            case "500": Status(path, 500); return;
            case "timeout": Slow(path); return;
            default: throw new ArgumentException("no such lie: " + lie);
        }
    }

    async Task Reply(HttpListenerContext context, CancellationToken stopping)
    {
        string path = context.Request.Url!.AbsolutePath;
        var response = context.Response;
        if (!answers.TryGetValue(path, out var answer)) answer = new Answer(404, Array.Empty<byte>(), false, false);
        if (answer.Slow) await Task.Delay(TimeSpan.FromSeconds(20), stopping);
        response.StatusCode = answer.Code;
        response.ContentLength64 = answer.Body.Length;
        int sent = answer.Cut ? answer.Body.Length / 2 : answer.Body.Length;
        await response.OutputStream.WriteAsync(answer.Body.AsMemory(0, sent));
        await response.OutputStream.FlushAsync();
        if (answer.Cut) response.Abort();
        else response.Close();
    }

    public void Dispose() => listener.Dispose();

    readonly record struct Answer(int Code, byte[] Body, bool Cut, bool Slow);
}
