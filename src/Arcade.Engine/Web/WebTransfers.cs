namespace Arcade.Engine;

/// <summary>
/// The web requests of one run that are still going. Transfers finish on background threads; their results are
/// applied here, in the frame's operations phase, in the order the requests were sent.
/// </summary>
internal sealed class WebTransfers
{
    readonly List<WebRequest> running = new();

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

    /// <summary>Stops every transfer; the host is going away and nothing will apply their results.</summary>
    public void CancelAll()
    {
        for (int i = 0; i < running.Count; i++) running[i].Dispose();
        running.Clear();
    }
}
