/*
 * Builds the daily reward window as a tree of interface objects and returns its root, with a
 * WeeklyReward component on it. Build lays out the backdrop and card, then one tile per day, then
 * the claim button. Each tile stacks a grey face, a gold face and a check, and a WeeklyRewardDaily
 * receives the day's number, its prize and the two parts that start hidden. Nothing here decides
 * which day is current; the tiles all start out looking unclaimed.
 */
namespace Arcade.Game;

/// <summary>
/// The weekly reward: seven day tiles (two rows of three and a wide seventh day) and a claim button. A day
/// still to come is grey; its bright face shows once it is today or claimed, and a claimed day wears a check.
/// </summary>
internal static class WeeklyView
{
    /// <summary>
    /// Prizes by zero-based day. It needs at least WeeklyReward.Days entries, since both the tile's
    /// printed amount and its nGold are read from here by index.
    /// </summary>
    static readonly int[] Gold = { 100, 200, 300, 400, 500, 750, 1500 };
    static readonly Vector2 Tile = new(230f, 270f);
    const float Column = 255f;

    public static SceneObject Build()
    {
        var root = RewardViews.View(WeeklyReward.TemplatePath);
        RewardViews.Card(root, "DAILY REWARD", new Vector2(0f, -20f), new Vector2(900f, 1340f), Palette.Gold, Palette.GoldDeep);
        InterfaceKit.Label(root, "Caption", "COME BACK EVERY DAY!", new Vector2(0f, 480f), new Vector2(760f, 80f), 50f, Palette.GreyDeep, Palette.Grey);
        for (int i = 0; i < WeeklyReward.Days; i++) Day(root, i);
        var view = root.AddComponent<WeeklyReward>();
        var claim = InterfaceKit.PillButton<ButtonWeeklyClaim>(root, "Claim", new Vector2(0f, -540f), Palette.Green, Palette.GreenDeep, RewardArt.Coin, "CLAIM");
        view.m_buttonClaim = claim.Transform;
        return root;
    }

    static Vector2 Place(int index)
    {
        // The last day sits alone in the middle below the rows, so it must be caught before the
        // grid formula.
        if (index == WeeklyReward.Days - 1) return new Vector2(0f, -290f);
        // Integer division picks the row and the remainder the column: index 5 gives column 2 and
        // row 1, so x = 255 and y = 300 - 295 = 5.
        return new Vector2((index % 3 - 1) * Column, 300f - index / 3 * 295f);
    }

    static void Day(SceneObject root, int index)
    {
        // The wide tile spans all three columns: 2 * 255 + 230 = 740, which matches the outer
        // edges of the first and third tiles.
        var size = index == WeeklyReward.Days - 1 ? new Vector2(Column * 2f + Tile.x, Tile.y) : Tile;
        var tile = InterfaceKit.Centred(root, "Day " + (index + 1), Place(index), size);
        // Creation order is drawing order: the gold face has the same size and covers the grey one
        // once shown, so the grey one need not be hidden, and the check comes last to lie over
        // both.
        Face(tile, "Waiting", index, size, Palette.Grey, Palette.GreyDeep, Palette.White);
        var active = Face(tile, "Active", index, size, Palette.Gold, Palette.GoldDeep, Palette.White);
        var check = Check(tile, size);
        active.SetActive(false);
        check.SetActive(false);
        var day = tile.AddComponent<WeeklyRewardDaily>();
        // Days are numbered from 1 here, while the arrays count from 0: index 6 becomes day 7 with
        // 1500 gold.
        day.nDaily = index + 1;
        day.nGold = Gold[index];
        day.m_active = active;
        day.m_check = check;
    }

    static SceneObject Face(SceneObject tile, string name, int index, Vector2 size, Color plate, Color deep, Color ink)
    {
        var face = InterfaceKit.Full(tile, name);
        InterfaceKit.Plate(face, "Plate", InterfaceKit.TagSprite, Vector2.Zero, size, plate, deep, 12f);
        InterfaceKit.Label(face, "Day", "DAY " + (index + 1), new Vector2(0f, size.y * 0.5f - 48f), new Vector2(size.x - 30f, 70f), 50f, ink, deep);
        float coin = index == WeeklyReward.Days - 1 ? 120f : 92f;
        InterfaceKit.Image(InterfaceKit.Centred(face, "Coin Shadow", new Vector2(0f, -6f), new Vector2(coin, coin)), RewardArt.Coin, Palette.GoldDeep);
        InterfaceKit.Image(InterfaceKit.Centred(face, "Coin", new Vector2(0f, 0f), new Vector2(coin, coin)), RewardArt.Coin, Palette.White);
        InterfaceKit.Label(face, "Gold", Utility.Comma(Gold[index]), new Vector2(0f, -size.y * 0.5f + 46f), new Vector2(size.x - 30f, 66f), 52f, ink, deep);
        return face;
    }

    static SceneObject Check(SceneObject tile, Vector2 size)
    {
        var check = InterfaceKit.Full(tile, "Check");
        InterfaceKit.Image(InterfaceKit.Centred(check, "Dim", Vector2.Zero, size), InterfaceKit.TagSprite, Utility.Color(20, 24, 50, 0.45f), true);
        RewardViews.Disc(check, "Badge", Vector2.Zero, 120f, Palette.Green, Palette.GreenDeep);
        InterfaceKit.Image(InterfaceKit.Centred(check, "Mark", Vector2.Zero, new Vector2(80f, 80f)), RewardArt.Check, Palette.White);
        return check;
    }
}
