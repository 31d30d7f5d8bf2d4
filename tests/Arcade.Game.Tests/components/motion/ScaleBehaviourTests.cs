/*
 * Checks that a scale change ends exactly on its target and stops running. A zero duration is
 * applied inside ON, so no frame is needed, while 0.25 s takes two frames of 0.125 s.
 */
namespace Arcade.Game.Tests.Components.Motion;

public sealed class ScaleBehaviourTests : IDisposable
{
    static readonly Vector3 Target = new(2f, 3f, 4f);

    readonly MotionHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.25f, 2)]
    public void Reaches_the_target_scale_when_the_duration_has_passed(float duration, int frames)
    {
        var grow = MotionHost.Add<ScaleBehaviour>("icon");
        grow.ON(Target, duration, 2f, 0f, EndAction.NOTHING);
        // Guards the timed case against a scale that jumps to its target at once.
        if (frames > 0) Assert.NotEqual(Target, grow.Node.LocalScale);

        host.Steps(frames);

        Assert.Equal(Target, grow.Node.LocalScale);
        Assert.Equal(Target, grow.GetScale());
        Assert.False(grow.IsAction());
    }
}
