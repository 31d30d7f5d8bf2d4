using System.Collections;

namespace Arcade.Engine;

/// <summary>Handle of a running stepwise routine; it can be yielded to wait for the routine's end.</summary>
public sealed class Routine
{
    internal readonly ScriptComponent owner;
    internal readonly Stack<IEnumerator> stack = new();
    internal readonly long order;
    internal RoutineWait wait;
    internal float deadline;
    internal int yieldFrame;
    internal Func<bool>? condition;
    internal bool conditionWhile;
    internal AsyncOperation? operation;
    internal Routine? inner;
    internal long lastResumeStamp = -1;

    internal Routine(ScriptComponent owner, IEnumerator root, long order)
    {
        this.owner = owner;
        this.order = order;
        stack.Push(root);
    }

    public bool IsFinished { get; internal set; }
}
