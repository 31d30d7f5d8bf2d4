namespace Arcade.Game;

/// <summary>
/// The opening and closing shared by the clear and failed views: an opening may wait in the message queue,
/// only one waits at a time, and the other result view, open or waiting, keeps this one shut.
/// </summary>
public abstract class ResultViewBehaviour : ViewBehaviour
{
    /// <summary>Queues the opening after a positive delay; otherwise creates the template unless shut.</summary>
    protected static void Open(CallBack funcON, float delay, Func<bool> shut, string template)
    {
        if (delay > 0f)
        {
            if (!Messenger.Is(funcON)) Messenger.Post(funcON, delay);
            return;
        }
        if (shut()) return;
        Canvases.Create(template);
    }

    /// <summary>Closes the open view, or withdraws a queued opening.</summary>
    protected static void Close(ResultViewBehaviour? view, CallBack funcON)
    {
        if (view != null)
        {
            view.Release();
            return;
        }
        Messenger.Cancel(funcON);
    }

    /// <summary>Before the first frame the stage object learns how its attempt ended, then the view reports it.</summary>
    protected override void Start()
    {
        var stage = StageBehaviour.Get();
        if (stage != null) EndStage(stage);
        Report();
    }

    protected abstract void EndStage(StageBehaviour stage);

    protected abstract void Report();
}
