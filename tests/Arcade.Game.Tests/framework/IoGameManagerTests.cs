/*
 * Checks how rival names and countries are drawn, using ScriptedRandom to fix the draws so that
 * each branch can be reached on purpose. A name takes a branch draw, then an index into the names
 * not yet used, then a suffix draw, and the used indices are kept as comma-separated text. Restart
 * replaces the host with one that starts from given stored values, which stands for a later run of
 * the game. The remaining tests cover the parsing of the list files and the look-up of flags in
 * the shipped data.
 */
namespace Arcade.Game.Tests.Framework;

/// <summary>
/// Rival names are drawn without repeats across runs until a list is used up, countries favour the popular
/// ones and the player's own, and every shipped country has its flag.
/// </summary>
public class IoGameManagerTests : IDisposable
{
    /// <summary>
    /// These are scripted draws: 55 leads to the made names, 70 to the generated names, and 99 in
    /// the suffix draw leaves the name bare.
    /// </summary>
    const int MadeName = 55, ListName = 70, Handle = 10, NoSuffix = 99;

    RivalsHost rivals = new();

    public void Dispose() => rivals.Dispose();

    void Restart(params (string key, string value)[] stored)
    {
        // The old host goes before the new one is made. Arguments are evaluated before this runs,
        // so a caller may pass a value read from the old state.
        rivals.Dispose();
        rivals = new RivalsHost(null, stored);
    }

    static string[] DrawMade(int count, params int[] picks)
    {
        var script = new List<int>();
        // Each name uses three draws, so the picks are spread out as branch, index, suffix.
        foreach (var pick in picks) script.AddRange(new[] { MadeName, pick, NoSuffix });
        using var random = new ScriptedRandom(script.ToArray());
        // ToArray makes the draws happen now; a lazy sequence would run after the scripted random
        // had been disposed.
        return Enumerable.Range(0, count).Select(_ => IoGameManager.GetRandomName()).ToArray();
    }

    [Fact]
    public void Three_made_names_come_out_once_each_then_the_list_starts_over()
    {
        IoGameManager.EnglishNamesMake = new List<string> { "Ann", "Bob", "Cid" };

        // Index 0 counts within the unused names, so drawing it three times still gives three
        // different names.
        var names = DrawMade(3, 0, 0, 0);

        Assert.Equal(3, names.Distinct().Count());
        Assert.Equal(3, IoGameManager.UsedNameMake.Split(',').Length);
        DrawMade(1, 0);
        // The fourth draw found the list used up and began again, so only its own index is stored
        // and there is no comma.
        Assert.DoesNotContain(",", IoGameManager.UsedNameMake);
    }

    [Fact]
    public void Names_drawn_in_an_earlier_run_are_not_drawn_again()
    {
        IoGameManager.EnglishNamesMake = new List<string> { "Ann", "Bob", "Cid", "Dan" };
        var first = DrawMade(2, 0, 0);

        Restart(("UsedNameMake", IoGameManager.UsedNameMake));
        // The stored values are indices, so the same names must be given in the same order for
        // them to mean the same ones.
        IoGameManager.EnglishNamesMake = new List<string> { "Ann", "Bob", "Cid", "Dan" };
        var second = DrawMade(2, 0, 0);

        Assert.Empty(first.Intersect(second));
    }

    /// <summary>
    /// Each row holds the stored text, the number of names and the indices left. "2,2" removes
    /// index 2 once, and in "1,x,3" the unreadable entry is skipped, which leaves 0 and 2 of four.
    /// </summary>
    public static TheoryData<string, int, int[]> StoredIndices() => new()
    {
        { "2,2", 5, new[] { 0, 1, 3, 4 } },
        { "", 3, new[] { 0, 1, 2 } },
        { "1,x,3", 4, new[] { 0, 2 } },
        // Every index was drawn by an earlier run: the list starts over at once.
        { "0,1,2", 3, new[] { 0, 1, 2 } },
    };

    [Theory]
    [MemberData(nameof(StoredIndices))]
    public void The_unused_indices_are_the_list_less_each_stored_index_once(string stored, int names, int[] unused)
    {
        Restart(("UsedNameMake", stored));
        IoGameManager.EnglishNamesMake = Enumerable.Range(0, names).Select(i => "N" + i).ToList();

        Assert.Equal(unused, IoGameManager.UnusedNameMake);
    }

    [Fact]
    public void An_exhausted_stored_list_draws_a_name_instead_of_failing()
    {
        // Both indices of a two-name list are stored, so nothing is left to draw until the list
        // starts over.
        Restart(("UsedNameGenerated", "0,1"));
        IoGameManager.EnglishNamesGenerated = new List<string> { "SkyHunter", "NightOwl" };

        using var random = new ScriptedRandom(ListName, 1, NoSuffix);

        Assert.Equal("NightOwl", IoGameManager.GetRandomName());
        // The old "0,1" was dropped before the new index was recorded.
        Assert.Equal("1", IoGameManager.UsedNameGenerated);
    }

    [Theory]
    [InlineData(MadeName)]
    [InlineData(ListName)]
    public void An_empty_name_file_gives_generated_handles(int branch)
    {
        using var random = new ScriptedRandom(branch);

        string name = IoGameManager.GetRandomName();

        Assert.StartsWith("Player", name);
        // Six letters of "Player" and five more characters make the eleven.
        Assert.Equal(11, name.Length);
    }

    [Theory]
    [InlineData("Alexandria", 20, "Alexandria4")]
    [InlineData("Alexandria", 5, "Alexandria_")]
    [InlineData("Bo", 20, "Bo4444")]
    [InlineData("Bo", 5, "Bo_44")]
    [InlineData("Bo", 40, "Bo")]
    public void Suffixes_are_appended_and_names_cut_to_eleven_characters(string listName, int suffixDraw, string expected)
    {
        IoGameManager.EnglishNamesGenerated = new List<string> { listName };
        // After the suffix draw come the digits. A draw of 20 adds four digits and 5 an underscore
        // with two, while 40 adds nothing. "Alexandria" has ten letters, so only the first suffix
        // character survives the cut.
        using var random = new ScriptedRandom(ListName, 0, suffixDraw, 4, 4, 4, 4);

        Assert.Equal(expected, IoGameManager.GetRandomName());
    }

    [Fact]
    public void Player_handles_are_always_eleven_letters_and_digits()
    {
        // A fixed seed gives the same fifty handles on every run.
        Random.InitState(3);
        for (int i = 0; i < 50; i++)
        {
            string handle = IoGameManager.GenerateRandomName();
            Assert.Matches("^Player[a-z0-9]{5}$", handle);
        }
    }

    [Theory]
    [InlineData(10, "Freedonia")]
    [InlineData(50, "Japan")]
    [InlineData(95, "Chile")]
    public void Countries_favour_the_players_own_then_the_popular_ones(int draw, string expected)
    {
        DeviceManager.CountryName = "Freedonia";
        IoGameManager.CountryNames = new List<string> { "Japan", "Chile", "Brazil" };
        IoGameManager.CountryNamesHigh = new List<string> { "Japan", "Brazil" };
        // With 50, index 0 takes Japan from the popular list. With 95, index 0 hits Japan twice in
        // the full list, where it is refused as popular, and index 1 then gives Chile.
        using var random = new ScriptedRandom(draw, 0, 0, 1);

        Assert.Equal(expected, IoGameManager.GetRandomCountryName());
    }

    [Fact]
    public void When_every_country_is_popular_the_rare_draw_stops_and_takes_one()
    {
        IoGameManager.CountryNames = new List<string> { "Japan", "Brazil" };
        IoGameManager.CountryNamesHigh = new List<string> { "Japan", "Brazil" };
        // No country here can pass as rare, so the redrawing has to give up by itself for the call
        // to return.
        using var random = new ScriptedRandom(95);

        Assert.Contains(IoGameManager.GetRandomCountryName(), IoGameManager.CountryNames);
    }

    [Fact]
    public void Country_lists_keep_every_line_and_name_lists_stop_at_the_first_empty_name()
    {
        // The blank line and the end after the last newline both stay as empty entries, and the
        // carriage return is stripped.
        Assert.Equal(new[] { "Japan", "", "Chile", "" }, IoGameManager.LoadCountryNames("Japan\r\n\nChile\n"));
        // The name is the text before the tab. The third row has none, so reading stops there and
        // Cid is not reached.
        Assert.Equal(new[] { "Ann", "Bob" }, IoGameManager.LoadEnglishNamesInRow("Ann\t3\r\nBob\n\tx\nCid\n"));
    }

    [Fact]
    public void The_shipped_lists_load_and_every_shipped_country_has_a_flag()
    {
        RivalsHost.Framework();

        // An empty entry would be drawn as a country with no flag, and drawn again on the next ask.
        Assert.DoesNotContain("", IoGameManager.CountryNames);
        Assert.DoesNotContain("", IoGameManager.CountryNamesHigh);
        Assert.True(IoGameManager.CountryNames.Count >= 40);
        Assert.True(IoGameManager.EnglishNamesMake.Count >= 50);
        Assert.True(IoGameManager.EnglishNamesGenerated.Count >= 50);
        // The names are collected first so that a failure lists the countries without a flag.
        var missing = IoGameManager.CountryNames.Concat(IoGameManager.CountryNamesHigh)
            .Where(n => IoGameManager.GetCountryFlag(n) == null).ToList();
        Assert.Empty(missing);
        // The first argument is the superset: every popular country must also be in the full list.
        Assert.Subset(IoGameManager.CountryNames.ToHashSet(), IoGameManager.CountryNamesHigh.ToHashSet());
        Assert.NotNull(IoGameManager.GetCountryFlag(DeviceManager.CountryName));
    }

    [Theory]
    [InlineData("Côte d’Ivoire")]
    [InlineData("Cote d’Ivoire")]
    public void The_accented_forms_find_the_plain_flag(string name)
    {
        RivalsHost.Framework();

        var flag = IoGameManager.GetCountryFlag(name);

        Assert.NotNull(flag);
        // Both spellings must lead to the one flag stored under the unaccented name.
        Assert.Equal("Cote d’Ivoire", flag!.Name);
    }

    [Fact]
    public void An_unknown_country_has_no_flag_and_a_second_manager_switches_itself_off()
    {
        var first = RivalsHost.Framework();
        var second = RivalsHost.Framework();

        Assert.Null(IoGameManager.GetCountryFlag("Atlantis"));
        Assert.Null(IoGameManager.GetCountryFlag("Atlantis"));
        // The second request for the same unknown country adds no further warning.
        Assert.Equal(1, rivals.Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Text.Contains("\"Atlantis\"")));
        Assert.Same(first.GetComponent<IoGameManager>(), IoGameManager.Instance);
        Assert.False(second.ActiveSelf);
    }
}
