namespace Arcade.Engine;

/// <summary>Resumes after the next fixed physics step.</summary>
public sealed class FixedStepWait
{
    public static readonly FixedStepWait Instance = new();
}
