using System.Globalization;

namespace Arcade.Game;

/// <summary>
/// A label that shows the stage level, with its drop-shadow copy when it has one (every text under it is
/// written alike); every live one is in <see cref="Levels"/>.
/// </summary>
public class StageLevel : RectTransformBehaviour
{
    public static readonly List<StageLevel> Levels = new();
    static readonly RunState.Token reset = RunState.Register(static () => Levels.Clear());

    public TextBehaviour? text;
    readonly List<TextBehaviour> texts = new();

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        Owner.GetComponentsInChildren(true, texts);
        text = texts.Count > 0 ? texts[^1] : null;
        if (!Levels.Contains(this)) Levels.Add(this);
    }

    protected override void OnEnable() => Refresh();

    public virtual void Refresh() => Set(Caption());

    /// <summary>
    /// "TUTORIAL" on a tutorial stage, "BONUS" and the challenge's number while the wheel's bonus stage is
    /// played (it is not the player's level), otherwise "LEVEL" and the stage number.
    /// </summary>
    public static string Caption()
    {
        if (GameBehaviour.IsTutorial()) return "TUTORIAL";
        if (GameBehaviour.nMode == GameMode.CHALLENGE) return "BONUS " + Number(GameBehaviour.GetChallengeNumber(false));
        return "LEVEL " + Number(GameBehaviour.GetCombineLevelNumber(false));
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public void Set(string? value)
    {
        if (!Utility.IsValid(value)) return;
        for (int i = 0; i < texts.Count; i++)
            if (texts[i] != null) texts[i].Set(value);
    }

    protected override void OnDestroy() => Levels.Remove(this);
}
