namespace Arcade.Game;

/// <summary>
/// The multiplier bar of the result view: a pin swings across its sections, the value above it is the
/// stage score times the multiplier under the pin, and the claim pays that value out as flying coins.
/// </summary>
public class FinishRoulette : ButtonBehaviour
{
    /// <summary>The stored claim: the stage whose roulette has paid, kept with the pending gold in one commit.</summary>
    public const string ClaimKey = "FinishRoulette.Claim";
    public const string TickSound = "Sounds/RouletteTick";

    public static FinishRoulette? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public readonly List<FinishRouletteSection> sections = new();
    public FinishRouletteSection? selection;
    public FinishRoulettePin? pin;
    public RichLabel? m_value;
    /// <summary>The value's drop shadow, rewritten with it when the template has one.</summary>
    public RichLabel? m_shadow;
    public int nScore;
    int shown = -1;

    public static FinishRoulette? Get() => current;

    public void Score(int value) => nScore = value;

    public float Width() => Transform == null ? 0f : Transform.SizeDelta.x;

    /// <summary>The multiplier under the pin; 1 when no section has been under it.</summary>
    public float Multiplier() => selection == null ? 1f : selection.fValue;

    /// <summary>The score times the multiplier, in single precision and truncated, as shown and paid.</summary>
    public int Value() => Payout(Multiplier(), nScore);

    public static int Payout(float multiplier, int score)
    {
        float product = multiplier * score;
        if (!float.IsFinite(product) || product <= 0f) return 0;
        return product >= int.MaxValue ? int.MaxValue : (int)product;
    }

    /// <summary>The section whose span holds the pin's x; none when no section does.</summary>
    public FinishRouletteSection? SectionAt(float x)
    {
        for (int i = 0; i < sections.Count; i++)
        {
            var section = sections[i];
            if (section == null || section.Transform == null) continue;
            float left = section.Transform.AnchoredPosition.x;
            if (x >= left && x < left + section.Transform.SizeDelta.x) return section;
        }
        return null;
    }

    /// <summary>Pays the value from the position once per stage, and stops the pin and the value.</summary>
    public bool Take(Vector3 position)
    {
        if (selection == null) Log.Warning("FinishRoulette: no section under the pin on \"" + Owner.Name + "\"; paid at x1");
        int value = Value();
        Enabled = false;
        if (pin != null) pin.Enabled = false;
        return GoldBank.Claim(ClaimKey, GameBehaviour.GetStageIndex(false), position, value);
    }

    /// <summary>True when this stage's roulette has already paid (a run killed after the claim).</summary>
    public static bool IsClaimed() => GoldBank.IsClaimed(ClaimKey, GameBehaviour.GetStageIndex(false));

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
        pin = GetComponentInChildren<FinishRoulettePin>();
        GetComponentsInChildren(false, sections);
    }

    /// <summary>The wallet shows above the view, so the coins have somewhere to land.</summary>
    protected override void Start()
    {
        Wallet.ON();
        var wallet = Wallet.Get();
        if (wallet != null) wallet.Fore();
        Refresh();
    }

    protected override void Update()
    {
        if (pin != null)
        {
            var found = SectionAt(pin.GetPosition().x);
            if (found != null && found != selection && selection != null) Sounds.Play(TickSound, 0.5f);
            if (found != null) selection = found;
        }
        Refresh();
    }

    /// <summary>Rewrites the value only when it changes, so a steady frame builds no text.</summary>
    void Refresh()
    {
        int value = Value();
        if (m_value == null || value == shown) return;
        shown = value;
        m_value.Text = Utility.Comma(value);
        if (m_shadow != null) m_shadow.Text = m_value.Text;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }
}
