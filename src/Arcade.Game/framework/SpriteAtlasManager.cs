using System.Globalization;

namespace Arcade.Game;

/// <summary>
/// The sprites of one atlas by name, with character previews under their two-digit id and stage thumbnails
/// under "Stage_" and a two-digit number; and two colour samplers over a rectangle of a texture.
/// </summary>
public class SpriteAtlasManager : ScriptComponent
{
    public const string stageNameFormat = "Stage_{0}";
    const string CloneSuffix = "(Clone)";

    public static SpriteAtlasManager? Instance { get; private set; }
    static readonly RunState.Token reset = RunState.Register(static () => Instance = null);

    public SpriteAtlas? spriteAtlas;
    public Sprite[] sprites = Array.Empty<Sprite>();
    public readonly Dictionary<string, Sprite> spriteList = new();

    protected override void Awake()
    {
        if (Instance != null)
        {
            Utility.Inactive(Owner);
            return;
        }
        Instance = this;
        if (spriteAtlas == null) return;
        sprites = spriteAtlas.GetSprites();
        for (int i = 0; i < sprites.Length; i++) spriteList[sprites[i].Name.Replace(CloneSuffix, "")] = sprites[i];
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>None, with a warning, for a name the atlas does not hold (or when there is no atlas).</summary>
    public Sprite? GetSprite(string name)
    {
        if (spriteList.TryGetValue(name, out var sprite)) return sprite;
        Log.Warning(spriteAtlas == null ? "The sprite atlas manager has no atlas; no sprite " + name : "The sprite atlas has no sprite " + name);
        return null;
    }

    /// <summary>The preview under the id written with at least two digits: 7 gives "07".</summary>
    public Sprite? GetSharkPreview(int id) => GetSprite(TwoDigits(id));

    public Sprite? GetStageThumbnail(int stageNumber) => GetSprite(string.Format(CultureInfo.InvariantCulture, stageNameFormat, TwoDigits(stageNumber)));

    static string TwoDigits(int number) => number.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>
    /// The colour that occurs least often among the rectangle's opaque pixels, the earliest seen on a tie;
    /// white when none is opaque.
    /// </summary>
    public static Color GetMostColor(Texture2D? texture, Rect rect)
    {
        var counts = new Dictionary<uint, int>();
        var order = new List<uint>();
        Walk(texture, rect, (r, g, b, a) =>
        {
            uint key = (uint)(r << 24 | g << 16 | b << 8 | a);
            if (counts.TryGetValue(key, out int count))
            {
                counts[key] = count + 1;
                return;
            }
            counts[key] = 1;
            order.Add(key);
        });
        if (order.Count == 0) return Color.White;
        uint least = order[0];
        for (int i = 1; i < order.Count; i++)
            if (counts[order[i]] < counts[least]) least = order[i];
        return new Color((least >> 24) / 255f, (least >> 16 & 0xFF) / 255f, (least >> 8 & 0xFF) / 255f, 1f);
    }

    /// <summary>The mean colour of the rectangle's opaque pixels; white when none is opaque, as for the other sampler.</summary>
    public static Color GetAverageColor(Texture2D? texture, Rect rect)
    {
        long red = 0, green = 0, blue = 0, count = 0;
        Walk(texture, rect, (r, g, b, a) =>
        {
            red += r;
            green += g;
            blue += b;
            count++;
        });
        if (count == 0) return Color.White;
        return new Color(red / (count * 255f), green / (count * 255f), blue / (count * 255f), 1f);
    }

    /// <summary>Every pixel with some alpha in the rectangle, clamped to the texture, row by row from the bottom.</summary>
    static void Walk(Texture2D? texture, Rect rect, Action<int, int, int, int> visit)
    {
        if (texture == null)
        {
            Log.Warning("No texture to sample colours from");
            return;
        }
        var pixels = texture.GetPixels();
        int width = texture.Width, height = texture.Height;
        int x0 = Math.Max(0, (int)rect.XMin), y0 = Math.Max(0, (int)rect.YMin);
        for (int y = y0; y < rect.YMax && y < height; y++)
        {
            for (int x = x0; x < rect.XMax && x < width; x++)
            {
                int i = (y * width + x) * 4;
                if (pixels[i + 3] == 0) continue;
                visit(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
            }
        }
    }
}
