namespace Arcade.Game;

/// <summary>
/// Hosts a set of framework screens made from its templates: each copy fills the host, and the screens are
/// found by their type's name. The back key goes to the last screen that is open.
/// </summary>
public abstract class BaseUI : ScriptComponent
{
    const string CloneSuffix = "(Clone)";

    public Canvas? Canvas { get; private set; }
    public SceneObject?[] screenTemplates = Array.Empty<SceneObject?>();
    public BaseScreen?[] screens = Array.Empty<BaseScreen?>();
    public readonly Dictionary<string, BaseScreen?> screenList = new();

    protected override void Awake()
    {
        Canvas = GetComponent<Canvas>();
        screens = new BaseScreen?[screenTemplates.Length];
        screenList.Clear();
        for (int i = 0; i < screenTemplates.Length; i++) screens[i] = Add(screenTemplates[i]);
        SetScreensActive(true);
    }

    BaseScreen? Add(SceneObject? template)
    {
        var copy = InstantiateScreen(template);
        if (copy == null) return null;
        copy.Name = copy.Name.Replace(CloneSuffix, "");
        var screen = copy.GetComponent<BaseScreen>();
        if (screen == null)
        {
            Log.Warning("The screen template " + copy.Name + " has no screen on it");
            return null;
        }
        screenList[screen.GetType().Name] = screen;
        return screen;
    }

    /// <summary>A copy of the template under this host, stretched over all of it.</summary>
    public SceneObject? InstantiateScreen(SceneObject? template)
    {
        if (template == null)
        {
            Log.Warning("A screen template of " + Owner.Name + " is missing");
            return null;
        }
        var copy = EngineObject.Instantiate(template, Node);
        if (copy == null) return null;
        if (copy.Node is RectTransform rect) rect.SetFullScreen();
        return copy;
    }

    public void SetScreensActive(bool active)
    {
        for (int i = 0; i < screens.Length; i++)
        {
            var screen = screens[i];
            if (screen != null) screen.Owner.SetActive(active);
        }
    }

    /// <summary>Every screen takes its first state and is hidden until shown.</summary>
    public void Init()
    {
        for (int i = 0; i < screens.Length; i++)
        {
            var screen = screens[i];
            if (screen == null) continue;
            screen.Init();
            screen.Owner.SetActive(false);
        }
    }

    public bool IsScreenOpen => OpenScreen() != null;

    BaseScreen? OpenScreen()
    {
        if (!Owner.ActiveInHierarchy) return null;
        for (int i = screens.Length - 1; i >= 0; i--)
        {
            var screen = screens[i];
            if (screen != null && screen.Owner.ActiveInHierarchy) return screen;
        }
        return null;
    }

    /// <summary>The open screen last in the list takes the press; false when none is open.</summary>
    public virtual bool OnClickBackButton()
    {
        var screen = OpenScreen();
        if (screen == null) return false;
        screen.OnClickBackButton();
        return true;
    }

    /// <summary>The screen of that type; none, with a warning, when there is none or it has another type.</summary>
    public T? GetScreen<T>() where T : BaseScreen
    {
        string name = typeof(T).Name;
        if (!screenList.TryGetValue(name, out var screen) || screen == null)
        {
            Log.Warning(Owner.Name + " has no screen " + name);
            return null;
        }
        if (screen is T typed) return typed;
        Log.Warning(Owner.Name + " holds a " + screen.GetType().Name + " under " + name);
        return null;
    }

    public T? ShowScreen<T>() where T : BaseScreen
    {
        var screen = GetScreen<T>();
        if (screen != null) screen.Show();
        return screen;
    }
}
