namespace Arcade.Game;

/// <summary>
/// One chest: a press with a key available sends its gold to the wallet as coins of 10 (one coin more than
/// the value holds, at most 20 coins), turns the chest red and uses a key.
/// </summary>
public class ChestRewardItem : ButtonBehaviour
{
    public const int CoinValue = 10;
    public const int MaxCoins = 20;
    public const float Spread = 0.35f;
    public static readonly Color Opened = new(1f, 0f, 0f, 1f);

    public int nValue = 100;
    /// <summary>Shows what the chest paid once it is open.</summary>
    public RichLabel? m_prize;

    ChestReward? chests;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        chests = GetComponentInParent<ChestReward>(true);
    }

    public bool HasKey() => chests != null && chests.Is();

    public void ConsumeKey()
    {
        if (chests != null) chests.Consume();
    }

    /// <summary>Coins a chest of this value sends: its value in tens plus one, at most 20.</summary>
    public static int CoinCount(int value) => (int)Math.Min(value / 10f + 1f, MaxCoins);

    public static int Payout(int value) => value <= 0 ? 0 : CoinCount(value) * CoinValue;

    protected override bool OnPush()
    {
        if (nValue <= 0 || !HasKey()) return true;
        int paid = Payout(nValue);
        Send(CoinCount(nValue), paid);
        nValue = 0;
        var image = Owner.GetComponent<Image>();
        if (image != null) image.Color = Opened;
        ShowPrize(paid);
        ConsumeKey();
        Sounds.Play(SoundRecipes.ChestOpenPath);
        return true;
    }

    /// <summary>
    /// The coins fly to the wallet, the way every payout does; their gold is promised to the bank in the same
    /// frame the key is used, so a killed run credits it at the next start. Without a wallet or a coin
    /// template the gold is credited at once.
    /// </summary>
    void Send(int count, int paid)
    {
        var wallet = Wallet.Get();
        if (wallet == null || Utility.LoadTemplate(GoldBank.CoinPath) == null)
        {
            Log.Warning("Chest " + Owner.Name + ": no wallet or coin to fly to; " + paid + " gold credited at once");
            GoldBank.Add(paid);
            return;
        }
        var from = Transform == null ? Vector3.Zero : Transform.Position;
        var target = wallet.GetPosition();
        int flown = 0;
        for (int i = 0; i < count; i++) if (Fly(from, target, Spread / count * i)) flown++;
        Prefs.SetInt(GoldBank.PendingKey, GoldBank.Pending() + flown * CoinValue);
        GoldBank.Add(paid - flown * CoinValue);
    }

    /// <summary>False when no coin could be made, so its gold is credited at once instead.</summary>
    static bool Fly(Vector3 from, Vector3 target, float wait)
    {
        var coin = Canvases.Pull(from, GoldBank.CoinPath);
        if (coin == null) return false;
        var item = coin.GetComponent<TakeItem>();
        if (item == null)
        {
            ObjectManager.Push(coin.Owner);
            return false;
        }
        item.ON(target, CoinValue, wait, TakeItemType.NOTHING);
        coin.Owner.SetActive(true);
        return true;
    }

    void ShowPrize(int paid)
    {
        if (m_prize == null) return;
        m_prize.Text = "+" + paid;
        Utility.Active(m_prize.Owner);
    }
}
