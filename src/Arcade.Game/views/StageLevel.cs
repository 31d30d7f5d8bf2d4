using System.Globalization;

namespace Arcade.Game;

/// <summary>A label that shows the stage level; every live one is in <see cref="Levels"/>.</summary>
public class StageLevel : RectTransformBehaviour
{
    public static readonly List<StageLevel> Levels = new();
    static readonly RunState.Token reset = RunState.Register(static () => Levels.Clear());

    public TextBehaviour? text;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        text = GetComponentInChildren<TextBehaviour>();
        if (!Levels.Contains(this)) Levels.Add(this);
    }

    protected override void OnEnable() => Refresh();

    /// <summary>"TUTORIAL" on a tutorial stage, otherwise "LEVEL" and the stage number.</summary>
    public virtual void Refresh()
    {
        if (GameBehaviour.IsTutorial()) Set("TUTORIAL");
        else Set("LEVEL " + GameBehaviour.GetCombineLevelNumber(false).ToString(CultureInfo.InvariantCulture));
    }

    public void Set(string? value)
    {
        if (!Utility.IsValid(value) || text == null) return;
        text.Set(value);
    }

    protected override void OnDestroy() => Levels.Remove(this);
}
