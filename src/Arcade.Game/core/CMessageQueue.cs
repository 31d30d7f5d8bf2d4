namespace Arcade.Game;

/// <summary>
/// The game's scheduler of deferred calls. Runs after every other after-frame hook: calls the messages at
/// the head whose time has come, in queue order, then counts the others down. Messages that have run or
/// were cancelled go back to a pool and are handed out again, so steady play allocates nothing here; a
/// message returned by <see cref="ON"/> is only valid until it runs or is cancelled.
/// </summary>
[ExecutionOrder(1000)]
public class CMessageQueue : FrameworkBehaviour
{
    public readonly List<tagMessageQueue> Messages = new();
    readonly Stack<tagMessageQueue> pool = new();
    readonly Action runHead;
    tagMessageQueue? running;

    public CMessageQueue() => runHead = RunHead;

    public tagMessageQueue ON(CallBack? callBack, object? wParam, object? lParam, float delay, int skip)
    {
        var message = pool.Count > 0 ? pool.Pop() : new tagMessageQueue();
        message.CallBack = callBack;
        message.wParam = wParam;
        message.lParam = lParam;
        message.delay = delay;
        message.skip = skip;
        message.unscaledDeltaTime = false;
        Messages.Add(message);
        if (delay > 0f || skip >= 1) Reorder();
        return message;
    }

    public tagMessageQueue? Skip(CallBack? callBack, object? wParam, object? lParam, float delay, int skip)
        => callBack == null ? null : ON(callBack, wParam, lParam, delay, skip);

    public tagMessageQueue? Skip(CallBack? callBack, float delay) => Skip(callBack, null, null, delay, 1);

    /// <summary>Removes every message of the callback; a given argument must be that very object.</summary>
    public void Cancel(CallBack? callBack, object? wParam = null, object? lParam = null)
    {
        if (callBack == null) return;
        for (int i = Messages.Count - 1; i >= 0; i--)
        {
            var message = Messages[i];
            if (!Matches(message, callBack, wParam, lParam)) continue;
            Messages.RemoveAt(i);
            Recycle(message);
        }
    }

    public bool Is(CallBack? callBack, object? wParam = null, object? lParam = null)
    {
        if (callBack == null) return false;
        for (int i = 0; i < Messages.Count; i++)
            if (Matches(Messages[i], callBack, wParam, lParam)) return true;
        return false;
    }

    static bool Matches(tagMessageQueue message, CallBack callBack, object? wParam, object? lParam)
    {
        if (message.CallBack == null || !message.CallBack.Equals(callBack)) return false;
        if (wParam != null && !ReferenceEquals(message.wParam, wParam)) return false;
        return lParam == null || ReferenceEquals(message.lParam, lParam);
    }

    public void Clear()
    {
        Log.Info("Clear");
        for (int i = 0; i < Messages.Count; i++) Recycle(Messages[i]);
        Messages.Clear();
    }

    /// <summary>Forgets the message's callback and arguments, so the pool holds nothing alive, and keeps it for reuse.</summary>
    void Recycle(tagMessageQueue message)
    {
        message.CallBack = null;
        message.wParam = null;
        message.lParam = null;
        pool.Push(message);
    }

    protected override void LateUpdate()
    {
        RunDue();
        bool reorder = CountDown();
        if (SkipFrames()) reorder = true;
        if (reorder) Reorder();
    }

    /// <summary>Runs head messages with no time left; a message a callback adds can run in this same loop.</summary>
    void RunDue()
    {
        while (Messages.Count > 0)
        {
            var head = Messages[0];
            if (head.delay > 0f || head.skip > 0) return;
            Messages.RemoveAt(0);
            running = head;
            Arcade.Engine.Engine.Invoke(runHead, "message queue");
            running = null;
            Recycle(head);
        }
    }

    /// <summary>Calls the message being run; one cached delegate for every message, so running one allocates nothing.</summary>
    void RunHead()
    {
        var message = running;
        if (message == null || message.CallBack == null) return;
        message.CallBack(message.wParam, message.lParam);
    }

    bool CountDown()
    {
        bool reorder = false;
        for (int i = 0; i < Messages.Count; i++)
        {
            var message = Messages[i];
            if (message.delay <= 0f) continue;
            if (!message.unscaledDeltaTime)
            {
                message.delay -= Time.DeltaTime;
                continue;
            }
            message.delay -= Utility.DeltaTime(false);
            if (Time.TimeScale != 1f) reorder = true;
        }
        return reorder;
    }

    /// <summary>Counts the frames of messages whose delay has run out, including those that ran out just now.</summary>
    bool SkipFrames()
    {
        bool reorder = false;
        for (int i = 0; i < Messages.Count; i++)
        {
            var message = Messages[i];
            if (message.skip <= 0 || message.delay > 0f) continue;
            message.skip -= 1;
            if (message.skip == 0) reorder = true;
        }
        return reorder;
    }

    /// <summary>Two exchange sorts over the whole list, by delay and then by skip; the result is the queue order.</summary>
    void Reorder()
    {
        for (int i = 0; i < Messages.Count; i++)
            for (int j = i + 1; j < Messages.Count; j++)
                if (Messages[i].delay > Messages[j].delay) Swap(i, j);
        for (int i = 0; i < Messages.Count; i++)
            for (int j = i + 1; j < Messages.Count; j++)
                if (Messages[j].skip < Messages[i].skip) Swap(i, j);
    }

    void Swap(int i, int j) => (Messages[i], Messages[j]) = (Messages[j], Messages[i]);
}
