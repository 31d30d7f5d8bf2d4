namespace Arcade.Game;

/// <summary>A character that takes part in a contest; every live host is in <see cref="hosts"/>.</summary>
public class HostBehaviour : TransformBehaviour
{
    public static readonly List<HostBehaviour> hosts = new();
    static readonly RunState.Token reset = RunState.Register(static () => hosts.Clear());

    protected HostInfoBehaviour? m_hostInfo;
    public int nScore;
    protected string? countryName;
    protected string? m_name;

    public static List<HostBehaviour> GetHosts() => hosts;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        HostInfo();
    }

    protected override void Start()
    {
        if (!hosts.Contains(this)) hosts.Add(this);
    }

    protected override void OnDestroy() => hosts.Remove(this);

    /// <summary>Play starts: the host's label shows.</summary>
    public virtual void OnStart()
    {
        var info = HostInfo();
        if (info != null) info.Active();
    }

    public virtual void OnClear() { }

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

    public virtual int GetScore() => nScore;

    public bool IsPlayer() => ReferenceEquals(PlayerBehaviour.current, this);

    /// <summary>The host's label: the first on the object or below it, inactive ones included, found at creation before it leaves the host.</summary>
    public HostInfoBehaviour? HostInfo()
    {
        if (m_hostInfo == null) m_hostInfo = GetComponentInChildren<HostInfoBehaviour>(true);
        return m_hostInfo;
    }
}
