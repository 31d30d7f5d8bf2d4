/*
 * Builds a small tutorial by hand, runs its opening and checks the hand and the touch lock. The
 * hand starts hidden, appears through funcOpening, and touches stay blocked until Skip is called.
 */
namespace Arcade.Game.Tests.Views;

/// <summary>The tutorial hand's opening.</summary>
public class TutorialTests : IDisposable
{
    readonly ViewRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The hand's scale is 2 and not the default 1, so an opening that resets the scale shows up in
    /// the test.
    /// </summary>
    static TutorialBehaviour Tutorial(bool scaler)
    {
        var root = ServiceHost.Ui("Tutorial", o =>
        {
            o.AddComponent<TutorialBehaviour>();
            var hand = new SceneObject("Hand");
            hand.Node.SetParent(o.Node, false);
            hand.Node.LocalScale = new Vector3(2f, 2f, 1f);
            hand.AddComponent<TutorialHandBehaviour>();
            if (scaler) hand.AddComponent<ScaleBehaviour>();
        });
        return root.GetComponent<TutorialBehaviour>()!;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hand_shows_at_its_own_scale_with_or_without_its_scaler(bool scaler)
    {
        using var log = new LogCapture();
        var tutorial = Tutorial(scaler);
        rig.Host.Step(ViewRig.Frame);
        var hand = TutorialBehaviour.hand!;
        Assert.False(hand.Owner.ActiveSelf);

        tutorial.funcOpening(null, null);
        rig.Run(0.5);

        Assert.True(hand.Owner.ActiveSelf);
        Assert.Equal(new Vector3(2f, 2f, 1f), hand.Node.LocalScale);
        // A missing scaler is tolerated but logged as a warning that names the hand; with the
        // scaler there must be no such warning.
        Assert.Equal(!scaler, log.Sink.Contains(LogLevel.Warning, "\"Hand\""));
        Assert.False(tutorial.IsAllowTouch(tutorial.Owner));
        tutorial.Skip();
        Assert.True(tutorial.IsAllowTouch(tutorial.Owner));
        // Even after Skip, a touch on no object is refused.
        Assert.False(tutorial.IsAllowTouch(null));
    }
}
