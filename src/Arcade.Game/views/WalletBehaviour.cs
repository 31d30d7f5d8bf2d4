namespace Arcade.Game;

/// <summary>The wallet's gold counter, digits grouped by three; pressing it does nothing.</summary>
public class WalletBehaviour : ButtonBehaviour
{
    public static WalletBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public RichLabel? label;
    int shown = -1;

    public static WalletBehaviour? Get() => current;

    public static void Refresh(WalletBehaviour? wallet)
    {
        if (wallet != null) wallet.Refresh();
    }

    /// <summary>Rewrites the counter only when the gold changed, so a steady frame builds no text.</summary>
    public void Refresh()
    {
        if (label == null) return;
        int gold = GoldBank.Get();
        if (gold == shown) return;
        shown = gold;
        label.Text = Utility.Comma(gold);
    }

    protected override bool OnPush() => true;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
        label = GetComponentInChildren<RichLabel>();
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }
}
