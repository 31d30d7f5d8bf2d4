/*
 * Opens from the "Failed" template, at once through ON or later through a message that ends in ON.
 * Start settles the stored best score, fills both labels and stops game time; OnDestroy sets the
 * time scale back to 1, so play resumes however the view goes.
 */
namespace Arcade.Game;

/// <summary>An older failed view that shows the best score and freezes the stage behind it.</summary>
public class ViewFailedLegacy : ViewBehaviour
{
    public static ViewFailedLegacy? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public RichLabel? m_best_score;
    public RichLabel? m_score;

    public static ViewFailedLegacy? Get() => current;

    public static void ON()
    {
        if (current != null) return;
        Canvases.Create("Failed");
    }

    public static void ONAndDelay(float delay)
    {
        // A call made while an opening is queued is dropped, so the first delay stands.
        if (current != null || Messenger.Is(funcON)) return;
        Messenger.Post(funcON, delay);
    }

    public static void funcON(object? wParam, object? lParam) => ON();

    public static void OFF()
    {
        if (current != null) current.Release();
    }

    protected override void Awake()
    {
        current = this;
        base.Awake();
    }

    protected override void Start()
    {
        var player = PlayerController.current;
        int score = player != null ? player.GetScore() : 0;
        // Stored before the label reads it back: with 40 stored and a score of 55, both lines show
        // 55.
        if (Prefs.GetInt("BestScore", 0) < score) Prefs.SetInt("BestScore", score);
        if (m_best_score != null) m_best_score.Text = " BEST : " + Prefs.GetInt("BestScore", 0);
        if (m_score != null) m_score.Text = " SCORE : " + score;
        Time.TimeScale = 0f;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(current, this)) current = null;
        Time.TimeScale = 1f;
    }
}
