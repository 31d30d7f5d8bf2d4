/*
 * Builds a still line-up for a screenshot: figures first, then the canvas with ranking, name
 * plates and flag card, and last a director that receives them. Hosts and plates are paired by
 * index. The director waits until its second late update to fill the ranking and bind the plates,
 * then places the plates over the heads every frame.
 */
namespace Arcade.Game.Showcase;

/// <summary>
/// Five figures on a field, one of them hit (white flash) and one dead (greyed), each with its name plate;
/// the play ranking at the top left and every flag on a card at the bottom.
/// </summary>
internal static class RivalsScene
{
    static readonly Color Sky = Utility.Color(120, 190, 240, 1f);
    static readonly Color Grass = Utility.Color(110, 190, 90, 1f);
    static readonly Color[] Shirts =
    {
        Utility.Color(240, 90, 80, 1f), Utility.Color(80, 140, 240, 1f), Utility.Color(250, 190, 50, 1f),
        Utility.Color(150, 100, 230, 1f), Utility.Color(60, 200, 150, 1f),
    };
    /// <summary>
    /// Indexed like Shirts, one entry per figure; a sixth host would need an entry in both.
    /// </summary>
    static readonly int[] Scores = { 1250, 900, 640, 410, 120 };

    public static void Build()
    {
        ContentKit.TapCamera(new Vector3(0f, 6f, -15f), new Vector3(0f, 2.4f, 1f), 48f, Sky);
        ContentKit.Sun(Quaternion.Euler(50f, -30f, 0f), 0.8f);
        var field = new SceneObject("Field");
        ContentKit.Shape(field, "Ground", PrimitiveType.Cube, new Vector3(0f, -0.25f, 2f), new Vector3(14f, 0.5f, 14f), Grass);
        EngineObject.Instantiate(Resources.Load<SceneObject>(RivalContent.FrameworkPath)!);
        var hosts = new HostBehaviour[5];
        for (int i = 0; i < hosts.Length; i++) hosts[i] = Figure(field, i);
        var canvas = ContentKit.Canvas("Canvas", 10f);
        canvas.AddComponent<CanvasBehaviour>();
        var ranking = Utility.Create(canvas.Node, RankingTemplates.RankingPath);
        var plates = new NamePlateBehaviour[hosts.Length];
        for (int i = 0; i < hosts.Length; i++)
        {
            // Plate i is later bound to host i, so both arrays must keep the same length and
            // order.
            var plate = Utility.Create(canvas.Node, RankingTemplates.NamePlatePath);
            plates[i] = plate!.Owner.GetComponent<NamePlateBehaviour>()!;
        }
        FlagCard(canvas);
        var director = new SceneObject("Director").AddComponent<ShowcaseDirector>();
        director.hosts = hosts;
        director.plates = plates;
        // A missing ranking is passed on as null, and the director then skips its reset.
        director.ranking = ranking == null ? null : ranking.Owner.GetComponent<PlayRankingBehaviour>();
    }

    static HostBehaviour Figure(SceneObject field, int index)
    {
        // x runs from -2.9 to 2.9 in steps of 1.45; odd figures stand 2.4 further back, so
        // neighbours overlap less.
        float x = (index - 2) * 1.45f, z = index % 2 * 2.4f;
        var root = ContentKit.Child(field, "Rival " + index);
        // Kept inactive while it is put together, so the score and the other components are in
        // place before the figure goes live at the end.
        root.SetActive(false);
        root.Node.LocalPosition = new Vector3(x, 0f, z);
        ContentKit.Shape(root, "Body", PrimitiveType.Capsule, new Vector3(0f, 1f, 0f), new Vector3(0.8f, 0.7f, 0.8f), Shirts[index]);
        ContentKit.Shape(root, "Head", PrimitiveType.Sphere, new Vector3(0f, 2.05f, 0f), new Vector3(0.6f, 0.6f, 0.6f), Utility.Color(250, 214, 180, 1f));
        var label = new SceneObject("Label", true);
        label.Node.SetParent(root.Node, false);
        label.AddComponent<HostInfoBehaviour>();
        label.SetActive(false);
        // Only the last figure is the player, the one with the lowest score; the rest are plain
        // hosts.
        HostBehaviour host = index == 4 ? root.AddComponent<PlayerBehaviour>() : root.AddComponent<HostBehaviour>();
        host.nScore = Scores[index];
        root.AddComponent<ShowcaseTarget>();
        // Starts disabled on every figure; the director later turns on the flash of figure 1
        // alone.
        root.AddComponent<DamageFlick>().Enabled = false;
        root.SetActive(true);
        return host;
    }

    /// <summary>Every flag the rivals can carry, in a grid on a white card.</summary>
    static void FlagCard(SceneObject canvas)
    {
        var atlas = Resources.Load<SpriteAtlas>(FlagAtlas.Path);
        // Without the atlas the scene is still built, just with no card.
        if (atlas == null) return;
        var card = InterfaceKit.Rect(canvas, "Flags", new Vector2(0.5f, 0f), new Vector2(0f, 262f), new Vector2(960f, 470f));
        InterfaceKit.Plate(card, "Card", InterfaceKit.PanelSprite, Vector2.Zero, new Vector2(960f, 470f), Palette.Panel, Palette.PanelShadow, 14f);
        // The number is fixed text, not taken from the atlas, so it must be changed by hand if the
        // flags change.
        InterfaceKit.Label(card, "Title", "RIVALS FROM 48 COUNTRIES", new Vector2(0f, 196f), new Vector2(800f, 60f), 42f, Palette.Ink, Palette.Grey);
        var sprites = atlas.GetSprites();
        for (int i = 0; i < sprites.Length; i++)
        {
            // Eight columns, filled row by row: i = 10 is column 2, row 1, at (-174, 62).
            // Forty-eight flags make six rows, the last at y = -202; a seventh at -268 would fall
            // off the card, whose lower edge is at -235.
            var at = new Vector2(-406f + i % 8 * 116f, 128f - i / 8 * 66f);
            // The dark frame is 6 wider and 5 taller than the flag placed over it, which leaves a
            // thin border.
            InterfaceKit.Image(InterfaceKit.Centred(card, "Frame", at, new Vector2(86f, 58f)), null, Utility.Color(30, 34, 60, 1f));
            InterfaceKit.Image(InterfaceKit.Centred(card, sprites[i].Name, at, new Vector2(80f, 53f)), null, Palette.White).Sprite = sprites[i];
        }
    }
}
