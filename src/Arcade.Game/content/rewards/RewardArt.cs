namespace Arcade.Game;

/// <summary>
/// The reward views' sprites, drawn in code like the rest of the interface art: coin, key, chest, check
/// mark, the wheel's slice and pointer, and the small wheel of the roulette button. All white; images tint them.
/// </summary>
internal static class RewardArt
{
    public const string Coin = "Sprites/Rewards/Coin";
    public const string Key = "Sprites/Rewards/Key";
    public const string Chest = "Sprites/Rewards/Chest";
    public const string Check = "Sprites/Rewards/Check";
    public const string Slice = "Sprites/Rewards/Slice";
    public const string Pointer = "Sprites/Rewards/Pointer";
    public const string Wheel = "Sprites/Rewards/Wheel";
    public const string Close = "Sprites/Rewards/Close";
    public const string Clock = "Sprites/Rewards/Clock";

    /// <summary>Sections of the prize wheel; the slice sprite is drawn for this many.</summary>
    public const int Sections = 8;

    public static void Register(ResourceRegistry r)
    {
        r.Asset(Coin, () => CoinMask().ToSprite("Coin"));
        r.Asset(Key, () => KeyMask().ToSprite("Key"));
        r.Asset(Chest, () => ChestMask().ToSprite("Chest"));
        r.Asset(Check, () => new ShapeMask(128, 128).Add(Shapes.Polygon(
            new Vector2(14f, 68f), new Vector2(34f, 88f), new Vector2(54f, 62f), new Vector2(100f, 116f), new Vector2(118f, 96f), new Vector2(54f, 22f))).ToSprite("Check"));
        r.Asset(Slice, () => SliceMask(256, 360f / Sections).ToSprite("Slice"));
        r.Asset(Pointer, () => new ShapeMask(128, 128)
            .Add(Shapes.Polygon(new Vector2(64f, 6f), new Vector2(118f, 92f), new Vector2(10f, 92f)))
            .Add(Shapes.Circle(64f, 88f, 36f)).ToSprite("Pointer"));
        r.Asset(Wheel, () => WheelMask().ToSprite("Wheel"));
        r.Asset(Close, () => new ShapeMask(128, 128)
            .Add(Shapes.Polygon(new Vector2(22f, 36f), new Vector2(36f, 22f), new Vector2(106f, 92f), new Vector2(92f, 106f)))
            .Add(Shapes.Polygon(new Vector2(92f, 22f), new Vector2(106f, 36f), new Vector2(36f, 106f), new Vector2(22f, 92f))).ToSprite("Close"));
        r.Asset(Clock, () => new ShapeMask(128, 128)
            .Add(Shapes.Circle(64f, 64f, 60f)).Cut(Shapes.Circle(64f, 64f, 48f))
            .Add(Shapes.Polygon(new Vector2(58f, 64f), new Vector2(70f, 64f), new Vector2(70f, 104f), new Vector2(58f, 104f)))
            .Add(Shapes.Polygon(new Vector2(60f, 58f), new Vector2(92f, 40f), new Vector2(98f, 50f), new Vector2(66f, 70f))).ToSprite("Clock"));
    }

    /// <summary>A rimmed coin with a star struck in its face.</summary>
    static ShapeMask CoinMask() => new ShapeMask(128, 128)
        .Add(Shapes.Circle(64f, 64f, 62f))
        .Cut(Shapes.Circle(64f, 64f, 50f))
        .Add(Shapes.Circle(64f, 64f, 45f))
        .Cut(Shapes.Star(64f, 62f, 30f, 13f));

    /// <summary>A key lying flat: a round bow with a hole, the shaft and two teeth.</summary>
    static ShapeMask KeyMask() => new ShapeMask(128, 128)
        .Add(Shapes.Circle(34f, 64f, 28f))
        .Cut(Shapes.Circle(34f, 64f, 12f))
        .Add(Shapes.RoundedRect(54f, 56f, 122f, 72f, 4f))
        .Add(Shapes.RoundedRect(92f, 34f, 104f, 60f, 3f))
        .Add(Shapes.RoundedRect(110f, 40f, 122f, 60f, 3f));

    /// <summary>A chest: the body, the domed lid above a thin gap, and the lock cut out where they meet.</summary>
    static ShapeMask ChestMask() => new ShapeMask(128, 128)
        .Add(Shapes.RoundedRect(8f, 10f, 120f, 74f, 10f))
        .Add(Shapes.RoundedRect(8f, 80f, 120f, 116f, 22f))
        .Cut(Shapes.RoundedRect(54f, 56f, 74f, 88f, 5f))
        .Add(Shapes.RoundedRect(58f, 60f, 70f, 80f, 3f))
        .Cut(Shapes.RoundedRect(20f, 20f, 108f, 24f, 2f));

    /// <summary>A pie slice of the given angle, pointing up from the texture's centre.</summary>
    static ShapeMask SliceMask(int size, float degrees)
    {
        const int Steps = 16;
        float c = size * 0.5f, r = c - 1f;
        var points = new Vector2[Steps + 2];
        points[0] = new Vector2(c, c);
        for (int i = 0; i <= Steps; i++)
        {
            float a = (90f - degrees * 0.5f + degrees * i / Steps) * Mathf.Deg2Rad;
            points[i + 1] = new Vector2(c + MathF.Cos(a) * r, c + MathF.Sin(a) * r);
        }
        return new ShapeMask(size, size).Add(Shapes.Polygon(points));
    }

    /// <summary>A small wheel: rim, hub and eight spokes.</summary>
    static ShapeMask WheelMask()
    {
        var mask = new ShapeMask(128, 128).Add(Shapes.Circle(64f, 64f, 62f)).Cut(Shapes.Circle(64f, 64f, 52f)).Add(Shapes.Circle(64f, 64f, 12f));
        for (int i = 0; i < 4; i++)
        {
            float a = i * 45f * Mathf.Deg2Rad;
            var along = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 54f;
            var across = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * 4f;
            var c = new Vector2(64f, 64f);
            mask.Add(Shapes.Polygon(c - along - across, c + along - across, c + along + across, c - along + across));
        }
        return mask;
    }
}
