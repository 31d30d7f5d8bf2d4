/*
 * Builds a wheel button under the given parent and wires a ButtonRoulette to its countdown label
 * and pulse. All the artwork hangs from one full-size child, so the RoulettePulse on that child
 * sits above plate, wheel, tag and countdown alike. Clicks arrive through the Button on the round
 * plate, which calls the OnClick of the ButtonRoulette beside it.
 */
namespace Arcade.Game;

/// <summary>The roulette button of the main interface: a small wheel on a round plate over a tag with its countdown.</summary>
internal static class RouletteButton
{
    public static void Build(SceneObject parent)
    {
        var button = InterfaceKit.Rect(parent, "Roulette", new Vector2(0f, 1f), new Vector2(130f, -600f), new Vector2(200f, 250f));
        var pulse = InterfaceKit.Full(button, "Pulse");
        var plate = RewardViews.PressDisc(pulse, "Plate", new Vector2(0f, 30f), 180f, Palette.Purple, Palette.PurpleDeep);
        InterfaceKit.Image(InterfaceKit.Centred(plate.Owner, "Wheel", Vector2.Zero, new Vector2(130f, 130f)), RewardArt.Wheel, Palette.Gold);
        InterfaceKit.Image(InterfaceKit.Centred(pulse, "Tag", new Vector2(0f, -80f), new Vector2(190f, 76f)), InterfaceKit.TagSprite, Palette.Ink, true);
        var label = InterfaceKit.Text(InterfaceKit.Centred(pulse, "Countdown", new Vector2(0f, -78f), new Vector2(170f, 64f)), ButtonRoulette.Ready, 50f, Palette.White);
        var roulette = plate.Owner.AddComponent<ButtonRoulette>();
        roulette.text = label;
        roulette.animation = pulse.AddComponent<RoulettePulse>();
        // The pulse starts disabled; the reference just stored lets ButtonRoulette reach it to
        // enable it.
        roulette.animation.Enabled = false;
        var click = plate.Owner.AddComponent<Button>();
        click.TargetGraphic = plate;
        click.OnClick.AddPersistent(roulette.OnClick);
    }
}
