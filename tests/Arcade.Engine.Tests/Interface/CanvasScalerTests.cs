/*
 * Checks the size, scale and position a root canvas gets from its scaler. Each row sets a screen
 * size and a scaler, lets one step apply them, then reads the canvas that the scene callback
 * captured. Canvas size times factor must give the screen size again.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Interface;

public sealed class CanvasScalerTests
{
    /// <summary>Scaler "none", "constant" (its factor in <paramref name="setting"/>) or "reference" (1024 × 2048, match in <paramref name="setting"/>).</summary>
    [Theory]
    [InlineData("none", 0f, 480, 960, 1f)]
    [InlineData("constant", 1f, 480, 960, 1f)]
    [InlineData("constant", 2f, 480, 960, 2f)]
    [InlineData("reference", 0f, 480, 960, 0.46875f)]
    [InlineData("reference", 0.5f, 480, 960, 0.46875f)]
    [InlineData("reference", 1f, 480, 960, 0.46875f)]
    [InlineData("reference", 0f, 1024, 1024, 1f)]
    [InlineData("reference", 0.5f, 1024, 1024, 0.70710678f)]
    [InlineData("reference", 1f, 1024, 1024, 0.5f)]
    public void The_root_canvas_is_the_screen_divided_by_the_scale_factor(string scaler, float setting, int width, int height, float factor)
    {
        Canvas? canvas = null;
        using var fx = new EngineFixture(c => { c.ScreenWidth = width; c.ScreenHeight = height; }, Scene("Canvas", () =>
        {
            canvas = new SceneObject("Canvas", true).AddComponent<Canvas>();
            if (scaler == "none") return;
            var s = canvas.Owner.AddComponent<CanvasScaler>();
            s.ReferenceResolution = new Vector2(1024f, 2048f);
            if (scaler == "constant")
            {
                // No mode is set, so these rows rely on a constant factor being the scaler's
                // default; the reference resolution above must then have no effect.
                s.ScaleFactor = setting;
                return;
            }
            // The match blends the width and height ratios. At 1024 × 1024 they are 1 and 0.5, so
            // a match of 0.5 gives their geometric mean, 0.7071; at 480 × 960 both are 0.46875 and
            // the match changes nothing.
            s.UiScaleMode = ScaleMode.ScaleWithScreenSize;
            s.MatchWidthOrHeight = setting;
        }));
        fx.Step();
        var rect = canvas!.Rect!;

        Assert.Equal(factor, canvas.ScaleFactor, 5);
        Near.Equal(new Vector2(width / factor, height / factor), rect.SizeDelta, 1e-2f);
        Near.Equal(new Vector3(factor, factor, factor), rect.LocalScale);
        Near.Equal(new Vector3(width / 2f, height / 2f, 0f), rect.Position);
    }
}
