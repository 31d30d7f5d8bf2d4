/*
 * Checks that screen points and world points on a canvas convert into each other, whichever way
 * the canvas is drawn. Build makes the canvas for a mode and takes its camera from OutsideCamera
 * or CarriedCamera, or none for an overlay. After one step, which has to place the canvas first,
 * the test sends points to the tile's plane and back, then compares the canvas corners and the
 * tile with their expected pixels.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.Ui;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Interface;

public sealed class ConversionTests
{
    /// <summary>
    /// Differs on both axes and in sign, so a swapped axis or an unscaled offset would show. At
    /// factor 2.5 it becomes (92.5, -130), which puts the tile at (332.5, 350) on the screen.
    /// </summary>
    static readonly Vector2 TileOffset = new(37f, -52f);

    static readonly Vector2[] ScreenPoints = { new(0f, 0f), new(123.4f, 876.5f), new(240f, 480f), new(479f, 3f) };

    /// <summary>A root canvas at a constant scale factor, drawn as an overlay, by an outside tilted perspective camera, or by a camera it carries; with one tile off its centre.</summary>
    static Canvas Build(string mode, float factor)
    {
        var canvas = Overlay("Canvas");
        var root = canvas.Owner;
        root.AddComponent<CanvasScaler>().ScaleFactor = factor;
        Tile(root, "Tile", 100f, TileOffset);
        if (mode == "overlay") return canvas;
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        // Only "carried" asks for an orthographic camera; "carried perspective" takes the same
        // path with false and is expected to log one warning.
        canvas.WorldCamera = mode == "outside" ? OutsideCamera() : CarriedCamera(root, orthographic: mode == "carried");
        return canvas;
    }

    static Camera OutsideCamera()
    {
        var eye = new SceneObject("Eye");
        eye.Node.Position = new Vector3(3f, 2f, -5f);
        eye.Node.Rotation = Quaternion.Euler(10f, 20f, 0f);
        return eye.AddComponent<Camera>();
    }

    /// <summary>The canvas keeps its authored pose; the camera sits at its origin and sees 10 units either side (a perspective one is taken as orthographic).</summary>
    static Camera CarriedCamera(SceneObject root, bool orthographic)
    {
        root.Node.Position = new Vector3(500f, 20f, 0f);
        root.Node.Rotation = Quaternion.Euler(0f, 30f, 0f);
        root.Node.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        var eye = new SceneObject("Eye");
        // Keeping the local pose, not the world one, puts the eye at the canvas origin and turns
        // it with the canvas.
        eye.Node.SetParent(root.Node, false);
        var camera = eye.AddComponent<Camera>();
        camera.Orthographic = orthographic;
        // The canvas plane passes through the camera itself, at depth 0, so the near plane must
        // lie behind the eye for the canvas to be within the clip range.
        camera.NearClipPlane = -10f;
        camera.FarClipPlane = 10f;
        return camera;
    }

    [Theory]
    [InlineData("overlay", 1f)]
    [InlineData("overlay", 2.5f)]
    [InlineData("outside", 1f)]
    [InlineData("outside", 2.5f)]
    [InlineData("carried", 1f)]
    [InlineData("carried", 2.5f)]
    [InlineData("carried perspective", 2.5f)]
    public void Screen_points_round_trip_through_the_canvas_plane_and_the_canvas_fills_the_screen(string mode, float factor)
    {
        Canvas? canvas = null;
        using var fx = new EngineFixture(Scene("Canvas", () => canvas = Build(mode, factor)));
        fx.Step();
        var camera = canvas!.DrawingCamera;
        var tile = (RectTransform)canvas.Owner.Node.Find("Tile")!;
        var corners = new Vector3[4];
        canvas.Rect!.GetWorldCorners(corners);

        foreach (var point in ScreenPoints)
        {
            // The rectangle only supplies a plane: (0, 0) lies outside the tile and must still
            // convert.
            Assert.True(RectUtility.ScreenPointToWorldPointInRectangle(tile, point, camera, out var world));
            Near.Equal(point, RectUtility.WorldToScreenPoint(camera, world), 0.5f);
        }
        Near.Equal(Vector2.Zero, RectUtility.WorldToScreenPoint(camera, corners[0]), 0.5f);
        Near.Equal(new Vector2(480f, 960f), RectUtility.WorldToScreenPoint(camera, corners[2]), 0.5f);
        Near.Equal(Centre + TileOffset * factor, RectUtility.WorldToScreenPoint(camera, tile.Position), 0.5f);
        Assert.True(RectUtility.RectangleContainsScreenPoint(tile, Centre + TileOffset * factor, camera));
        Assert.Equal(mode == "carried perspective" ? 1 : 0, fx.LogSink.Entries.Count(e => e.Level == LogLevel.Warning));
    }
}
