using System.Diagnostics;
using Arcade.Engine.Tests.PlatformTests;

namespace Arcade.Engine.Tests.Support;

/// <summary>
/// A headless engine with a short web timeout, the loopback server, and fresh cache and streaming-assets folders.
/// Transfers finish in real time, so <see cref="Finish"/> steps frames with short sleeps until the request is done.
/// </summary>
public sealed class WebFixture : IDisposable
{
    public const double TimeoutSeconds = 2;
    readonly TempFolder folder = new();
    readonly string streamingBefore = Platform.StreamingAssetsPath;

    public WebFixture(Action<EngineConfig>? configure = null)
    {
        Server = new LoopbackServer(TestImages.Png(3, 2));
        Directory.CreateDirectory(StreamingAssets);
        Platform.StreamingAssetsPath = StreamingAssets;
        Engine = new EngineFixture(c =>
        {
            c.WebTimeoutSeconds = TimeoutSeconds;
            c.CachePath = Cache;
            configure?.Invoke(c);
        });
    }

    public EngineFixture Engine { get; }
    public LoopbackServer Server { get; }
    public string Root => folder.Path;
    public string Cache => folder.File("cache");
    public string StreamingAssets => folder.File("StreamingAssets");

    public List<LogEntry> Lines => Engine.LogSink.Entries.Where(e => e.Level != LogLevel.Info).ToList();

    /// <summary>Steps frames until the request is done (at most 10 s of real time); the number of frames it took.</summary>
    public int Finish(WebRequest request)
    {
        var clock = Stopwatch.StartNew();
        int frames = 0;
        while (!request.IsDone && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Engine.Step();
            frames++;
            if (!request.IsDone) Thread.Sleep(2);
        }
        Assert.True(request.IsDone, "'" + request.Url + "' did not finish");
        return frames;
    }

    public WebRequest Fetch(string url)
    {
        var request = WebRequest.Get(url);
        request.SendAsync();
        Finish(request);
        return request;
    }

    public void Dispose()
    {
        Engine.Dispose();
        Server.Dispose();
        Platform.StreamingAssetsPath = streamingBefore;
        folder.Dispose();
    }
}
