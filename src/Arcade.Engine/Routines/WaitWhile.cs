namespace Arcade.Engine;

/// <summary>Resumes once the condition no longer holds (checked once per frame).</summary>
public sealed class WaitWhile
{
    public WaitWhile(Func<bool> condition) { Condition = condition; }
    public Func<bool> Condition { get; }
}
