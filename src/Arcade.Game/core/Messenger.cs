namespace Arcade.Game;

/// <summary>
/// Deferred calls by seconds and by after-frame passes, through the running application's message queue;
/// every operation does nothing while there is no application.
/// </summary>
public static class Messenger
{
    static CMessageQueue? Queue
    {
        get
        {
            if (!ApplicationBehaviourBase.IsStartup) return null;
            return ApplicationBehaviourBase.This!.MessageQueue;
        }
    }

    public static tagMessageQueue? Post(CallBack? callBack, float delay, int frames = 0)
        => Post(callBack, null, null, delay, frames);

    public static tagMessageQueue? Post(CallBack? callBack, object? wParam, object? lParam, float delay, int frames = 0)
    {
        var queue = Queue;
        if (callBack == null || queue == null) return null;
        return queue.ON(callBack, wParam, lParam, delay, frames);
    }

    /// <summary>Runs the callback that many after-frame passes after the delay has run out.</summary>
    public static tagMessageQueue? PostSkip(CallBack? callBack, int frames, float delay = 0f)
        => PostSkip(callBack, null, null, delay, frames);

    public static tagMessageQueue? PostSkip(CallBack? callBack, object? wParam, object? lParam, float delay, int frames)
    {
        var queue = Queue;
        if (callBack == null || queue == null) return null;
        return queue.Skip(callBack, wParam, lParam, delay, frames);
    }

    public static void Cancel(CallBack? callBack, object? wParam = null, object? lParam = null)
    {
        var queue = Queue;
        if (queue == null) return;
        queue.Cancel(callBack, wParam, lParam);
    }

    public static bool Is(CallBack? callBack, object? wParam = null, object? lParam = null)
    {
        var queue = Queue;
        return queue != null && queue.Is(callBack, wParam, lParam);
    }
}
