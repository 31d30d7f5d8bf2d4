namespace Arcade.Game;

/// <summary>
/// The configuration view: the option switches and the privacy button. The back key, the secondary mouse
/// button or its close button shut it, and every switch is stored once more as it goes.
/// </summary>
public class ViewConfig : ViewBehaviour, IBackKeyView
{
    public const string TemplatePath = "Config";

    public static ViewConfig? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public readonly List<ConfigOption> options = new();

    public static ViewConfig? Get() => current;

    /// <summary>Opens the view unless it is open.</summary>
    public static void ON()
    {
        if (current != null) return;
        Canvases.Create(TemplatePath);
    }

    public static void OFF()
    {
        if (current != null) current.Release();
    }

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
        GetComponentsInChildren(false, options);
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonUp(1)) Utility.Destroy(Owner);
    }

    public void OnClickBackButton() => Release();

    public void Save()
    {
        for (int i = 0; i < options.Count; i++)
        {
            var option = options[i];
            if (option != null && Utility.IsValid(option.id)) Prefs.SetInt(option.id, Utility.ToInt(option.isOn));
        }
        DeviceManager.UseVibrate = Options.IsVibrate();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
        Save();
    }
}
