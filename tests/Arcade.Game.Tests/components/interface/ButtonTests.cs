namespace Arcade.Game.Tests.Components.Interface;

/// <summary>Buttons take clicks through the engine's event system, filtered by the input switch and their enabled state.</summary>
public class ButtonTests : IDisposable
{
    public sealed class CountingButton : ButtonBehaviour
    {
        public int pushes;
        public Vector2? pressedAt;

        protected override bool OnPush()
        {
            pushes++;
            return true;
        }

        protected override void OnPushDown(PointerEventData? data)
        {
            if (data != null) pressedAt = data.Position;
        }
    }

    HeadlessHost? host;
    CountingButton? button;

    public void Dispose()
    {
        if (host != null) host.Dispose();
    }

    CountingButton Build(bool targetGraphic = true)
    {
        host = InterfaceScene.Host(() =>
        {
            InterfaceScene.EventSystem();
            button = InterfaceScene.Button<CountingButton>(InterfaceScene.OverlayCanvas(), "Button", targetGraphic);
        });
        return button!;
    }

    [Theory]
    [InlineData(true, true, true, 1)]
    [InlineData(true, false, true, 1)]
    [InlineData(false, true, true, 0)]
    [InlineData(true, true, false, 0)]
    public void A_click_runs_the_action_only_with_input_on_and_the_component_enabled(bool inputOn, bool targetGraphic, bool componentEnabled, int pushes)
    {
        var button = Build(targetGraphic);
        InputState.isEnable = inputOn;
        button.Enabled = componentEnabled;

        using var log = new LogCapture();
        host!.Click(InterfaceScene.ScreenCentre);

        Assert.Equal(pushes, button.pushes);
        Assert.Equal(0, log.Errors);
    }

    [Fact]
    public void A_click_beside_the_button_does_nothing()
    {
        var button = Build();

        host!.Click(new Vector2(20f, 20f));

        Assert.Equal(0, button.pushes);
    }

    [Fact]
    public void A_press_reaches_the_press_handler_with_the_pointer_position()
    {
        var button = Build();

        host!.Press(new Vector2(250f, 470f));
        host.Step();

        Assert.Equal(new Vector2(250f, 470f), button.pressedAt);
        Assert.Equal(0, button.pushes);
    }

    [Fact]
    public void Grayscale_greys_every_graphic_but_the_ungreyed_ones_and_takes_only_the_grey_away()
    {
        var button = Build();
        var icon = InterfaceScene.Child(button.Owner, "Icon").AddComponent<Image>();
        var keep = InterfaceScene.Child(button.Owner, "Label");
        var label = keep.AddComponent<UiText>();
        keep.AddComponent<Ungrayscale>();
        var custom = new Material(Shader.Find("UI/Default")) { Name = "Custom" };
        label.Material = custom;
        var face = button.GetComponent<Image>()!;

        button.Grayscale(true);
        var first = icon.Material;
        button.Grayscale(true);

        Assert.Equal("UI - Gray Default", icon.Material!.Name);
        Assert.Equal("Custom/Grayscale", icon.Material.Shader!.Name);
        Assert.NotSame(first, icon.Material);
        Assert.NotSame(face.Material, icon.Material);
        Assert.Same(custom, label.Material);

        button.Grayscale(false);

        Assert.Null(icon.Material);
        Assert.Null(face.Material);
        Assert.Same(custom, label.Material);
    }

    [Fact]
    public void Grayscale_without_the_grey_material_changes_nothing()
    {
        var config = TestGame.EmptyScenes(1, () =>
            button = InterfaceScene.Button<CountingButton>(InterfaceScene.OverlayCanvas(), "Button"));
        config.RegisterResources = null;
        host = EngineHost.CreateHeadless(config);
        host.Step();

        button!.Grayscale(true);

        Assert.Null(button.GetComponent<Image>()!.Material);
    }

    [Fact]
    public void The_close_button_releases_its_view_and_outside_a_view_does_nothing()
    {
        SceneObject? view = null;
        SceneObject? loose = null;
        host = InterfaceScene.Host(() =>
        {
            InterfaceScene.EventSystem();
            var canvas = InterfaceScene.OverlayCanvas();
            view = InterfaceScene.Child(canvas, "View", 400f);
            view.AddComponent<ViewBehaviour>();
            InterfaceScene.Button<ButtonClose>(view, "Close");
            loose = InterfaceScene.Button<ButtonClose>(canvas, "Loose").Owner;
            ((RectTransform)loose.Node).AnchoredPosition = new Vector2(0f, 300f);
        });

        using var log = new LogCapture();
        host.Click(new Vector2(240f, 780f));
        host.Step();
        Assert.True(view != null);

        host.Click(InterfaceScene.ScreenCentre);

        Assert.True(view == null);
        Assert.True(loose != null);
        Assert.Equal(0, log.Errors);
    }
}
