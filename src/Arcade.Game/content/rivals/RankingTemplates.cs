/*
 * Registers two interface templates and builds their object trees when the registry calls for
 * them. Ranking makes a root pinned to the top-left corner, holding a single row and a
 * PlayRankingBehaviour; Row creates the parts and hands the ones that vary to a
 * PlayRankingItemBehaviour. NamePlate builds a separate small tree with a StickBehaviour and a
 * NamePlateBehaviour. Texts start empty and flags start without a sprite, so both templates show
 * real content only after other code fills them in.
 */
namespace Arcade.Game;

/// <summary>
/// The play ranking ("Interface/PlayRanking": a slanted column of rows, each a white pill with the host's
/// flag in a dark frame, the name and the score in a coloured tag; the player's row ringed in gold) and the
/// rivals' name plate ("Labels/NamePlate": flag and name on a dark pill over a life gauge).
/// </summary>
internal static class RankingTemplates
{
    public const string RankingPath = "Interface/PlayRanking";
    public const string NamePlatePath = "Labels/NamePlate";

    /// <summary>
    /// The flag and score are placed from the row's edges and follow a change of width, but the
    /// name's position and width are fixed numbers and must be adjusted by hand.
    /// </summary>
    static readonly Vector2 RowSize = new(500f, 104f);
    static readonly Vector2 FlagSize = new(84f, 56f);
    static readonly Color Frame = Utility.Color(30, 34, 60, 1f);
    static readonly Color PlateInk = Utility.Color(24, 28, 52, 0.78f);
    static readonly Color Gauge = Utility.Color(110, 230, 90, 1f);
    static readonly Color GaugeBack = Utility.Color(0, 0, 0, 0.55f);

    public static void Register(ResourceRegistry resources)
    {
        resources.Template(RankingPath, Ranking);
        resources.Template(NamePlatePath, NamePlate);
    }

    /// <summary>The ranking under the play canvas's top-left corner, with its hidden row template.</summary>
    static SceneObject Ranking()
    {
        var root = new SceneObject("PlayRanking", true) { Layer = LayerBase.nUI };
        var rect = (RectTransform)root.Node;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(0f, 1f);
        // Half the row's width is added because the position refers to its centre: 40 + 250 = 290
        // leaves a margin of 40 at the left.
        rect.AnchoredPosition = new Vector2(40f + RowSize.x / 2f, -300f);
        rect.SizeDelta = RowSize;
        Row(root);
        root.AddComponent<PlayRankingBehaviour>();
        return root;
    }

    static void Row(SceneObject ranking)
    {
        var row = InterfaceKit.Centred(ranking, "Row", Vector2.Zero, RowSize);
        // Ten units larger on each side and created before the plate, so only a gold rim shows
        // around it. It stays hidden until the row's behaviour is told to show it.
        var outline = InterfaceKit.Centred(row, "Outline", Vector2.Zero, RowSize + new Vector2(20f, 20f));
        InterfaceKit.Image(outline, InterfaceKit.TagSprite, Palette.Gold, true);
        outline.SetActive(false);
        InterfaceKit.Plate(row, "Plate", InterfaceKit.TagSprite, Vector2.Zero, RowSize, Palette.Panel, Palette.PanelShadow, 8f);
        // With a width of 500 this is -250, which puts the flag's centre at -180; its frame is 8
        // larger in each direction, leaving a border of 4.
        float left = -RowSize.x / 2f;
        InterfaceKit.Image(InterfaceKit.Centred(row, "Flag Frame", new Vector2(left + 70f, 0f), FlagSize + new Vector2(8f, 8f)), null, Frame);
        var flag = InterfaceKit.Image(InterfaceKit.Centred(row, "Flag", new Vector2(left + 70f, 0f), FlagSize), null, Palette.White);
        // The text box runs from -121 to 105, between the flag frame's right edge at -134 and the
        // score tag's left edge at 122. Widening it makes a long name run into either one.
        var name = InterfaceKit.Text(InterfaceKit.Centred(row, "Name", new Vector2(-8f, 2f), new Vector2(226f, 70f)), "", 40f, Palette.Ink);
        name.Alignment = TextAnchor.MiddleLeft;
        InterfaceKit.Image(InterfaceKit.Centred(row, "Score Tag", new Vector2(RowSize.x / 2f - 72f, 0f), new Vector2(112f, 72f)), InterfaceKit.TagSprite, Palette.Purple, true);
        var score = InterfaceKit.Text(InterfaceKit.Centred(row, "Score", new Vector2(RowSize.x / 2f - 72f, 2f), new Vector2(100f, 60f)), "", 44f, Palette.White);
        var item = row.AddComponent<PlayRankingItemBehaviour>();
        item.m_flag = flag;
        item.m_name = name;
        item.m_score = score;
        item.m_outline = outline;
    }

    /// <summary>A name plate that keeps over its target's screen point once <see cref="StickBehaviour.Set"/> names one.</summary>
    static SceneObject NamePlate()
    {
        var root = new SceneObject("NamePlate", true) { Layer = LayerBase.nUI };
        ((RectTransform)root.Node).SizeDelta = new Vector2(300f, 120f);
        InterfaceKit.Image(InterfaceKit.Centred(root, "Pill", new Vector2(0f, 20f), new Vector2(300f, 70f)), InterfaceKit.TagSprite, PlateInk, true);
        InterfaceKit.Image(InterfaceKit.Centred(root, "Flag Frame", new Vector2(-108f, 20f), new Vector2(66f, 46f)), null, Palette.White);
        var flag = InterfaceKit.Image(InterfaceKit.Centred(root, "Flag", new Vector2(-108f, 20f), new Vector2(60f, 40f)), null, Palette.White);
        var name = InterfaceKit.Text(InterfaceKit.Centred(root, "Name", new Vector2(32f, 22f), new Vector2(200f, 56f)), "", 38f, Palette.White);
        name.Alignment = TextAnchor.MiddleLeft;
        InterfaceKit.Image(InterfaceKit.Centred(root, "Gauge Back", new Vector2(0f, -34f), new Vector2(220f, 22f)), InterfaceKit.TagSprite, GaugeBack, true);
        // It is 8 smaller than its back in both directions, so a dark border of 4 stays visible
        // even when the gauge is full.
        var gauge = InterfaceKit.Image(InterfaceKit.Centred(root, "Gauge", new Vector2(0f, -34f), new Vector2(212f, 14f)), null, Gauge);
        // Filled mode makes FillAmount, from 0 to 1, set how much of the width is drawn, so the
        // gauge can shrink without resizing its rectangle.
        gauge.Type = ImageType.Filled;
        gauge.FillMethod = FillMethod.Horizontal;
        gauge.FillAmount = 1f;
        root.AddComponent<StickBehaviour>();
        // The flag is the one part handed over by reference here; the name text and the gauge are
        // not assigned.
        root.AddComponent<NamePlateBehaviour>().m_flag = flag;
        return root;
    }
}
