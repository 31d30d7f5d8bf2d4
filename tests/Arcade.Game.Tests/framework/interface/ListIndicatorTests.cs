/*
 * Builds an indicator with Dots, shows or moves the highlight, and reads the result as a string
 * such as "..o." through Lit. The dots come either from Init, which copies the template, or from
 * images already under the indicator. Messages are counted in the stage's log by a fragment of
 * their text.
 */
namespace Arcade.Game.Tests.Framework.Interface;

/// <summary>The dots under a paged list: made once from the template or found prepared, the highlight kept at the ends, and bad pages or templates reported.</summary>
public class ListIndicatorTests : IDisposable
{
    static readonly Color On = Color.White, Off = new(0.2f, 0.2f, 0.2f, 1f);

    readonly FrameworkStage stage = new();

    public void Dispose() => stage.Dispose();

    ListIndicator Dots(int count, bool prepared = false, bool template = true)
    {
        var indicator = stage.Add<ListIndicator>("Dots", i =>
        {
            i.UsePrepared = prepared;
            i.selectedColor = On;
            i.deselectedColor = Off;
            if (prepared)
                for (int k = 0; k < count; k++) stage.Element("Dot " + k, d => d.AddComponent<Image>(), i.Owner);
            else if (template) i.IndicatorObject = stage.Element("Dot", d => d.AddComponent<Image>(), i.Owner);
        });
        // Prepared dots get no Init here; the indicator has to find them itself.
        if (!prepared) indicator.Init(count);
        return indicator;
    }

    /// <summary>
    /// Only active images are read, which leaves out the switched-off template; an "o" stands for a
    /// dot in the selected colour.
    /// </summary>
    static string Lit(ListIndicator indicator)
        => string.Concat(indicator.Owner.GetComponentsInChildren<Image>(false).Select(i => i.Color == On ? "o" : "."));

    [Theory]
    [InlineData("right on the last dot", 3, true, "...o", 3)]
    [InlineData("left on the first dot", 0, false, "o...", 0)]
    [InlineData("right in the middle", 1, true, "..o.", 2)]
    [InlineData("left in the middle", 2, false, ".o..", 1)]
    public void A_move_highlights_the_next_dot_and_at_either_end_stays(string move, int shown, bool right, string lit, int selected)
    {
        var dots = Dots(4);
        dots.Show(shown);

        dots.Move(right);

        Assert.Equal((lit, selected), (Lit(dots), dots.SelectedIndex));
    }

    [Fact]
    public void A_second_init_adds_no_dots_and_the_template_is_switched_off()
    {
        var dots = Dots(3);

        // The larger count must be ignored: three dots stay three.
        dots.Init(5);

        Assert.Equal(3, dots.Owner.GetComponentsInChildren<Image>(false).Count);
        Assert.False(dots.IndicatorObject!.ActiveSelf);
    }

    [Fact]
    public void Prepared_dots_are_the_images_found_and_init_makes_none()
    {
        var dots = Dots(3, prepared: true);

        dots.Init(6);
        dots.Show(2);
        dots.Move(true);

        // The highlight stays on the third image, so the end is set by the three images found. Had
        // Init's 6 counted, the move would have gone on to a page with no dot.
        Assert.Equal("..o", Lit(dots));
    }

    [Fact]
    public void A_page_without_a_dot_or_dots_without_a_template_warn_and_throw_nothing()
    {
        var dots = Dots(3);
        dots.Show(7);
        Assert.Equal("...", Lit(dots));
        dots.Show(-2);
        dots.Move(false);

        var bare = Dots(3, template: false);
        bare.Show(0);
        bare.Move(true);

        // The figures fit one warning per call: Show(7), Show(-2) and Move(false) for " of 3", the
        // Init of the bare indicator for the missing template, and its Show and Move for the
        // missing dots.
        Assert.Equal((3, 1, 2, 0), (Warnings(" of 3"), Warnings("no dot template"), Warnings("before its dots exist"), stage.Log.Count(LogLevel.Error)));
    }

    int Warnings(string fragment) => stage.Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Text.Contains(fragment));
}
