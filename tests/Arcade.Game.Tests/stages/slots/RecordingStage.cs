namespace Arcade.Game.Tests.Stages.Slots;

/// <summary>A stage object whose clear check the test sets, and which records how each attempt was ended.</summary>
public sealed class RecordingStage : StageBehaviour
{
    public bool clearable;
    public readonly List<string> endings = new();

    public override bool CheckClear() => clearable;

    public override bool Clear(float delay)
    {
        endings.Add("Clear " + delay);
        return base.Clear(delay);
    }

    public override bool Failed(float delay)
    {
        endings.Add("Failed " + delay);
        return base.Failed(delay);
    }
}
