/*
 * Fetches a URL by GET and reports the expected network failures as a WebOutcome instead of an
 * exception. GetAsync joins the caller's abort token with a deadline and maps exceptions to
 * outcomes. Under it, Follow sends one request per hop until an answer is not a redirect, and
 * Finish then reads that body under a size cap.
 */
using System.Globalization;
using System.Net;

namespace Arcade.Engine;

/// <summary>
/// One GET over the shared client, off the main thread. Redirects are followed here, not by the handler, so every
/// hop is checked against <see cref="WebPolicy"/>; certificates are validated as the system validates them.
/// </summary>
internal static class HttpFetch
{
    public const long MaxBytes = 64L * 1024 * 1024;
    const int MaxRedirects = 5;
    const int InitialCapacity = 1 << 20;

    static readonly HttpClient client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    })
    {
        // The client's own timeout is off because GetAsync sets a deadline per fetch, covering all
        // hops and the body together.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public static async Task<WebOutcome> GetAsync(Uri uri, double timeoutSeconds, CancellationToken abort)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abort);
        deadline.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        // Abort and deadline cancel the same token, so the filter on abort comes first: a caller's
        // abort gives Aborted even if the time has also run out, and a deadline alone gives a
        // ConnectionError.
        try
        {
            // Awaited rather than returned directly, so the catch clauses see failures and the
            // deadline source is not disposed early.
            return await Follow(uri, deadline.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (abort.IsCancellationRequested) { return WebOutcome.Aborted; }
        catch (OperationCanceledException) { return WebOutcome.Fail(WebRequestResult.ConnectionError, 0, string.Create(CultureInfo.InvariantCulture, $"timed out after {timeoutSeconds:0.###} s")); }
        catch (HttpRequestException e) { return WebOutcome.Fail(WebRequestResult.ConnectionError, 0, e.Message); }
        catch (IOException e) { return WebOutcome.Fail(WebRequestResult.ConnectionError, 0, "connection cut: " + e.Message); }
        catch (UriFormatException e) { return WebOutcome.Fail(WebRequestResult.ConnectionError, 0, "bad redirect: " + e.Message); }
    }

    static async Task<WebOutcome> Follow(Uri uri, CancellationToken token)
    {
        for (int hop = 0; ; hop++)
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            // Completes once the headers are in, so Finish can refuse an oversized body before
            // reading it.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            long code = (long)response.StatusCode;
            if (!IsRedirect(response.StatusCode)) return await Finish(response, code, token).ConfigureAwait(false);
            // Hops count from 0, so five redirects are followed and the sixth response must not be
            // another one.
            if (hop == MaxRedirects) return WebOutcome.Fail(WebRequestResult.ConnectionError, code, $"more than {MaxRedirects} redirects");
            var location = response.Headers.Location;
            if (location is null) return WebOutcome.Fail(WebRequestResult.ConnectionError, code, "redirect without a location");
            // A relative location is resolved against the current hop, so "/b" keeps its scheme
            // and host; the policy check then sees the full address.
            var next = location.IsAbsoluteUri ? location : new Uri(uri, location);
            if (!WebPolicy.IsAllowed(next.AbsoluteUri)) return WebOutcome.Fail(WebRequestResult.ConnectionError, code, "refused redirect to " + next.AbsoluteUri);
            uri = next;
        }
    }

    static string CutShort(long received, long? declared) =>
        declared.HasValue ? $"body cut short after {received} of {declared.Value} bytes" : $"body cut short after {received} bytes";

    /// <summary>
    /// Other 3xx codes, such as 304, go to Finish, which fails only codes from 400 up by status.
    /// </summary>
    static bool IsRedirect(HttpStatusCode code) => code is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    static async Task<WebOutcome> Finish(HttpResponseMessage response, long code, CancellationToken token)
    {
        if (code >= 400) return WebOutcome.Fail(WebRequestResult.ProtocolError, code, $"HTTP {code} {response.ReasonPhrase}");
        long? declared = response.Content.Headers.ContentLength;
        // A missing length makes this comparison false; the read loop enforces the cap for such
        // bodies.
        if (declared > MaxBytes) return WebOutcome.Fail(WebRequestResult.DataProcessingError, code, "response larger than 64 MB");
        await using var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        // Reserves the declared size but at most 1 MiB, so a large declared length takes no memory
        // before its bytes arrive.
        using var body = new MemoryStream((int)Math.Min(declared ?? 0, InitialCapacity));
        var chunk = new byte[81920];
        // Read failures are caught here rather than in GetAsync, so the outcome keeps the status
        // code and the count of bytes received.
        try
        {
            int read;
            while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
            {
                // Tested before writing, so the buffer never grows past MaxBytes.
                if (body.Length + read > MaxBytes) return WebOutcome.Fail(WebRequestResult.DataProcessingError, code, "response larger than 64 MB");
                body.Write(chunk, 0, read);
            }
        }
        catch (IOException e)
        {
            return WebOutcome.Fail(WebRequestResult.ConnectionError, code, CutShort(body.Length, declared) + ": " + e.Message);
        }
        // A stream can also end early without an exception: 900 bytes of a declared 1000 is a
        // failure, not a shorter success.
        if (declared.HasValue && body.Length != declared.Value)
            return WebOutcome.Fail(WebRequestResult.ConnectionError, code, CutShort(body.Length, declared));
        return WebOutcome.Success(code, body.ToArray());
    }
}
