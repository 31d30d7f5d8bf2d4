namespace Arcade.Game;

/// <summary>
/// The views' side of <see cref="IGameViews"/>: sits on the main interface and fills the slot while it
/// lives, so the stage object drives the result views, the tap-to-start screen and the panels through it.
/// </summary>
public class InterfaceViews : FrameworkBehaviour, IGameViews
{
    protected override void Awake()
    {
        base.Awake();
        GameViews.current = this;
    }

    public void ShowStart()
    {
        ViewClear.OFF();
        ViewFailed.OFF();
        ViewFinish.OFF();
        // Play start hid these; every stage waits for its tap the way the first one did.
        ViewTabToStart.ON();
        TabToStartBehaviour.Active();
        Wallet.ON();
        InterfaceEventListener.Play(false);
        InterfaceEventListener.Main(true);
        InterfaceEventListener.Level(true);
        InterfaceEventListener.Score(0);
    }

    public void RefreshLevels()
    {
        var levels = StageLevel.Levels;
        for (int i = 0; i < levels.Count; i++) if (levels[i] != null) levels[i].Refresh();
    }

    public void OpenClear(float delay) => ViewClear.ON(delay);

    public void OpenFailed(float delay) => ViewFailed.ON(delay);

    public void ShowPlay()
    {
        ViewTabToStart.OFF();
        InterfaceEventListener.Main(false);
        InterfaceEventListener.Level(false);
        InterfaceEventListener.Play(true);
        Wallet.OFF();
    }

    public void PlayStarted()
    {
        if (PlayRankingBehaviour.current != null) PlayRankingBehaviour.current.Reset();
    }

    public void Quit() => OfflineReward.Refresh();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(GameViews.current, this)) GameViews.current = null;
    }
}
