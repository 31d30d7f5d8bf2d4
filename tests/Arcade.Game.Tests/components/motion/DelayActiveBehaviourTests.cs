/*
 * Checks that a popup with a delay is hidden in its first frame and shown again later, although
 * the delaying component has removed itself by then. The showing therefore depends on a message
 * posted to the application object, which StartApplication creates before the popup exists.
 */
namespace Arcade.Game.Tests.Components.Motion;

public sealed class DelayActiveBehaviourTests : IDisposable
{
    readonly MotionHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f, true, true, true)]
    [InlineData(0.25f, true, false, true)]
    [InlineData(0.25f, false, false, false)] // nothing can be posted, so nothing shows it again
    public void Hides_until_the_delay_and_removes_itself(float delay, bool withApplication, bool shownAtStart, bool shownAfterDelay)
    {
        if (withApplication) StartApplication();
        var popup = new SceneObject("popup");
        popup.AddComponent<DelayActiveBehaviour>().delay = delay;

        host.Steps(1);
        Assert.Equal(shownAtStart, popup.ActiveSelf);
        Assert.True(popup.GetComponent<DelayActiveBehaviour>() == null);

        // Four more frames of 0.125 s bring the total to 0.625 s, well past the 0.25 s delay.
        host.Steps(4);
        Assert.Equal(shownAfterDelay, popup.ActiveSelf);
    }

    static void StartApplication()
    {
        var application = new SceneObject("Application");
        application.AddComponent<CMessageQueue>();
        application.AddComponent<ApplicationBehaviour>();
    }
}
