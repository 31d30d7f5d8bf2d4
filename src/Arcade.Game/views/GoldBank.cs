using System.Globalization;

namespace Arcade.Game;

/// <summary>
/// The one way every reward pays gold. The gold is one stored integer; a payout first stores what its
/// coins will carry as pending gold, and each landing coin moves its share from pending to the gold in the
/// same frame, so both keys reach the store in one commit. Pending gold left by a killed run is credited
/// at the next start, so a payout is never lost and never paid twice.
/// </summary>
public static class GoldBank
{
    public const string Key = "Gold";
    public const string PendingKey = "Gold.Pending";
    public const string CoinPath = "Coin";
    /// <summary>Gold carried by one paying coin.</summary>
    public const int CoinValue = 50;
    /// <summary>Most paying coins of one payout, so one payout credits at most 2,500.</summary>
    public const int MaxCoins = 50;
    /// <summary>Every payout shows at least this many coins.</summary>
    public const int MinCoins = 20;
    /// <summary>Seconds over which the coins of a payout leave, one after another.</summary>
    public const float Spread = 0.35f;

    public static int Get() => Read(Key);

    /// <summary>Gold promised to coins still in flight.</summary>
    public static int Pending() => Read(PendingKey);

    /// <summary>Credits a positive amount at once; 0 or less changes nothing.</summary>
    public static void Add(int amount)
    {
        if (amount <= 0) return;
        Prefs.SetInt(Key, Sum(Get(), amount));
        WalletBehaviour.Refresh(WalletBehaviour.Get());
    }

    /// <summary>What a payout of this amount credits once every coin has landed: at most 50 coins of 50.</summary>
    public static int Paid(int amount) => Math.Clamp(amount, 0, CoinValue * MaxCoins);

    /// <summary>Coins a payout of this amount shows: the paying ones, then fillers up to 20.</summary>
    public static int CoinCount(int amount) => amount < 1 ? 0 : Math.Max(PayingCoins(amount), MinCoins);

    /// <summary>Coins that carry gold: 50 each until the amount (at most 2,500) is used up.</summary>
    public static int PayingCoins(int amount) => amount < 1 ? 0 : Math.Min((amount + CoinValue - 1) / CoinValue, Slots(amount));

    /// <summary>Seconds between two coins of a payout, from the slots the amount asks for.</summary>
    public static float Step(int amount) => Spread / Math.Max(Slots(amount), MinCoins);

    /// <summary>Gold the k-th coin of a payout carries: 50 each, the last paying one the rest, fillers nothing.</summary>
    public static int CoinAmount(int amount, int k)
    {
        if (k >= PayingCoins(amount)) return 0;
        return Math.Min(amount - k * CoinValue, CoinValue);
    }

    /// <summary>One slot per whole 50 and one more, at most 50.</summary>
    static int Slots(int amount) => Math.Min(amount / CoinValue + 1, MaxCoins);

    /// <summary>
    /// Pays the amount (at most 2,500) as coins that leave the world position and fly to the wallet. With no
    /// wallet or no coin template the gold is credited at once instead, with a warning.
    /// </summary>
    public static void Take(Vector3 position, int amount)
    {
        if (amount < 1) return;
        int paid = Paid(amount);
        var wallet = Wallet.Get();
        if (wallet == null || !IsCoin(Utility.LoadTemplate(CoinPath)))
        {
            Log.Warning(wallet == null ? "GoldBank: no Wallet to fly the coins to; gold credited at once" : "GoldBank: no \"Coin\" template with a TakeItem; gold credited at once");
            Add(paid);
            return;
        }
        Prefs.SetInt(PendingKey, Sum(Pending(), paid));
        Spawn(position, wallet.GetPosition(), amount);
    }

    /// <summary>
    /// Pays a claim once: the claim's id is stored under its key with the pending gold in the same frame,
    /// so after a restart the same claim is refused. False when the claim was already paid.
    /// </summary>
    public static bool Claim(string key, int id, Vector3 position, int amount)
    {
        if (!Utility.IsValid(key) || IsClaimed(key, id)) return false;
        Prefs.SetInt(key, id);
        Take(position, amount);
        return true;
    }

    public static bool IsClaimed(string key, int id) => Utility.IsValid(key) && Prefs.HasKey(key) && Prefs.GetInt(key, id - 1) == id;

    /// <summary>A landed coin's share moves from pending to the gold; coins of a restored payout credit nothing.</summary>
    public static void Land(int amount)
    {
        if (amount <= 0) return;
        int pending = Pending();
        int share = Math.Min(amount, pending);
        if (share <= 0) return;
        Prefs.SetInt(PendingKey, pending - share);
        Add(share);
    }

    /// <summary>At start-up no coin flies: pending gold of an interrupted payout is credited now.</summary>
    public static void Restore()
    {
        int pending = Pending();
        if (!Prefs.HasKey(PendingKey)) return;
        Prefs.SetInt(PendingKey, 0);
        Add(pending);
    }

    static bool IsCoin(SceneObject? template) => template != null && template.GetComponent<TakeItem>() != null;

    static void Spawn(Vector3 position, Vector3 target, int amount)
    {
        int count = CoinCount(amount);
        float step = Step(amount);
        for (int k = 0; k < count; k++)
        {
            var coin = Canvases.Pull(position, CoinPath);
            if (coin == null) continue;
            var item = coin.GetComponent<TakeItem>();
            if (item != null) item.ON(target, CoinAmount(amount, k), step * k, TakeItemType.NOTHING);
            coin.Owner.SetActive(true);
        }
    }

    static int Sum(int a, int b) => (int)Math.Min((long)a + b, int.MaxValue);

    /// <summary>The stored value as a whole non-negative number; a value of another type or a negative one is reported.</summary>
    static int Read(string key)
    {
        if (!Prefs.HasKey(key)) return 0;
        int value = Prefs.GetInt(key, int.MinValue);
        if (value >= 0) return value;
        if (value != int.MinValue) return Damaged(key, 0, "is negative");
        float number = Prefs.GetFloat(key, float.NaN);
        if (float.IsFinite(number)) return Damaged(key, (int)Math.Clamp(number, 0f, int.MaxValue), "is stored as a number with a fraction");
        string text = Prefs.GetString(key, "");
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsed)) return Damaged(key, Math.Max(parsed, 0), "is stored as text");
        return Damaged(key, 0, "is not a number");
    }

    static int Damaged(string key, int value, string why)
    {
        Log.Warning("GoldBank: stored \"" + key + "\" " + why + "; read as " + value.ToString(CultureInfo.InvariantCulture));
        return value;
    }
}
