namespace Arcade.Game;

/// <summary>
/// The wallet at the top left of the play canvas (a dark pill with the coin and the grouped gold count;
/// the coins fly to its coin) and the flying coin template "Coin".
/// </summary>
internal static class WalletContent
{
    public static readonly Vector2 CoinSize = new(96f, 96f);
    static readonly Vector2 TopLeft = new(0f, 1f);
    static readonly Vector2 IconAt = new(92f, -60f);
    static readonly Vector2 PlateSize = new(270f, 92f);
    static readonly Color Plate = Utility.Color(20, 24, 50, 0.6f);

    public static void Register(ResourceRegistry resources) => resources.Template(GoldBank.CoinPath, Coin);

    /// <summary>A single coin image; invisible while it waits its turn.</summary>
    static SceneObject Coin()
    {
        var root = new SceneObject("Coin", true) { Layer = LayerBase.nUI };
        var rect = (RectTransform)root.Node;
        rect.SizeDelta = CoinSize;
        InterfaceKit.Image(root, ViewArt.Coin, Palette.White);
        root.AddComponent<TakeItem>();
        return root;
    }

    /// <summary>The wallet view, centred on its coin so the flights end on it.</summary>
    public static void Build(SceneObject canvas)
    {
        var wallet = InterfaceKit.Rect(canvas, "Wallet", TopLeft, IconAt, CoinSize);
        var counter = InterfaceKit.Centred(wallet, "Counter", new Vector2(PlateSize.x * 0.5f - 40f, 0f), PlateSize);
        InterfaceKit.Image(counter, InterfaceKit.TagSprite, Plate, true);
        var label = InterfaceKit.Rect(counter, "Gold", new Vector2(0.5f, 0.5f), new Vector2(30f, 2f), new Vector2(170f, 80f));
        var text = InterfaceKit.Text(label, "0", 58f, Palette.White);
        text.Alignment = TextAnchor.MiddleRight;
        InterfaceKit.Image(InterfaceKit.Centred(wallet, "Icon", Vector2.Zero, CoinSize), ViewArt.Coin, Palette.White);
        counter.AddComponent<WalletBehaviour>().label = text;
        wallet.AddComponent<Wallet>();
    }
}
