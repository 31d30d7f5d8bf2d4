namespace Arcade.Game;

/// <summary>
/// The prize wheel: eight equal sections (one of them the bonus stage) on a gold rim under a fixed pointer,
/// the free-spin and spin-again buttons in one place, and a close button. Each section has a clear hit
/// pad along its middle line at the pointer's radius, so the interface pick under the pointer tells which
/// section stopped there.
/// </summary>
internal static class RouletteView
{
    const float Radius = 340f;
    /// <summary>How far from the wheel's centre the pointer's tip picks.</summary>
    const float PickRadius = Radius - 60f;
    static readonly Vector2 Centre = new(0f, 90f);
    static readonly Color Blue = Utility.Color(60, 150, 240, 1f);
    static readonly Color BlueDeep = Utility.Color(30, 90, 180, 1f);

    static readonly (int Gold, Color Color, Color Deep)[] Prizes =
    {
        (100, Palette.Orange, Palette.OrangeDeep),
        (500, Palette.Purple, Palette.PurpleDeep),
        (150, Palette.Green, Palette.GreenDeep),
        (0, Palette.Red, Palette.RedDeep),
        (200, Blue, BlueDeep),
        (1000, Palette.Purple, Palette.PurpleDeep),
        (250, Palette.Green, Palette.GreenDeep),
        (300, Blue, BlueDeep),
    };

    public static SceneObject Build()
    {
        var root = RewardViews.View(RouletteReward.TemplatePath);
        RewardViews.Card(root, "LUCKY SPIN", new Vector2(0f, -30f), new Vector2(900f, 1240f), Palette.Purple, Palette.PurpleDeep);
        RewardViews.CloseButton(root, new Vector2(390f, 560f));
        var view = root.AddComponent<RouletteReward>();
        view.vRotation = new Vector3(0f, 0f, -900f);
        view.roulette = Wheel(root).Node;
        Pointer(root);
        view.m_pin = (RectTransform)InterfaceKit.Centred(root, "Pin", Centre + new Vector2(0f, PickRadius), new Vector2(8f, 8f)).Node;
        InterfaceKit.Label(root, "Info", "A FREE SPIN EVERY 5 MINUTES", new Vector2(0f, -360f), new Vector2(780f, 70f), 44f, Palette.GreyDeep, Palette.Grey);
        view.m_roll = RewardViews.Pill<ButtonRouletteRoll>(root, "Spin", new Vector2(0f, -510f), Palette.Green, Palette.GreenDeep, InterfaceArt.Play, "SPIN!");
        view.m_ad = RewardViews.Pill<ButtonRouletteRewardAd>(root, "Spin Again", new Vector2(0f, -510f), Palette.Orange, Palette.OrangeDeep, InterfaceArt.Retry, "AGAIN");
        return root;
    }

    /// <summary>Drawn in layers, so no slice covers a neighbour's prize: slices, win glows, prizes, hit pads, studs.</summary>
    static SceneObject Wheel(SceneObject root)
    {
        RewardViews.Disc(root, "Rim", Centre, Radius * 2f + 64f, Palette.Gold, Palette.GoldDeep);
        InterfaceKit.Image(InterfaceKit.Centred(root, "Rim Inner", Centre, new Vector2(Radius * 2f + 18f, Radius * 2f + 18f)), InterfaceArt.Circle, Palette.GoldDeep);
        var wheel = InterfaceKit.Centred(root, "Wheel", Centre, new Vector2(Radius * 2f, Radius * 2f));
        float step = 360f / Prizes.Length;
        for (int i = 0; i < Prizes.Length; i++) Slice(wheel, "Slice " + i, i * step, Prizes[i].Color);
        var glows = new SceneObject[Prizes.Length];
        for (int i = 0; i < Prizes.Length; i++)
        {
            glows[i] = Slice(wheel, "Glow " + i, i * step, Utility.Color(255, 255, 255, 0.45f));
            glows[i].SetActive(false);
        }
        for (int i = 0; i < Prizes.Length; i++) Prize(wheel, i, i * step);
        for (int i = 0; i < Prizes.Length; i++)
        {
            var section = Pad(wheel, i, i * step, step).AddComponent<RouletteRewardSection>();
            section.nGold = Prizes[i].Gold;
            section.m_highlight = glows[i];
        }
        for (int i = 0; i < Prizes.Length; i++) Stud(wheel, (i + 0.5f) * step);
        RewardViews.Disc(root, "Hub", Centre, 130f, Palette.White, Palette.GreyDeep);
        InterfaceKit.Image(InterfaceKit.Centred(root, "Hub Star", Centre, new Vector2(84f, 84f)), InterfaceArt.Star, Palette.Gold);
        return wheel;
    }

    /// <summary>A slice the size of the wheel, turned to the angle (degrees clockwise from the top).</summary>
    static SceneObject Slice(SceneObject wheel, string name, float angle, Color color)
    {
        var slice = InterfaceKit.Image(InterfaceKit.Centred(wheel, name, Vector2.Zero, new Vector2(Radius * 2f, Radius * 2f)), RewardArt.Slice, color);
        slice.Node.LocalRotation = Quaternion.Euler(0f, 0f, -angle);
        return slice.Owner;
    }

    static Vector2 Along(float angle, float distance)
    {
        float a = angle * Mathf.Deg2Rad;
        return new Vector2(MathF.Sin(a) * distance, MathF.Cos(a) * distance);
    }

    /// <summary>The prize's icon near the rim, turned with its section, and its amount nearer the hub, kept upright.</summary>
    static void Prize(SceneObject wheel, int index, float angle)
    {
        var (gold, _, deep) = Prizes[index];
        bool bonus = gold <= 0;
        var icon = InterfaceKit.Image(InterfaceKit.Centred(wheel, "Prize Icon " + index, Along(angle, Radius * 0.76f), new Vector2(84f, 84f)),
            bonus ? InterfaceArt.Star : RewardArt.Coin, Palette.Gold);
        icon.Node.LocalRotation = Quaternion.Euler(0f, 0f, -angle);
        var text = bonus ? "BONUS" : Utility.Comma(gold);
        var size = new Vector2(150f, 56f);
        var upright = InterfaceKit.Centred(wheel, "Prize " + index, Along(angle, Radius * 0.5f), size);
        upright.AddComponent<UprightBehaviour>();
        InterfaceKit.Label(upright, "Label", text, Vector2.Zero, size, 46f, Palette.White, deep);
    }

    /// <summary>A clear rectangle that holds exactly the points at the pick radius within half a section of its middle line.</summary>
    static SceneObject Pad(SceneObject wheel, int index, float angle, float width)
    {
        float half = width * 0.5f * Mathf.Deg2Rad;
        float inner = PickRadius * MathF.Cos(half) - 20f, outer = PickRadius + 20f;
        var pad = InterfaceKit.Centred(wheel, "Section " + index, Along(angle, (inner + outer) * 0.5f),
            new Vector2(2f * PickRadius * MathF.Sin(half), outer - inner));
        pad.Node.LocalRotation = Quaternion.Euler(0f, 0f, -angle);
        var image = InterfaceKit.Image(pad, null, Color.Clear);
        image.RaycastTarget = true;
        return pad;
    }

    /// <summary>The white studs on the lines between sections.</summary>
    static void Stud(SceneObject wheel, float angle)
    {
        InterfaceKit.Image(InterfaceKit.Centred(wheel, "Stud", Along(angle, Radius + 14f), new Vector2(26f, 26f)), InterfaceArt.Circle, Palette.White);
    }

    static void Pointer(SceneObject root)
    {
        var at = Centre + new Vector2(0f, Radius + 30f);
        InterfaceKit.Image(InterfaceKit.Centred(root, "Pointer Shadow", at + new Vector2(0f, -10f), new Vector2(120f, 120f)), RewardArt.Pointer, Palette.Shadow);
        InterfaceKit.Image(InterfaceKit.Centred(root, "Pointer", at, new Vector2(120f, 120f)), RewardArt.Pointer, Palette.Red);
        InterfaceKit.Image(InterfaceKit.Centred(root, "Pointer Dot", at + new Vector2(0f, 18f), new Vector2(36f, 36f)), InterfaceArt.Circle, Palette.White);
    }
}
