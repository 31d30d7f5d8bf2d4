/*
 * Checks the cursor marker with the host in dev mode, where it reacts to the primary button.
 * Marker builds the image and the cursor on one object and sets the mode inside the setup
 * callback. Each press or release is followed by one frame before the check, because the marker is
 * expected to follow the button frame by frame.
 */
namespace Arcade.Game.Tests.Components.Images;

/// <summary>Inside the editor the cursor marker shows and pulses with the primary button.</summary>
public class CursorInEditorTests : IDisposable
{
    readonly ServiceHost services = new(devMode: true);

    public void Dispose() => services.Dispose();

    static (CursorBehaviour cursor, Image image) Marker(bool always)
    {
        CursorBehaviour? cursor = null;
        Image? image = null;
        ServiceHost.Ui("Cursor", node =>
        {
            image = node.AddComponent<Image>();
            cursor = node.AddComponent<CursorBehaviour>();
            cursor.always = always;
        });
        // Both are assigned inside the callback, so this relies on Ui having run it before
        // returning.
        return (cursor!, image!);
    }

    [Fact]
    public void A_marker_shown_only_on_press_appears_while_the_button_is_held()
    {
        var (_, image) = Marker(always: false);
        services.Steps(1);
        Assert.False(image.Enabled);

        services.Host.Press(new Vector2(100f, 100f));
        services.Steps(1);
        Assert.True(image.Enabled);

        services.Host.Release();
        services.Steps(1);
        Assert.False(image.Enabled);
    }

    /// <summary>
    /// In this mode the image stays enabled, so the press shows in the scale alone, which returns
    /// to 1 on release.
    /// </summary>
    [Fact]
    public void An_always_shown_marker_takes_the_push_scale_while_pressed()
    {
        var (cursor, image) = Marker(always: true);
        services.Steps(1);

        services.Host.Press(new Vector2(100f, 100f));
        services.Steps(1);
        Assert.Equal(cursor.vPush, cursor.Node.LocalScale);
        Assert.True(image.Enabled);

        services.Host.Release();
        services.Steps(1);
        Assert.Equal(Vector3.One, cursor.Node.LocalScale);
    }
}
