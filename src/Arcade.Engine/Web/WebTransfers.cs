namespace Arcade.Engine;

/// <summary>
/// The web requests of one run that are still going. Transfers finish on background threads; their results are
/// applied here, in the frame's operations phase, in the order the requests were sent.
/// </summary>
internal sealed class WebTransfers
{
    readonly List<WebRequest> running = new();
    // The last failure of each address that is failing now, so that a caller retrying a dead server logs it once.
    readonly Dictionary<string, string> failing = new();

    public int Count => running.Count;

    public void Add(WebRequest request) => running.Add(request);

    /// <summary>Applies every result that has arrived. Requests sent while it runs wait for the next frame.</summary>
    public void Complete()
    {
        int count = running.Count;
        if (count == 0) return;
        bool any = false;
        for (int i = 0; i < count; i++) any |= running[i].TryApplyArrived();
        if (any) running.RemoveAll(static r => r.IsDone);
    }

    /// <summary>
    /// One warning when an address starts failing or fails in a new way, none while it keeps failing the same
    /// way, and one line when it answers again.
    /// </summary>
    public void Report(string url, WebRequestResult result, string? error)
    {
        if (result == WebRequestResult.Success)
        {
            if (failing.Remove(url)) Log.Info("WebRequest '" + url + "': answering again");
            return;
        }
        string why = error ?? result.ToString();
        if (failing.TryGetValue(url, out var last) && last == why) return;
        failing[url] = why;
        Log.Warning("WebRequest '" + url + "': " + why);
    }

    /// <summary>Stops every transfer; the host is going away and nothing will apply their results.</summary>
    public void CancelAll()
    {
        for (int i = 0; i < running.Count; i++) running[i].Dispose();
        running.Clear();
    }
}
