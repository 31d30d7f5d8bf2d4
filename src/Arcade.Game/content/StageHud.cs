namespace Arcade.Game;

/// <summary>
/// The stage's own canvas, drawn under the play canvas: the level tag at the top and, by the stage's
/// ending, its countdown and a one-line hint. The tag is a level label like the main screen's ribbon, which
/// covers it before play, so the player reads one name for the stage before, during and after play.
/// </summary>
internal static class StageHud
{
    const float CanvasDepth = 5f;
    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 HintAlone = new(0f, -300f);
    static readonly Vector2 HintBelowCountdown = new(0f, -450f);
    static readonly Color HintBand = Utility.Color(20, 24, 50, 0.5f);

    public static void Build(StageLayout layout)
    {
        var canvas = WithStageTag();
        switch (layout.Ending)
        {
            case StageEnding.Timer:
                Countdown<TimerBehaviour>(canvas, layout.Seconds, Palette.Gold).fRemainTime = layout.Seconds;
                Hint(canvas, "HANG ON!", HintBelowCountdown);
                return;
            case StageEnding.Goal:
                Hint(canvas, "ROLL TO THE GOAL!", HintAlone);
                return;
            case StageEnding.Hold:
                Countdown<TimeLimitBehaviour>(canvas, layout.Seconds, Palette.Red).fRemainTime = layout.Seconds;
                Hint(canvas, "HOLD TO ROLL!", HintBelowCountdown);
                return;
        }
    }

    /// <summary>The stage's canvas with the level tag at the top.</summary>
    public static SceneObject WithStageTag()
    {
        var canvas = ContentKit.Canvas("Stage Canvas", CanvasDepth);
        canvas.AddComponent<CanvasBehaviour>();
        var label = Tag(canvas, "Level", StageLevel.Caption(), new Vector2(0f, -150f), new Vector2(460f, 124f), Palette.White, Palette.Ink);
        label.Owner.AddComponent<TextBehaviour>();
        label.Owner.AddComponent<StageLevel>();
        return canvas;
    }

    /// <summary>A one-line hint under the stage tag, in big shadowed type with no band.</summary>
    public static void PlainHint(SceneObject canvas, string text, Color ink)
    {
        var line = new Vector2(900f, 110f);
        InterfaceKit.Label(InterfaceKit.Rect(canvas, "Hint", Top, HintAlone, line), "Text", text, Vector2.Zero, line, 66f, ink);
    }

    static RichLabel Tag(SceneObject canvas, string name, string text, Vector2 position, Vector2 size, Color plate, Color ink)
    {
        var tag = InterfaceKit.Rect(canvas, name, Top, position, size);
        InterfaceKit.Plate(tag, "Plate", InterfaceKit.TagSprite, Vector2.Zero, size, plate, Palette.PanelShadow, 10f);
        var label = InterfaceKit.Centred(tag, "Label", new Vector2(0f, 2f), size - new Vector2(60f, 20f));
        return InterfaceKit.Text(label, text, 70f, ink);
    }

    /// <summary>A countdown tag that starts counting with the first tap.</summary>
    static T Countdown<T>(SceneObject canvas, float seconds, Color plate) where T : TextBehaviour, new()
    {
        var label = Tag(canvas, "Countdown", TimeLimitBehaviour.Format(seconds), new Vector2(0f, -300f), new Vector2(300f, 110f), plate, Palette.White);
        var countdown = label.Owner.AddComponent<T>();
        countdown.Enabled = false;
        var starter = label.Owner.AddComponent<PlayEnableBehaviour>();
        starter.m_target = countdown;
        return countdown;
    }

    /// <summary>A white line on a dark band, readable over any sky.</summary>
    static void Hint(SceneObject canvas, string text, Vector2 position)
    {
        var size = new Vector2(820f, 120f);
        var hint = InterfaceKit.Rect(canvas, "Hint", Top, position, size);
        InterfaceKit.Image(hint, InterfaceKit.TagSprite, HintBand, true);
        InterfaceKit.Label(hint, "Text", text, new Vector2(0f, 4f), size - new Vector2(80f, 20f), 68f, Palette.White);
    }
}
