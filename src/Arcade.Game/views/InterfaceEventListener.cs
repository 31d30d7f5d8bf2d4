using System.Globalization;

namespace Arcade.Game;

/// <summary>
/// Owns the main interface's phase panels: the main screen before play, the play screen during it, the
/// level label and the score. Every operation does nothing when there is no listener or no such panel.
/// </summary>
public class InterfaceEventListener : InterfaceEventListenerBase
{
    public static InterfaceEventListener? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public CanvasBehaviour? canvas;
    public RichLabel? m_score;
    public SceneObject? m_main_screen;
    public SceneObject? m_play_screen;
    public StageLevel? m_level;

    public static void Score(int value)
    {
        if (current == null || current.m_score == null) return;
        current.m_score.Text = "SCORE " + value.ToString(CultureInfo.InvariantCulture);
    }

    public static void Play(bool show) => Show(current == null ? null : current.m_play_screen, show);

    public static void Main(bool show) => Show(current == null ? null : current.m_main_screen, show);

    public static void Level(bool show)
    {
        if (current == null || current.m_level == null) return;
        Show(current.m_level.Owner, show);
    }

    public static void Level(string? text)
    {
        if (current == null || current.m_level == null) return;
        Level(true);
        current.m_level.Set(text);
    }

    public static SceneObject? GetPlayScreen() => current == null ? null : current.m_play_screen;

    public static CanvasBehaviour? Canvas() => current == null ? null : current.canvas;

    /// <summary>The listener has no gold anchor: the coins aim at the wallet.</summary>
    public static Transform? Gold() => null;

    static void Show(SceneObject? panel, bool show)
    {
        if (show) Utility.Active(panel);
        else Utility.Inactive(panel);
    }

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
        canvas = GetComponentInChildren<CanvasBehaviour>();
    }

    protected override void Start() => ViewLoading.ON();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(current, this)) current = null;
    }
}
