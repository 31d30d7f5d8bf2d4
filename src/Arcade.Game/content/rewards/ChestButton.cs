/*
 * Assembles the chest button as two layers: an outer object that carries ButtonChest, and a face
 * below it that holds the visible parts and the click target. Clicks on the plate go to
 * ButtonChest.OnClick.
 */
namespace Arcade.Game;

/// <summary>The chest button of the main interface, under the roulette button: a chest on a round plate with a key badge.</summary>
internal static class ChestButton
{
    public static void Build(SceneObject parent)
    {
        var button = InterfaceKit.Rect(parent, "Chests", new Vector2(0f, 1f), new Vector2(130f, -880f), new Vector2(200f, 250f));
        var chest = button.AddComponent<ButtonChest>();
        var face = InterfaceKit.Full(button, "Face");
        var plate = RewardViews.PressDisc(face, "Plate", new Vector2(0f, 30f), 180f, Palette.Orange, Palette.OrangeDeep);
        var disc = plate.Owner;
        InterfaceKit.Image(InterfaceKit.Centred(disc, "Chest", new Vector2(0f, 4f), new Vector2(130f, 130f)), RewardArt.Chest, Palette.White);
        RewardViews.Disc(disc, "Badge", new Vector2(62f, 64f), 70f, Palette.Red, Palette.RedDeep);
        InterfaceKit.Image(InterfaceKit.Centred(disc, "Key", new Vector2(62f, 64f), new Vector2(52f, 52f)), RewardArt.Key, Palette.White);
        InterfaceKit.Image(InterfaceKit.Centred(face, "Tag", new Vector2(0f, -80f), new Vector2(190f, 76f)), InterfaceKit.TagSprite, Palette.Ink, true);
        InterfaceKit.Text(InterfaceKit.Centred(face, "Label", new Vector2(0f, -78f), new Vector2(170f, 64f)), "OPEN!", 50f, Palette.White);
        // The Button sits on the plate's own object inside the face, so hiding the face takes the
        // click target away with the picture.
        var click = plate.Owner.AddComponent<Button>();
        click.TargetGraphic = plate;
        click.OnClick.AddPersistent(chest.OnClick);
        chest.m_face = face;
        // Only the face starts hidden; the outer object stays active, and ButtonChest keeps the
        // face in m_face so that it can be shown.
        face.SetActive(false);
    }
}
