/*
 * Builds the chest reward view as one object tree and returns its root. ChestReward on the root
 * receives the key row and the key template, while each chest carries its own ChestRewardItem with
 * a value and a prize text. Build adds ChestReward before KeyRow, which fills its fields.
 */
namespace Arcade.Game;

/// <summary>
/// The chest view: a row of three keys over nine chests in a grid of three, and a continue button. The
/// key template sits hidden in the key row for the two extra keys.
/// </summary>
internal static class ChestView
{
    /// <summary>
    /// Prize per chest, read left to right from the top row. The length also sets how many chests
    /// are built; a tenth would start a fourth row at y = -530, on top of the continue button.
    /// </summary>
    static readonly int[] Values = { 100, 50, 150, 200, 100, 250, 50, 150, 100 };
    const float KeyGap = 150f;
    const int Keys = 3;

    public static SceneObject Build()
    {
        var root = RewardViews.View(ViewChestReward.TemplatePath);
        root.AddComponent<ViewChestReward>();
        RewardViews.Card(root, "TREASURE!", new Vector2(0f, -20f), new Vector2(900f, 1300f), Palette.Orange, Palette.OrangeDeep);
        InterfaceKit.Label(root, "Caption", "A KEY OPENS A CHEST", new Vector2(0f, 470f), new Vector2(760f, 80f), 52f, Palette.GreyDeep, Palette.Grey);
        var chests = root.AddComponent<ChestReward>();
        KeyRow(root, chests);
        for (int i = 0; i < Values.Length; i++) Chest(root, i);
        InterfaceKit.PillButton<ButtonClose>(root, "Continue", new Vector2(0f, -520f), Palette.Green, Palette.GreenDeep, InterfaceArt.Next, "GO ON");
        return root;
    }

    /// <summary>
    /// Lays out three visible keys at x = -150, 0 and 150, then hands the row and the hidden
    /// template to ChestReward.
    /// </summary>
    static void KeyRow(SceneObject root, ChestReward chests)
    {
        InterfaceKit.Image(InterfaceKit.Centred(root, "Key Tray", new Vector2(0f, 340f), new Vector2(780f, 150f)), InterfaceKit.TagSprite, Utility.Color(236, 238, 246, 1f), true);
        var row = InterfaceKit.Centred(root, "Keys", new Vector2(0f, 340f), new Vector2(760f, 130f));
        for (int i = 0; i < Keys; i++) Key(row, "Key " + (i + 1), new Vector2((i - 1) * KeyGap, 0f));
        // The template lies at the row's centre, the same place as Key 2, so a copy needs a
        // position of its own.
        var sample = Key(row, "Key Sample", Vector2.Zero);
        sample.SetActive(false);
        chests.layerKeys = row.Node;
        chests.keySample = sample;
    }

    static SceneObject Key(SceneObject row, string name, Vector2 position)
    {
        var key = InterfaceKit.Centred(row, name, position, new Vector2(120f, 120f));
        InterfaceKit.Image(key, RewardArt.Key, Palette.Gold);
        key.Node.LocalRotation = Quaternion.Euler(0f, 0f, 35f);
        key.AddComponent<ChestRewardKey>();
        return key;
    }

    static void Chest(SceneObject root, int index)
    {
        // Integer division picks the row and the remainder the column: index 5 gives column 2, row
        // 1, so x = 250 and y = 130 - 220 = -90.
        var at = new Vector2((index % 3 - 1) * 250f, 130f - index / 3 * 220f);
        // The shadow is a sibling of the chest, not a child, so moving or scaling the chest leaves
        // it in place.
        InterfaceKit.Image(InterfaceKit.Centred(root, "Chest Shadow " + (index + 1), at + new Vector2(0f, -10f), new Vector2(200f, 200f)), RewardArt.Chest, Palette.OrangeDeep);
        var chest = InterfaceKit.Centred(root, "Chest " + (index + 1), at, new Vector2(200f, 200f));
        var image = InterfaceKit.Image(chest, RewardArt.Chest, Palette.Orange);
        image.RaycastTarget = true;
        var item = chest.AddComponent<ChestRewardItem>();
        item.nValue = Values[index];
        var prize = InterfaceKit.Text(InterfaceKit.Centred(chest, "Prize", new Vector2(0f, -20f), new Vector2(190f, 80f)), "+0", 64f, Palette.White);
        // The "+0" is a placeholder that stays hidden; the item holds the text through m_prize.
        prize.Owner.SetActive(false);
        item.m_prize = prize;
        var button = chest.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddPersistent(item.OnClick);
        InterfaceKit.Pressable(chest);
    }
}
