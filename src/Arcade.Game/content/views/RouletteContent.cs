namespace Arcade.Game;

/// <summary>
/// The finish roulette on the clear view's card: the payout with its coin, the bar of multiplier sections
/// (x2 at the ends up to x5 in the middle) with the pin swinging over it, the green claim button and a
/// quiet way on without the roulette.
/// </summary>
internal static class RouletteContent
{
    static readonly Vector2 BarSize = new(760f, 120f);
    static readonly (float value, float width)[] Sections =
    {
        (2f, 120f), (3f, 110f), (4f, 100f), (5f, 100f), (4f, 100f), (3f, 110f), (2f, 120f),
    };
    static readonly Color[] SectionColours =
    {
        Utility.Color(86, 170, 255, 1f), Palette.Green, Palette.Orange, Palette.Red,
    };

    public static void Build(SceneObject card, Vector2 at)
    {
        var (value, shadow) = Payout(card, at + new Vector2(0f, 200f));
        var bar = InterfaceKit.Centred(card, "Roulette", at, BarSize);
        InterfaceKit.Image(InterfaceKit.Centred(bar, "Frame", Vector2.Zero, BarSize + new Vector2(28f, 28f)), InterfaceKit.TagSprite, Palette.Ink, true);
        float left = -BarSize.x * 0.5f;
        for (int i = 0; i < Sections.Length; i++)
        {
            Section(bar, i, left, Sections[i].value, Sections[i].width);
            left += Sections[i].width;
        }
        Pin(bar);
        var roulette = bar.AddComponent<FinishRoulette>();
        roulette.m_value = value;
        roulette.m_shadow = shadow;
    }

    /// <summary>The coin and the value it will pay, in big gold digits.</summary>
    static (RichLabel value, RichLabel shadow) Payout(SceneObject card, Vector2 at)
    {
        var row = InterfaceKit.Centred(card, "Payout", at, new Vector2(600f, 150f));
        InterfaceKit.Image(InterfaceKit.Centred(row, "Coin", new Vector2(-170f, 0f), new Vector2(120f, 120f)), ViewArt.Coin, Palette.White);
        var shadow = InterfaceKit.Text(InterfaceKit.Rect(row, "Shadow", new Vector2(0.5f, 0.5f), new Vector2(60f, -8f), new Vector2(340f, 140f)), "0", 130f, Palette.GoldDeep);
        shadow.Alignment = TextAnchor.MiddleLeft;
        var value = InterfaceKit.Text(InterfaceKit.Rect(row, "Value", new Vector2(0.5f, 0.5f), new Vector2(60f, 0f), new Vector2(340f, 140f)), "0", 130f, Palette.Gold);
        value.Alignment = TextAnchor.MiddleLeft;
        return (value, shadow);
    }

    static void Section(SceneObject bar, int index, float left, float value, float width)
    {
        var section = ContentKit.UiChild(bar, "Section " + (index + 1));
        var rect = (RectTransform)section.Node;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.Pivot = new Vector2(0f, 0.5f);
        rect.AnchoredPosition = new Vector2(left, 0f);
        rect.SizeDelta = new Vector2(width, BarSize.y);
        var colour = SectionColours[Math.Clamp((int)value - 2, 0, SectionColours.Length - 1)];
        InterfaceKit.Image(InterfaceKit.Centred(section, "Fill", Vector2.Zero, new Vector2(width - 6f, BarSize.y - 8f)), InterfaceKit.PanelSprite, colour, true);
        var label = InterfaceKit.Text(InterfaceKit.Full(section, "Label"), "x" + value, 60f, Palette.White);
        section.AddComponent<FinishRouletteSection>().fValue = value;
        label.MaxSize = 60f;
    }

    /// <summary>A pin pointing down into the bar from above, on the bar's centre line.</summary>
    static void Pin(SceneObject bar)
    {
        var pin = InterfaceKit.Centred(bar, "Pin", new Vector2(0f, BarSize.y * 0.5f + 30f), new Vector2(90f, 110f));
        InterfaceKit.Image(InterfaceKit.Centred(pin, "Shadow", new Vector2(0f, -6f), new Vector2(90f, 110f)), ViewArt.Pin, Palette.Shadow);
        InterfaceKit.Image(InterfaceKit.Full(pin, "Pin"), ViewArt.Pin, Palette.Red);
        pin.AddComponent<FinishRoulettePin>().fSpeed = 2.2f;
    }

    /// <summary>The claim button with its coin, and under it the way on without the roulette.</summary>
    public static void Buttons(SceneObject card, Vector2 claimAt, Vector2 skipAt)
    {
        var claim = InterfaceKit.PillButton<FinishRouletteButton>(card, "Claim", claimAt, Palette.Green, Palette.GreenDeep, ViewArt.Coin, "CLAIM");
        var skip = InterfaceKit.Centred(card, "Skip", skipAt, new Vector2(360f, 90f));
        var hit = InterfaceKit.Image(skip, null, Color.Clear);
        hit.RaycastTarget = true;
        InterfaceKit.Text(InterfaceKit.Full(skip, "Label"), "NO THANKS", 52f, Palette.GreyDeep);
        var next = skip.AddComponent<ButtonNextStage>();
        var button = skip.AddComponent<Button>();
        button.TargetGraphic = hit;
        button.OnClick.AddPersistent(next.OnClick);
        InterfaceKit.Pressable(skip);
        claim.m_skip = skip;
    }
}
