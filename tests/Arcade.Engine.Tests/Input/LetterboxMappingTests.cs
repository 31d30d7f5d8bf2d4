using Arcade.Engine.Hosting.Raylib;
using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.InputTests;

/// <summary>The window's pointer reaches the raw record in frame pixels (origin bottom-left); over a letterbox bar it lies outside the frame.</summary>
public sealed class LetterboxMappingTests
{
    [Theory]
    [InlineData(720, 1280, 43f, 3f, 2.25f, 957.75f, true)] // taller window: bars left and right; near the frame's top-left corner
    [InlineData(720, 1280, 360f, 640f, 240f, 480f, true)]
    [InlineData(720, 1280, 679f, 1279f, 479.25f, 0.75f, true)]
    [InlineData(720, 1280, 20f, 640f, -15f, 480f, false)] // over the left bar
    [InlineData(720, 1280, 700f, 640f, 495f, 480f, false)] // over the right bar
    [InlineData(1280, 720, 640f, 360f, 240f, 480f, true)] // wide window: bars left and right, frame scaled down
    [InlineData(1280, 720, 100f, 360f, -480f, 480f, false)]
    [InlineData(480, 1200, 240f, 60f, 240f, 1020f, false)] // narrow window: bars above and below
    [InlineData(480, 1200, 240f, 600f, 240f, 480f, true)]
    public void A_window_point_lands_in_the_record_in_frame_pixels(int windowWidth, int windowHeight, float x, float y, float frameX, float frameY, bool inside)
    {
        var box = Letterbox.Fit(480, 960, windowWidth, windowHeight);
        var sampler = new InputSampler();
        var raw = new RawInput();

        sampler.MoveTo(box.WindowToFrame(x, y, 960));
        sampler.Take(raw);

        Near.Equal(new Vector2(frameX, frameY), raw.MousePosition);
        Assert.Equal(inside, raw.MousePosition.x >= 0f && raw.MousePosition.x < 480f && raw.MousePosition.y >= 0f && raw.MousePosition.y < 960f);
    }

    [Fact]
    public void A_window_of_no_size_maps_one_to_one()
    {
        var box = Letterbox.Fit(480, 960, 0, 0);

        Near.Equal(new Vector2(10f, 950f), box.WindowToFrame(10f, 10f, 960));
    }
}
