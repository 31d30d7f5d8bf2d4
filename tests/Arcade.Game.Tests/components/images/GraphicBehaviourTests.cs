/*
 * Checks the wrappers that look up a UI element on their own object or below it and pass changes
 * on to it. Changes must show as soon as the call returns, so only the cursor test steps frames.
 * The element is in place before its wrapper is added, and often sits on a child made by Child, so
 * that the lookup has to go below the wrapper's own object.
 */
namespace Arcade.Game.Tests.Components.Images;

/// <summary>The image, graphic, fill bar and cursor wrappers change the element they find, and ignore calls when there is none.</summary>
public class GraphicBehaviourTests : IDisposable
{
    readonly ServiceHost services = new();

    public void Dispose() => services.Dispose();

    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name, true);
        child.Node.SetParent(parent.Node, false);
        return child;
    }

    /// <summary>
    /// Only the lower end is clamped: -0.5 becomes 0, while 1.5 is kept. The three colour channels
    /// differ, so a change to one of them would show.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.5f, 1.5f)]
    public void Alpha_replaces_only_the_alpha_and_never_goes_below_0(float asked, float set)
    {
        var node = new SceneObject("Label", true);
        var text = Child(node, "Text").AddComponent<UiText>();
        text.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var graphic = node.AddComponent<GraphicBehaviour>();

        graphic.Alpha(asked);

        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, set), text.Color);
        Assert.Equal(set, graphic.Alpha());
    }

    /// <summary>
    /// The component is switched rather than the object, so other components and children on the
    /// object stay active.
    /// </summary>
    [Fact]
    public void Invisible_and_visible_switch_the_graphic_and_leave_the_object_active()
    {
        var node = new SceneObject("Picture", true);
        var picture = node.AddComponent<RawImage>();
        var graphic = node.AddComponent<GraphicBehaviour>();

        graphic.Invisible();
        Assert.False(picture.Enabled);
        Assert.True(node.ActiveSelf);

        graphic.Visible();
        Assert.True(picture.Enabled);
    }

    /// <summary>
    /// Reads fall back to 0 or null, and the error count proves that nothing was logged on the way.
    /// Set on the bar is called in both forms, the number for the fill and the text for the label.
    /// </summary>
    [Fact]
    public void Wrappers_without_their_element_ignore_every_call()
    {
        var node = new SceneObject("Empty", true);
        var graphic = node.AddComponent<GraphicBehaviour>();
        var image = node.AddComponent<ImageBehaviour>();
        var bar = node.AddComponent<FillAmountBehaviour>();

        graphic.Alpha(0.5f);
        graphic.Invisible();
        image.Set(Sprite.Create("Icon", new Texture2D(2, 2)));
        bar.Set(0.5f);
        bar.Set("50");

        Assert.Equal(0f, graphic.Alpha());
        Assert.Null(graphic.Graphic());
        Assert.Null(image.GetImage());
        Assert.Equal(0, services.Errors);
    }

    [Fact]
    public void Set_swaps_the_picture_and_none_clears_it()
    {
        var node = new SceneObject("Icon", true);
        var target = Child(node, "Picture").AddComponent<Image>();
        var image = node.AddComponent<ImageBehaviour>();
        var sprite = Sprite.Create("Icon", new Texture2D(2, 2));

        image.Set(sprite);
        Assert.Same(sprite, target.Sprite);

        image.Set(null);
        Assert.Null(target.Sprite);
    }

    /// <summary>
    /// The frame image sits on the bar's own object but is not of the Filled type, so the lookup
    /// must pass over it and take the child. Its fill amount staying at 1 shows that it was left
    /// alone.
    /// </summary>
    [Fact]
    public void A_fill_bar_drives_its_first_filled_image_and_its_label()
    {
        var node = new SceneObject("Bar", true);
        var frame = node.AddComponent<Image>();
        var fill = Child(node, "Fill").AddComponent<Image>();
        fill.Type = ImageType.Filled;
        var label = Child(node, "Value");
        var text = label.AddComponent<UiText>();
        label.AddComponent<TextBehaviour>();
        var bar = node.AddComponent<FillAmountBehaviour>();

        bar.Set(0.25f);
        bar.Set("25%");

        Assert.Same(fill, bar.GetImage());
        Assert.Equal(0.25f, fill.FillAmount);
        Assert.Equal(1f, frame.FillAmount);
        Assert.Equal("25%", text.Text);

        // The fill goes to 0 at once; the 0.9 passed in does not become the fill amount.
        bar.Reset(0.9f);
        Assert.Equal(0f, fill.FillAmount);
    }

    /// <summary>
    /// A plain image is not used as a substitute: the lookup gives none and Set leaves the image's
    /// fill amount at 1.
    /// </summary>
    [Fact]
    public void A_bar_whose_only_image_is_plain_has_no_fill_image()
    {
        var node = new SceneObject("Bar", true);
        var plain = node.AddComponent<Image>();
        var bar = node.AddComponent<FillAmountBehaviour>();

        bar.Set(0.3f);

        Assert.Null(bar.GetImage());
        Assert.Equal(1f, plain.FillAmount);
    }

    /// <summary>
    /// This host is made without dev mode. The button is held through both frames, yet the whole
    /// object is inactive, whereas in dev mode the image is switched on and off.
    /// </summary>
    [Fact]
    public void On_a_device_the_cursor_marker_is_never_shown()
    {
        var marker = new SceneObject("Cursor", true);
        marker.AddComponent<Image>();
        marker.AddComponent<CursorBehaviour>();

        services.Host.Press(new Vector2(100f, 100f));
        services.Steps(2);

        Assert.False(marker.ActiveSelf);
    }
}
