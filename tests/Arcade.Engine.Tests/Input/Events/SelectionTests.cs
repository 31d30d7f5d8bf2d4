/*
 * Checks how presses set and clear the EventSystem's selected object, and when the pointer counts
 * as being over the interface. Ready builds Menu and steps once, TapAt plays a full tap at a
 * screen point, and Selected reads the resulting name. The keys of Places match the tile names in
 * Menu, except Empty, where there is no tile, so the two have to be changed together.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.Ui;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.InputTests.EventsTests;

public sealed class SelectionTests
{
    /// <summary>
    /// A screen point in its own right, not an offset from Centre. The other entries in Places have
    /// Centre added already, so they can all be passed to the host as they are.
    /// </summary>
    static readonly Vector2 Empty = new(40f, 40f);

    /// <summary>Offsets from the centre of: a button, a locked button, a plain image, a see-through image.</summary>
    static readonly Dictionary<string, Vector2> Places = new()
    {
        ["Play"] = Centre,
        ["Locked"] = Centre + new Vector2(0f, 150f),
        ["Picture"] = Centre + new Vector2(0f, -150f),
        ["Glass"] = Centre + new Vector2(0f, 300f),
        ["Empty"] = Empty,
    };

    static void Menu()
    {
        Events();
        var canvas = Overlay("Canvas").Owner;
        Tile(canvas, "Play").Owner.AddComponent<Button>();
        var locked = Tile(canvas, "Locked", 100f, new Vector2(0f, 150f)).Owner.AddComponent<Button>();
        locked.Interactable = false;
        Tile(canvas, "Picture", 100f, new Vector2(0f, -150f));
        Tile(canvas, "Glass", 100f, new Vector2(0f, 300f)).RaycastTarget = false;
    }

    static EngineFixture Ready()
    {
        var fx = new EngineFixture(Scene("Menu", Menu));
        fx.Step();
        return fx;
    }

    static void TapAt(EngineFixture fx, Vector2 at)
    {
        fx.Host.Tap(at);
        // A tap is down in one frame and up in the next, so two steps are needed to finish it.
        fx.Step();
        fx.Step();
    }

    static string? Selected()
    {
        var selected = EventSystem.Current!.SelectedObject;
        return selected == null ? null : selected.Name;
    }

    [Theory]
    [InlineData("Play", "Play")]
    [InlineData("Locked", null)]
    [InlineData("Picture", null)]
    [InlineData("Empty", null)]
    public void A_press_selects_the_interactable_selectable_it_finds_and_otherwise_clears_the_selection(string second, string? selected)
    {
        using var fx = Ready();
        // Selecting Play first means that a null afterwards shows the selection was cleared, not
        // that it was never made.
        TapAt(fx, Centre);
        Assert.Equal("Play", Selected());

        TapAt(fx, Places[second]);

        Assert.Equal(selected, Selected());
        Assert.Equal(selected is not null, EventSystem.Current!.HasSelection);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("disable")]
    public void The_selection_is_cleared_when_the_selected_object_is_destroyed_deactivated_or_disabled_and_stays_cleared(string how)
    {
        using var fx = Ready();
        TapAt(fx, Centre);
        var play = EventSystem.Current!.SelectedObject!;
        var button = play.GetComponent<Button>()!;

        if (how == "destroy") EngineObject.Destroy(play);
        else if (how == "deactivate") play.SetActive(false);
        else button.Enabled = false;
        fx.Step();
        // The object comes back only after a frame has run without it. Being usable again must not
        // bring the old selection back.
        if (how == "deactivate") play.SetActive(true);
        if (how == "disable") button.Enabled = true;

        Assert.Null(Selected());
        Assert.False(EventSystem.Current!.HasSelection);
    }

    [Theory]
    [InlineData("Play", false, true)]
    [InlineData("Picture", false, true)]
    [InlineData("Glass", false, false)]
    [InlineData("Empty", false, false)]
    [InlineData("Picture", true, true)]
    [InlineData("Empty", true, false)]
    public void The_pointer_is_over_the_interface_only_above_a_hit_graphic(string place, bool touch, bool over)
    {
        using var fx = Ready();

        // The source number 1 is not the finger id: the first touch gets the lowest free id, 0,
        // which is what the last check asks for. The mouse is asked for as -1.
        if (touch) fx.Host.Input.TouchDown(1, Places[place]);
        else fx.Host.Drag(Places[place]);
        fx.Step();

        Assert.Equal(over, EventSystem.Current!.IsPointerOverInterface());
        Assert.Equal(over, EventSystem.Current!.IsPointerOverInterface(touch ? 0 : -1));
    }
}
