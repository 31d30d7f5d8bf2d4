using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Arcade.Tests.Shared;

/// <summary>
/// An HTTP listener on 127.0.0.1 at a free port that counts every request by path and hands it to the owner's
/// reply, until disposed. The test servers of both test projects build their routes on it.
/// </summary>
internal sealed class LoopbackListener : IDisposable
{
    readonly HttpListener listener;
    readonly Func<HttpListenerContext, CancellationToken, Task> reply;
    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentDictionary<string, int> hits = new();
    readonly Task loop;

    public LoopbackListener(Func<HttpListenerContext, CancellationToken, Task> reply)
    {
        this.reply = reply;
        listener = StartOnFreePort(out int port);
        Address = "http://127.0.0.1:" + port;
        loop = Task.Run(Serve);
    }

    /// <summary>The root, without a closing "/".</summary>
    public string Address { get; }

    /// <summary>Requests so far for a path given with its leading "/".</summary>
    public int Hits(string path) => hits.TryGetValue(path, out int n) ? n : 0;

    public int TotalHits => hits.Values.Sum();

    static HttpListener StartOnFreePort(out int port)
    {
        for (int attempt = 0; ; attempt++)
        {
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            var http = new HttpListener();
            http.Prefixes.Add("http://127.0.0.1:" + port + "/");
            try
            {
                http.Start();
                return http;
            }
            catch (HttpListenerException) when (attempt < 5)
            {
                http.Close();
            }
        }
    }

    async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            HttpListenerContext context;
            try { context = await listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            hits.AddOrUpdate(context.Request.Url!.AbsolutePath, 1, static (_, n) => n + 1);
            _ = Task.Run(() => Answer(context));
        }
    }

    /// <summary>A reply that fails on a connection the client dropped, or on shutting down, ends that exchange only.</summary>
    async Task Answer(HttpListenerContext context)
    {
        try { await reply(context, stopping.Token); }
        catch (Exception e) when (e is OperationCanceledException or HttpListenerException or IOException or ObjectDisposedException or InvalidOperationException)
        {
            context.Response.Abort();
        }
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Close();
        try { loop.Wait(TimeSpan.FromSeconds(2)); }
        catch (AggregateException) { }
    }
}
