/*
 * Checks what a button does when it is tapped, pressed from code or held down. Menu builds the
 * scene, Lock may then block the button in one of several ways, and the calls recorded in the
 * shared static HookLog show which handlers ran and in what order. The log has to be cleared after
 * the setup and again between the tap and the press from code, or entries of one stage would count
 * in the next. The tint test uses the same scene but compares colours.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.Ui;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Interface;

public sealed class ButtonTests
{
    const string Clicked = "Sink.First Sink.Second Listener";

    /// <summary>Canvas / Menu / Inner / Play: a button bound twice from its template and once from code, with a pressed-look handler beside it.</summary>
    static void Menu()
    {
        Events();
        var menu = Node(Overlay("Canvas").Owner, "Menu", 400f);
        var inner = Node(menu, "Inner", 300f);
        var image = Tile(inner, "Play");
        var button = image.Owner.AddComponent<Button>();
        button.TargetGraphic = image;
        var sink = image.Owner.AddComponent<ClickSink>();
        button.OnClick.AddPersistent(sink.First);
        button.OnClick.AddPersistent(sink.Second);
        button.OnClick.AddListener(static () => HookLog.Add("Listener"));
        image.Owner.Probe("Look");
    }

    /// <summary>
    /// Climbs from Play over Inner to Menu, so a group added there reaches the button only as an
    /// ancestor. A word without a case, such as "ready", leaves the button usable.
    /// </summary>
    static void Lock(string how)
    {
        var button = Scenes.FindFirst<Button>(true)!;
        var menu = button.Node.Parent!.Parent!.Owner;
        switch (how)
        {
            case "not interactable": button.Interactable = false; break;
            case "disabled": button.Enabled = false; break;
            case "locked group": menu.AddComponent<CanvasGroup>().Interactable = false; break;
            case "locked group ignored below":
                menu.AddComponent<CanvasGroup>().Interactable = false;
                button.Node.Parent!.Owner.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
                break;
        }
    }

    static string Logged(bool withLook)
        => string.Join(" ", HookLog.Calls.Where(c => withLook || !c.StartsWith("Look.", StringComparison.Ordinal)));

    [Theory]
    [InlineData("ready", Clicked)]
    [InlineData("not interactable", "")]
    [InlineData("disabled", "")]
    [InlineData("locked group", "")]
    [InlineData("locked group ignored below", Clicked)]
    public void A_click_or_a_press_from_code_fires_the_bindings_then_the_listeners_only_when_interactable(string how, string expected)
    {
        using var fx = new EngineFixture(Scene("Menu", Menu));
        fx.Step();
        Lock(how);
        HookLog.Clear();

        fx.Host.Tap(Centre);
        fx.Steps(2);
        Assert.Equal(expected, Logged(false));
        // The look handler sits on the same object and hears the pointer in every row, so a
        // blocked button still gets the tap and only its bindings and listener stay silent.
        Assert.Equal(new[] { "Look.Down", "Look.Up", "Look.Click" }, HookLog.Calls.Where(c => c.StartsWith("Look.", StringComparison.Ordinal)));

        HookLog.Clear();
        Scenes.FindFirst<Button>(true)!.Press();
        // Look entries are included here, so the match also proves that Press raises no pointer
        // events.
        Assert.Equal(expected, Logged(true));
    }

    static void SameColor(Color expected, Color actual)
    {
        var e = new[] { expected.r, expected.g, expected.b, expected.a };
        var a = new[] { actual.r, actual.g, actual.b, actual.a };
        for (int i = 0; i < 4; i++) Assert.Equal(e[i], a[i], 4);
    }

    [Fact]
    public void The_pressed_tint_is_its_own_channel_and_leaves_the_colour_written_by_code_alone()
    {
        using var fx = new EngineFixture(Scene("Menu", Menu));
        fx.Step();
        var image = Scenes.FindFirst<Image>(false)!;
        var paint = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        image.Color = paint;
        var pressed = ColorBlock.Default.Pressed;

        fx.Host.Press(Centre);
        fx.Steps(12);
        SameColor(paint, image.Color);
        // What is drawn is the written colour times the tint, channel by channel, while
        // image.Color still reads back as written.
        SameColor(paint * pressed, image.FinalColor());

        var repaint = new Color(1f, 0.5f, 0.25f, 1f);
        image.Color = repaint;
        // One step is enough: the tint is already at its full value and only the written colour
        // has changed.
        fx.Step();
        SameColor(repaint, image.Color);
        SameColor(repaint * pressed, image.FinalColor());

        fx.Host.Release();
        fx.Steps(12);
        SameColor(repaint, image.Color);
        SameColor(repaint, image.FinalColor());
    }
}
