/*
 * Carries a completion flag that is set once. Complete runs the Completed handlers one by one
 * through Engine.Invoke, then tells the scheduler, which resumes the routines waiting on this
 * operation.
 */
namespace Arcade.Engine;

/// <summary>An engine operation that completes in a later frame; routines can yield it.</summary>
public class AsyncOperation
{
    public bool IsDone { get; private set; }
    public virtual float Progress => IsDone ? 1f : 0f;
    public event Action<AsyncOperation>? Completed;

    internal void Complete()
    {
        if (IsDone) return;
        // Set before the handlers run, so they see a finished operation and a repeated Complete
        // does nothing.
        IsDone = true;
        if (Completed is not null)
        {
            var handlers = Completed.GetInvocationList();
            for (int i = 0; i < handlers.Length; i++)
            {
                var h = (Action<AsyncOperation>)handlers[i];
                Engine.Invoke(() => h(this), "operation completed");
            }
        }
        EngineRuntime.Current.Routines.OnOperationCompleted(this);
    }
}
