namespace Arcade.Game.Tests.Components.Motion;

/// <summary>A motion that records the rates it is handed and counts its end hooks.</summary>
public sealed class RecordingMotion : MotionBehaviour
{
    public readonly List<float> rates = new();
    public int ends;

    protected override void OnMotion(float rate) => rates.Add(rate);

    protected override void OnEnd() => ends++;
}
