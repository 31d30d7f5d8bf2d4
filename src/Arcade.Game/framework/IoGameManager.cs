using System.Globalization;

namespace Arcade.Game;

/// <summary>
/// Believable identities for the rivals: a random display name (a generated "Player" handle or a name from
/// two lists, drawn without repeats across runs), a random country that favours popular ones and the
/// player's own, and the flag sprite of a country by its English name.
/// </summary>
public class IoGameManager : ScriptComponent
{
    public const string CharacterListFileName = "character_list";
    public const string CharacterColorFileName = "character_color";
    public const string CharacterOrderFileName = "character_order";
    public const string CharacterUnlockFileName = "character_unlock";
    public const string CountryNamesFileName = "country_names";
    public const string CountryNamesHighFileName = "country_names_high";
    public const string EnglishNamesMakeFileName = "english_names_make";
    public const string EnglishNamesGeneratedFileName = "english_names_generated";

    /// <summary>Draws of a non-popular country before any country is taken.</summary>
    public const int MaxCountryDraws = 64;

    const int MaxNameLength = 11;

    public static IoGameManager? Instance { get; set; }
    public static List<string> CountryNames { get; set; } = new();
    public static List<string> CountryNamesHigh { get; set; } = new();
    public static List<string> EnglishNamesMake { get; set; } = new();
    public static List<string> EnglishNamesGenerated { get; set; } = new();
    static List<int>? unusedNameMake;
    static List<int>? unusedNameGenerated;

    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        Instance = null;
        CountryNames = new List<string>();
        CountryNamesHigh = new List<string>();
        EnglishNamesMake = new List<string>();
        EnglishNamesGenerated = new List<string>();
        unusedNameMake = null;
        unusedNameGenerated = null;
    });

    public SpriteAtlas? flagAtlas;
    public TextAsset? CountryNamesFile;
    public TextAsset? CountryNamesHighFile;
    public TextAsset? EnglishNamesMakeFile;
    public TextAsset? EnglishNamesGeneratedFile;

    Sprite[] flags = Array.Empty<Sprite>();
    readonly Dictionary<string, Sprite> flagList = new(StringComparer.Ordinal);

    public static string UsedNameMake
    {
        get => Prefs.GetString("UsedNameMake", "");
        set => Prefs.SetString("UsedNameMake", value);
    }

    public static string UsedNameGenerated
    {
        get => Prefs.GetString("UsedNameGenerated", "");
        set => Prefs.SetString("UsedNameGenerated", value);
    }

    public static List<int> UnusedNameMake => Unused(ref unusedNameMake, EnglishNamesMake.Count, "UsedNameMake");

    public static List<int> UnusedNameGenerated => Unused(ref unusedNameGenerated, EnglishNamesGenerated.Count, "UsedNameGenerated");

    protected override void Awake()
    {
        if (Instance != null)
        {
            Owner.SetActive(false);
            return;
        }
        Instance = this;
        LoadDataFromLocal();
        LoadFlags();
    }

    public void LoadDataFromLocal()
    {
        CountryNames = LoadCountryNames(Text(CountryNamesFile));
        CountryNamesHigh = LoadCountryNames(Text(CountryNamesHighFile));
        EnglishNamesMake = LoadEnglishNamesInRow(Text(EnglishNamesMakeFile));
        EnglishNamesGenerated = LoadEnglishNamesInRow(Text(EnglishNamesGeneratedFile));
        unusedNameMake = null;
        unusedNameGenerated = null;
    }

    static string Text(TextAsset? asset) => asset == null ? "" : asset.Text;

    void LoadFlags()
    {
        if (flagAtlas == null) return;
        flags = flagAtlas.GetSprites();
        for (int i = 0; i < flags.Length; i++)
            if (flags[i] != null) flagList[flags[i].Name.Replace("(Clone)", "")] = flags[i];
    }

    /// <summary>One name per line; every line counts, empty ones too.</summary>
    public static List<string> LoadCountryNames(string? text)
    {
        var list = new List<string>();
        if (string.IsNullOrEmpty(text)) return list;
        list.AddRange(text.Replace("\r\n", "\n").Split('\n'));
        return list;
    }

    /// <summary>The first tab-separated field of each line, up to the first line whose first field is empty.</summary>
    public static List<string> LoadEnglishNamesInRow(string? text)
    {
        var list = new List<string>();
        if (string.IsNullOrEmpty(text)) return list;
        foreach (var line in text.Replace("\r\n", "\n").Split('\n'))
        {
            int tab = line.IndexOf('\t');
            string name = tab < 0 ? line : line[..tab];
            if (name.Length == 0) break;
            list.Add(name);
        }
        return list;
    }

    public static string GetRandomName()
    {
        int a = Random.Range(0, 100);
        if (a < 50) return GenerateRandomName();
        string? name = a < 60
            ? Draw(UnusedNameMake, EnglishNamesMake, AddUsedNameMake)
            : Draw(UnusedNameGenerated, EnglishNamesGenerated, AddUsedNameGenerated);
        if (name == null) return GenerateRandomName();
        name += Suffix();
        return name.Length > MaxNameLength ? name[..MaxNameLength] : name;
    }

    /// <summary>None when the list has no names at all; the caller makes a handle then.</summary>
    static string? Draw(List<int> unused, List<string> names, Action<int> markUsed)
    {
        if (unused.Count == 0) return null;
        int n = unused[Random.Range(0, unused.Count)];
        markUsed(n);
        return n >= 0 && n < names.Count ? names[n] : null;
    }

    static string Suffix()
    {
        int b = Random.Range(0, 100);
        if (b < 10) return "_" + Digit() + Digit();
        if (b < 40) return "" + Digit() + Digit() + Digit() + Digit();
        return "";
    }

    static char Digit() => (char)('0' + Random.Range(0, 10));

    /// <summary>"Player" and five random lower-case letters or digits.</summary>
    public static string GenerateRandomName()
    {
        Span<char> tail = stackalloc char[5];
        for (int i = 0; i < tail.Length; i++)
            tail[i] = Random.Range(0, 2) == 1 ? (char)('a' + Random.Range(0, 26)) : Digit();
        return "Player" + new string(tail);
    }

    /// <summary>
    /// The indices not drawn yet. Built once from the stored drawn indices; an empty list (every name drawn,
    /// also by earlier runs) forgets the drawn set and holds every index again.
    /// </summary>
    static List<int> Unused(ref List<int>? unused, int count, string key)
    {
        if (unused == null) unused = Build(count, Prefs.GetString(key, ""));
        if (unused.Count > 0) return unused;
        Prefs.SetString(key, "");
        for (int i = 0; i < count; i++) unused.Add(i);
        return unused;
    }

    static List<int> Build(int count, string stored)
    {
        var used = ParseIndices(stored);
        var unused = new List<int>();
        for (int i = 0; i < count; i++)
        {
            if (used.Remove(i)) continue;
            unused.Add(i);
        }
        return unused;
    }

    /// <summary>The stored indices; a part that is no number is skipped.</summary>
    static List<int> ParseIndices(string stored)
    {
        var used = new List<int>();
        if (stored.Length == 0) return used;
        foreach (var part in stored.Split(','))
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int index)) used.Add(index);
        return used;
    }

    public static void AddUsedNameMake(int index) => AddUsed(UnusedNameMake, "UsedNameMake", index);

    public static void AddUsedNameGenerated(int index) => AddUsed(UnusedNameGenerated, "UsedNameGenerated", index);

    static void AddUsed(List<int> unused, string key, int index)
    {
        unused.Remove(index);
        string stored = Prefs.GetString(key, "");
        string text = index.ToString(CultureInfo.InvariantCulture);
        Prefs.SetString(key, stored.Length == 0 ? text : stored + "," + text);
    }

    /// <summary>The player's country three times in ten, a popular one six times in ten, any other the rest.</summary>
    public static string GetRandomCountryName()
    {
        int a = Random.Range(0, 100);
        if (a < 30) return DeviceManager.CountryName;
        if (a < 90 && CountryNamesHigh.Count > 0) return CountryNamesHigh[Random.Range(0, CountryNamesHigh.Count)];
        return OtherCountry();
    }

    /// <summary>A country off the popular list; when the draws keep finding popular ones, the last one drawn.</summary>
    static string OtherCountry()
    {
        if (CountryNames.Count == 0) return DeviceManager.CountryName;
        string name = "";
        for (int i = 0; i < MaxCountryDraws; i++)
        {
            name = CountryNames[Random.Range(0, CountryNames.Count)];
            if (!CountryNamesHigh.Contains(name)) return name;
        }
        return name;
    }

    /// <summary>The flag sprite of a country, or none with one warning per country; the accented forms of "Reunion" and "Cote d’Ivoire" find the plain ones.</summary>
    public static Sprite? GetCountryFlag(string? countryName)
    {
        var manager = Instance;
        if (manager == null || countryName == null) return null;
        string key = countryName;
        if (SameIgnoringAccents(key, "Reunion")) key = "Reunion";
        if (SameIgnoringAccents(key, "Cote d’Ivoire")) key = "Cote d’Ivoire";
        if (manager.flagList.TryGetValue(key, out var sprite)) return sprite;
        if (key.Length > 0) Log.Once("flag:" + key, LogLevel.Warning, "No flag sprite for the country \"" + key + "\"");
        return null;
    }

    static bool SameIgnoringAccents(string a, string b)
        => CultureInfo.CurrentCulture.CompareInfo.Compare(a, b, CompareOptions.IgnoreNonSpace) == 0;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
