namespace Arcade.Game;

/// <summary>The chest view, offered once after every fifth cleared stage: three keys, nine chests.</summary>
public class ViewChestReward : ViewBehaviour, IBackKeyView
{
    public const string TemplatePath = "ChestReward";
    /// <summary>The stage index the chests were last offered at, so each offer comes once.</summary>
    public const string StageKey = "Chest.Stage";
    public const int Every = 5;

    public static ViewChestReward? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public static ViewChestReward? Get() => current;

    public static bool Is() => current != null;

    /// <summary>Due on the stage that follows every fifth cleared one, unless already offered there.</summary>
    public static bool IsDue(int stageIndex)
        => stageIndex > 0 && stageIndex % Every == 0 && Prefs.GetInt(StageKey, 0) < stageIndex;

    public static void ON(int stageIndex)
    {
        if (Is()) return;
        Prefs.SetInt(StageKey, stageIndex);
        Canvases.Create(TemplatePath);
    }

    /// <summary>The back key closes the chests, as the continue button does.</summary>
    public void OnClickBackButton() => Release();

    protected override void Awake()
    {
        current = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }
}
