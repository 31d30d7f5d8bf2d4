namespace Arcade.Engine;

/// <summary>
/// A GET of an https address, of plain http on this machine, or of a file in the streaming-assets folder. The
/// transfer runs in the background; its state changes only in the frame's operations phase, so checking
/// <see cref="IsDone"/> once a frame from a routine, or yielding the send operation, sees the same frame every time.
/// A failure writes one warning naming the address; an address that keeps failing the same way is not logged again
/// until it answers or fails differently.
/// </summary>
public sealed class WebRequest : IDisposable
{
    static readonly byte[] utf8Mark = { 0xEF, 0xBB, 0xBF };

    WebRequestOperation? operation;
    CancellationTokenSource? abort;
    // Written once: by the background transfer, by a refusal, or by an abort, whichever comes first.
    WebOutcome? arrived;
    bool disposed;
    byte[] bytes = Array.Empty<byte>();
    string? text;

    WebRequest(string url) => Url = url;

    public static WebRequest Get(string url) => new(url ?? "");

    public string Url { get; }
    public bool IsDone { get; private set; }
    public WebRequestResult Result { get; private set; } = WebRequestResult.InProgress;
    /// <summary>The HTTP status of the last response; 0 before one arrived and for streaming-asset files.</summary>
    public long ResponseCode { get; private set; }
    /// <summary>Why the request failed, for the log; none while running and on success.</summary>
    public string? Error { get; private set; }
    /// <summary>The body as UTF-8 (a leading byte-order mark dropped); "" until done and on failure.</summary>
    public string Text => text ??= DecodeText(bytes);
    /// <summary>The body; empty until done and on failure.</summary>
    public byte[] Bytes => bytes;

    /// <summary>Starts the transfer; a second call hands back the same operation.</summary>
    public WebRequestOperation SendAsync()
    {
        if (operation != null) return operation;
        operation = new WebRequestOperation(this);
        EngineRuntime.Current.Web.Add(this);
        if (disposed)
        {
            Arrive(WebOutcome.Aborted);
            return operation;
        }
        abort = new CancellationTokenSource();
        Begin(abort.Token);
        return operation;
    }

    void Begin(CancellationToken token)
    {
        if (WebPolicy.IsAllowed(Url))
        {
            var uri = new Uri(Url);
            double timeout = EngineRuntime.Current.Config.WebTimeoutSeconds;
            Run(() => HttpFetch.GetAsync(uri, timeout, token));
            return;
        }
        string? file = StreamingFiles.Resolve(Url);
        if (file != null)
        {
            Run(() => StreamingFiles.ReadAsync(file, token));
            return;
        }
        Arrive(WebOutcome.Fail(WebRequestResult.ConnectionError, 0, StreamingFiles.LooksLocal(Url)
            ? "refused: only files inside the streaming assets folder are read"
            : "refused: only https addresses, or http to this machine, are fetched"));
    }

    void Run(Func<Task<WebOutcome>> transfer) =>
        Task.Run(async () => Arrive(await Guard(transfer).ConfigureAwait(false)));

    void Arrive(WebOutcome outcome) => Interlocked.CompareExchange(ref arrived, outcome, null);

    static async Task<WebOutcome> Guard(Func<Task<WebOutcome>> transfer)
    {
        try { return await transfer().ConfigureAwait(false); }
        catch (Exception e) { return WebOutcome.Fail(WebRequestResult.ConnectionError, 0, e.GetType().Name + ": " + e.Message); }
    }

    /// <summary>Main thread, operations phase: takes the transfer's result when it has arrived.</summary>
    internal bool TryApplyArrived()
    {
        var outcome = Volatile.Read(ref arrived);
        if (outcome is null || IsDone) return false;
        if (disposed) outcome = WebOutcome.Aborted;
        Result = outcome.Result;
        ResponseCode = outcome.ResponseCode;
        Error = outcome.Error;
        bytes = outcome.Body;
        text = null;
        IsDone = true;
        if (!outcome.Quiet) EngineRuntime.Current.Web.Report(Url, outcome.Result, outcome.Error);
        operation!.Complete();
        return true;
    }

    /// <summary>Cancels a running transfer: it ends as a ConnectionError ("aborted") in the next operations phase, without a log line.</summary>
    public void Dispose()
    {
        if (disposed || IsDone) return;
        disposed = true;
        Arrive(WebOutcome.Aborted);
        abort?.Cancel();
    }

    static string DecodeText(byte[] body)
    {
        if (body.Length == 0) return "";
        var span = body.AsSpan();
        if (span.StartsWith(utf8Mark)) span = span[utf8Mark.Length..];
        return System.Text.Encoding.UTF8.GetString(span);
    }
}
