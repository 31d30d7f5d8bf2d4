/*
 * Steps routines written as enumerators. Start runs a body to its first wait; after that the three
 * Run methods, completed operations and finished routines call Advance, which steps the enumerator
 * on top of the routine's stack and lets Interpret turn the yielded value into a wait. Finished
 * routines are only marked, and stay in the list until Compact removes them at the end of a pass,
 * so indexes hold while routine code runs.
 */
using System.Collections;

namespace Arcade.Engine;

/// <summary>
/// Runs stepwise routines. Waits are descriptors: the scheduler keeps each routine's own deadline, so one
/// wait object may be yielded by many routines. Routines resume in the order they were started, at most
/// once per phase.
/// </summary>
internal sealed class RoutineScheduler
{
    readonly List<Routine> routines = new();
    readonly HashSet<string> warnedTypes = new();
    long nextOrder;
    /// <summary>
    /// Number of the current pass. Advance copies it to the routine, which is how a pass knows that
    /// a routine has already run in it.
    /// </summary>
    int phaseStamp;
    bool needsCompaction;

    /// <summary>
    /// Includes finished routines that have not been compacted away yet.
    /// </summary>
    public int Count => routines.Count;

    public Routine? Start(ScriptComponent owner, IEnumerator? body)
    {
        if (body is null) return null;
        if (!owner.OwnerUnchecked!.activeInHierarchy)
        {
            Log.Error("Cannot start a routine on inactive object '" + owner.OwnerPath + "' (" + owner.GetType().Name + ")");
            return null;
        }
        var r = new Routine(owner, body, nextOrder++);
        routines.Add(r);
        // The body runs up to its first wait before Start returns, so the handle may already be
        // finished. It is listed first so that it can be found while it runs.
        Advance(r);
        return r;
    }

    public void Stop(Routine? r)
    {
        if (r is null || r.IsFinished) return;
        Finish(r);
    }

    public void StopAll(ScriptComponent owner)
    {
        // Finish can resume waiting routines, and these may start new ones. An index loop copes
        // with the growing list, where a foreach would throw.
        for (int i = 0; i < routines.Count; i++)
            if (ReferenceEquals(routines[i].owner, owner) && !routines[i].IsFinished) Finish(routines[i]);
    }

    public void StopOwnedBy(SceneObject o)
    {
        for (int i = 0; i < routines.Count; i++)
        {
            var r = routines[i];
            if (!r.IsFinished && ReferenceEquals(r.owner.OwnerUnchecked, o)) Finish(r);
        }
    }

    void Finish(Routine r)
    {
        // Marked before the cleanup below, so a Stop called from a finally block returns at once.
        r.IsFinished = true;
        r.wait = RoutineWait.None;
        // Enumerators are disposed from the innermost outwards, which runs their pending finally
        // blocks. An exception in one is reported and the rest are still disposed.
        while (r.stack.Count > 0)
        {
            var e = r.stack.Pop();
            if (e is IDisposable d)
            {
                try { d.Dispose(); }
                catch (Exception ex) { Hooks.Report(ex, r.owner, "routine cleanup"); }
            }
        }
        needsCompaction = true;
        ResumeWaitersOn(r);
    }

    void ResumeWaitersOn(Routine finished)
    {
        for (int i = 0; i < routines.Count; i++)
        {
            var r = routines[i];
            // Waiters go on at once, whether the routine ended, failed or was stopped. Finished
            // ones need no check, as Finish has reset their wait.
            if (r.wait == RoutineWait.OtherRoutine && ReferenceEquals(r.inner, finished)) Advance(r);
        }
    }

    /// <summary>After Update: next-frame, timed and conditional waits.</summary>
    public void RunFramePhase() => RunPass(RoutineWait.None);

    /// <summary>After the frame is drawn: end-of-frame waits.</summary>
    public void RunEndOfFrame() => RunPass(RoutineWait.EndOfFrame);

    /// <summary>After each fixed step's physics.</summary>
    public void RunFixedStep() => RunPass(RoutineWait.FixedStep);

    /// <summary>
    /// None stands for the frame phase, which covers several kinds of wait; any other kind is
    /// matched exactly.
    /// </summary>
    void RunPass(RoutineWait kind)
    {
        phaseStamp++;
        // Taken before the loop, so routines started during the pass are not visited; Start has
        // already run their first step.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            // A routine resumed earlier in this pass, for instance because the one it waited on
            // ended, is not stepped a second time.
            if (r.IsFinished || r.lastResumeStamp == phaseStamp) continue;
            if (kind == RoutineWait.None ? IsDueInFramePhase(r) : r.wait == kind) Advance(r);
        }
        Compact();
    }

    /// <summary>
    /// End-of-frame, fixed-step, operation and routine waits fall to false here and are resumed
    /// elsewhere.
    /// </summary>
    static bool IsDueInFramePhase(Routine r) => r.wait switch
    {
        RoutineWait.NextFrame => Time.FrameCount > r.yieldFrame,
        RoutineWait.ScaledSeconds => Time.scaledTime >= r.deadline,
        RoutineWait.RealSeconds => Time.unscaledTime >= r.deadline,
        RoutineWait.Condition => ConditionAllows(r),
        _ => false,
    };

    static bool ConditionAllows(Routine r)
    {
        try
        {
            bool value = r.condition!();
            // WaitUntil resumes on true, WaitWhile on false.
            return r.conditionWhile ? !value : value;
        }
        catch (Exception e)
        {
            Hooks.Report(e, r.owner, "routine condition");
            // A condition that throws counts as met, so the routine goes on instead of throwing
            // again each frame.
            return true;
        }
    }

    public void OnOperationCompleted(AsyncOperation op)
    {
        phaseStamp++;
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (!r.IsFinished && r.wait == RoutineWait.Operation && ReferenceEquals(r.operation, op)) Advance(r);
        }
    }

    void Advance(Routine r)
    {
        // Stamp and wait are set before any code runs, so a pass does not pick the routine up by
        // its old wait.
        r.lastResumeStamp = phaseStamp;
        r.wait = RoutineWait.None;
        while (!r.IsFinished)
        {
            var top = r.stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Hooks.Report(e, r.owner, "routine");
                Finish(r);
                return;
            }
            if (!more)
            {
                // A nested enumerator has ended: its parent goes on in this same call, with no
                // frame lost. An empty stack means the root has ended.
                r.stack.Pop();
                if (r.stack.Count == 0) { Finish(r); return; }
                continue;
            }
            // False means a nested enumerator was pushed, and the loop takes its first step right
            // away.
            if (Interpret(r, top.Current)) return;
        }
    }

    /// <summary>Sets the routine's wait from a yielded value; false when the routine goes on at once (a nested routine).</summary>
    bool Interpret(Routine r, object? value)
    {
        switch (value)
        {
            case null: return WaitNextFrame(r);
            // The deadline is kept on the routine, not on the wait object. Waiting 2 seconds from
            // time 10 sets it to 12; the frame phase resumes the routine once the time reaches
            // that.
            case ScaledWait w: r.wait = RoutineWait.ScaledSeconds; r.deadline = Time.scaledTime + w.Seconds; return true;
            case RealtimeWait w: r.wait = RoutineWait.RealSeconds; r.deadline = Time.unscaledTime + w.Seconds; return true;
            case EndOfFrameWait: r.wait = RoutineWait.EndOfFrame; return true;
            case FixedStepWait: r.wait = RoutineWait.FixedStep; return true;
            case WaitUntil w: r.wait = RoutineWait.Condition; r.condition = w.Condition; r.conditionWhile = false; return true;
            case WaitWhile w: r.wait = RoutineWait.Condition; r.condition = w.Condition; r.conditionWhile = true; return true;
            case AsyncOperation op: return WaitOperation(r, op);
            case IEnumerator nested: r.stack.Push(nested); return false;
            case Routine other: return WaitRoutine(r, other);
            default:
                // The set limits the warning to one per type, even if a routine yields such a
                // value each frame.
                if (warnedTypes.Add(value.GetType().FullName ?? "?"))
                    Log.Warning("A routine yielded an unknown value of type " + value.GetType().Name + "; it resumes next frame");
                return WaitNextFrame(r);
        }
    }

    static bool WaitNextFrame(Routine r)
    {
        r.wait = RoutineWait.NextFrame;
        // The frame phase needs a later frame number, so a routine that yields in frame 10 resumes
        // in frame 11, even when it yielded before frame 10's own pass.
        r.yieldFrame = Time.FrameCount;
        return true;
    }

    static bool WaitOperation(Routine r, AsyncOperation op)
    {
        // A finished operation will not notify again, so waiting on it would never end; the
        // routine waits one frame instead.
        if (op.IsDone) return WaitNextFrame(r);
        r.wait = RoutineWait.Operation;
        r.operation = op;
        return true;
    }

    static bool WaitRoutine(Routine r, Routine other)
    {
        // Its waiters were resumed when it finished, so a late one must not wait on it either.
        if (other.IsFinished) return WaitNextFrame(r);
        r.wait = RoutineWait.OtherRoutine;
        r.inner = other;
        return true;
    }

    void Compact()
    {
        if (!needsCompaction) return;
        needsCompaction = false;
        routines.RemoveAll(static r => r.IsFinished);
    }
}
