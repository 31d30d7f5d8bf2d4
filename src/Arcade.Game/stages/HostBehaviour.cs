namespace Arcade.Game;

/// <summary>
/// A character that takes part in a contest among several: it carries a name, a country flag and a shield,
/// and every live host is in <see cref="hosts"/>. A host's death takes it out at once with a death alert,
/// an effect and a ranking entry; when only one host is left while the player lives, the stage is cleared.
/// </summary>
public class HostBehaviour : CharacterBehaviour
{
    public const string DeathAlertPath = "Effects/DeathAlert";
    public const string DeathEffectPath = "Chicken";
    public const string ShieldEffectPath = "Effects/Shield";
    public const string DeathSuffix = " <size=65><color=red>Death</color></size>";
    static readonly Vector3 Chest = new(0f, 1f, 0f);

    public static readonly List<HostBehaviour> hosts = new();
    static readonly RunState.Token reset = RunState.Register(static () => hosts.Clear());

    protected HostInfoBehaviour? m_hostInfo;
    protected ShieldBehaviour? m_shield;
    public int nScore;
    protected string? countryName;
    protected string? m_name;
    string? deathText;

    public static List<HostBehaviour> GetHosts() => hosts;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        HostInfo();
        m_shield = Owner.GetComponentInChildren<ShieldBehaviour>();
    }

    protected override void Start()
    {
        base.Start();
        if (!hosts.Contains(this)) hosts.Add(this);
        // The death puffs wait at the top of the host's hierarchy: the stage.
        DeathEffects.Reserve(Utility.Root(Transform), hosts.Count);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        hosts.Remove(this);
    }

    /// <summary>Play starts: the host's label shows.</summary>
    public virtual void OnStart()
    {
        var info = HostInfo();
        if (info != null) info.Active();
        DeathText();
    }

    public override void OnClear() { }

    /// <summary>The alert's line, composed once, when the host comes in, so that the death itself composes nothing.</summary>
    string DeathText()
    {
        if (deathText == null) deathText = GetName() + DeathSuffix;
        return deathText;
    }

    /// <summary>Drawn once per host.</summary>
    public virtual string GetName()
    {
        if (!Utility.IsValid(m_name)) m_name = IoGameManager.GetRandomName();
        return m_name!;
    }

    public virtual Sprite? GetCountrySprite()
    {
        if (!Utility.IsValid(countryName)) countryName = IoGameManager.GetRandomCountryName();
        return IoGameManager.GetCountryFlag(countryName);
    }

    /// <summary>The score the finish view and the play ranking order hosts by.</summary>
    public virtual int GetScore() => nScore;

    public bool IsPlayer() => ReferenceEquals(PlayerBehaviour.current, this);

    /// <summary>The host's label: the first on the object or below it, inactive ones included, found at creation before it leaves the host.</summary>
    public HostInfoBehaviour? HostInfo()
    {
        if (m_hostInfo == null) m_hostInfo = GetComponentInChildren<HostInfoBehaviour>(true);
        return m_hostInfo;
    }

    public ShieldBehaviour? Shield() => m_shield;

    /// <summary>Balls and missiles aim at the chest.</summary>
    public override Vector3 GetTargetPosition() => GetPosition() + Chest;

    /// <summary>The share of the race run: 0 without a finish line.</summary>
    public float GetTrackPosition()
    {
        var finish = FinishBehaviour.current;
        if (finish == null) return 0f;
        return Utility.Divide(GetPosition().x, finish.GetPosition().x);
    }

    /// <summary>The shield's effect where the shield is; nothing without a shield.</summary>
    public virtual void OnBounce()
    {
        if (m_shield == null) return;
        var node = m_shield.Transform;
        if (node != null) Effects.Create(node.Position, ShieldEffectPath);
    }

    public virtual void OnDanger() { }

    protected override void Die()
    {
        Alert();
        Rank();
        DeathEffects.ShowBurst(GetPosition());
        Utility.Destroy(Owner);
        LeaveContest();
    }

    /// <summary>A character's own death: limp, counted off and grey, its object gone five seconds later.</summary>
    protected void CharacterDie() => base.Die();

    /// <summary>The play ranking takes the host's new score.</summary>
    protected void Rank()
    {
        var ranking = PlayRankingBehaviour.current;
        if (ranking != null) ranking.ON(this);
    }

    /// <summary>Out of the host list; the last host standing beside the living player clears the stage.</summary>
    protected void LeaveContest()
    {
        hosts.Remove(this);
        if (hosts.Count > 1) return;
        var player = PlayerBehaviour.current;
        var stage = StageBehaviour.Get();
        if (player == null || stage == null || !player.IsLife(true)) return;
        stage.Clear(0f);
    }

    /// <summary>The death alert under the play canvas: the name with a red "Death", and the flag.</summary>
    protected void Alert()
    {
        var alert = DeathEffects.ShowAlert();
        if (alert == null) return;
        var text = alert.Owner.GetComponentInChildren<RichLabel>();
        if (text != null) text.Text = DeathText();
        var image = alert.Owner.GetComponentInChildren<Image>();
        if (image != null) image.Sprite = GetCountrySprite();
    }
}
