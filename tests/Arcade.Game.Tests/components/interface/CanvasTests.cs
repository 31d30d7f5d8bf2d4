namespace Arcade.Game.Tests.Components.Interface;

/// <summary>A canvas finds or makes its camera and safe area, reports its size and picks the object under a point.</summary>
public class CanvasTests : IDisposable
{
    HeadlessHost? host;

    public void Dispose()
    {
        Screen.SafeAreaInsets = default;
        if (host != null) host.Dispose();
    }

    CanvasBehaviour Build(Action<SceneObject>? decorate = null, EngineConfig? config = null)
    {
        CanvasBehaviour? canvas = null;
        config ??= TestGame.EmptyScenes(1);
        config.BuildList[0] = new SceneDefinition("T", () =>
        {
            var root = InterfaceScene.OverlayCanvas();
            if (decorate != null) decorate(root);
            canvas = root.AddComponent<CanvasBehaviour>();
        });
        host = EngineHost.CreateHeadless(config);
        host.Step();
        return canvas!;
    }

    [Fact]
    public void A_bare_canvas_gets_a_child_camera_that_draws_the_interface_over_what_came_before()
    {
        var canvas = Build();

        var rig = canvas.Camera()!;
        var camera = rig.Camera()!;
        Assert.Equal("Camera", rig.Owner.Name);
        Assert.Same(canvas.Owner.Node, rig.Owner.Node.Parent);
        Assert.Equal(CameraClearFlags.DepthOnly, camera.ClearFlags);
        Assert.Equal(RenderMode.ScreenSpaceCamera, canvas.Canvas()!.RenderMode);
        Assert.Same(camera, canvas.Canvas()!.WorldCamera);
        Assert.Equal(Utility.Mask(LayerBase.nUI), camera.CullingMask);
        Assert.True(camera.Orthographic);
        Assert.Equal((-10f, 10f), (camera.NearClipPlane, camera.FarClipPlane));
        Assert.NotNull(canvas.GraphicRaycaster());
    }

    [Fact]
    public void A_canvas_with_an_engine_camera_gets_a_rig_on_that_camera()
    {
        Camera? own = null;
        var canvas = Build(root => own = InterfaceScene.Child(root, "Eye").AddComponent<Camera>());

        Assert.Same(own!.Owner, canvas.Camera()!.Owner);
        Assert.Same(own, canvas.Camera()!.Camera());
        Assert.Equal(2, canvas.Owner.Node.ChildCount);
    }

    [Fact]
    public void A_canvas_with_its_own_rig_in_camera_space_keeps_rig_and_rendering_camera()
    {
        CameraBehaviour? rig = null;
        Camera? drawing = null;
        var canvas = Build(root =>
        {
            var eye = InterfaceScene.Child(root, "Eye");
            eye.AddComponent<Camera>();
            rig = eye.AddComponent<CameraBehaviour>();
            drawing = new SceneObject("Other").AddComponent<Camera>();
            var engineCanvas = root.GetComponent<Canvas>()!;
            engineCanvas.RenderMode = RenderMode.ScreenSpaceCamera;
            engineCanvas.WorldCamera = drawing;
        });

        Assert.Same(rig, canvas.Camera());
        Assert.Same(drawing, canvas.Canvas()!.WorldCamera);
    }

    [Theory]
    [InlineData(0, 3, 4, 7f)]
    [InlineData(1 << 9, 0, 0, 0f)]
    public void The_camera_draws_the_given_layers_at_the_summed_depth(int mask, int depth, int offset, float expectedDepth)
    {
        var config = TestGame.EmptyScenes(1);
        CanvasBehaviour? canvas = null;
        config.BuildList[0] = new SceneDefinition("T", () =>
        {
            canvas = InterfaceScene.OverlayCanvas().AddComponent<CanvasBehaviour>();
            canvas.nLayerMask = mask;
            canvas.nDepth = depth;
            canvas.nDepthOffset = offset;
        });
        host = EngineHost.CreateHeadless(config);

        var camera = canvas!.Camera()!.Camera()!;
        Assert.Equal(mask == 0 ? Utility.Mask(LayerBase.nUI) : mask, camera.CullingMask);
        Assert.Equal(expectedDepth, camera.Depth);
    }

    [Fact]
    public void Width_and_height_are_the_canvas_size_in_reference_units()
    {
        var canvas = Build(root =>
        {
            var scaler = root.AddComponent<CanvasScaler>();
            scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
            scaler.ReferenceResolution = new Vector2(1024f, 2048f);
        });

        Assert.Equal(1024f, canvas.Width(), 3);
        Assert.Equal(2048f, canvas.Height(), 3);
    }

    [Fact]
    public void A_creation_hook_forced_early_lists_the_canvas_once_and_makes_one_camera()
    {
        var canvas = Build();
        var sleeping = new SceneObject("Sleeping", true);
        sleeping.AddComponent<Canvas>();
        sleeping.SetActive(false);
        var late = sleeping.AddComponent<CanvasBehaviour>();

        _ = late.Width();
        sleeping.SetActive(true);

        Assert.Equal(new[] { canvas, late }, CanvasBehaviour.GetList());
        Assert.Equal(2, sleeping.Node.ChildCount);
    }

    [Theory]
    [InlineData(480, 960, 0f, 102f, 0f, 132f, 0f, 132f, 0f, -102f)]
    [InlineData(960, 480, 90f, 0f, 0f, 0f, 90f, 0f, 90f, 0f)]
    [InlineData(960, 480, 0f, 20f, 44f, 0f, 44f, 20f, 44f, -20f)]
    public void The_safe_area_is_pulled_in_by_the_unsafe_borders(int width, int height, float left, float bottom, float right, float top,
        float minX, float minY, float maxX, float maxY)
    {
        Screen.SafeAreaInsets = new Vector4(left, bottom, right, top);
        var config = TestGame.EmptyScenes(1);
        config.ScreenWidth = width;
        config.ScreenHeight = height;

        var rect = Build(config: config).SafeArea()!.Transform!;

        Assert.Equal("SafeArea", rect.Owner.Name);
        Assert.Equal((Vector2.Zero, Vector2.One), (rect.AnchorMin, rect.AnchorMax));
        Assert.Equal(new Vector2(minX, minY), rect.OffsetMin);
        Assert.Equal(new Vector2(maxX, maxY), rect.OffsetMax);
    }

    [Fact]
    public void A_canvas_with_its_own_safe_area_keeps_it()
    {
        SafeAreaBehaviour? own = null;
        var canvas = Build(root => own = InterfaceScene.Child(root, "Mine").AddComponent<SafeAreaBehaviour>());

        Assert.Same(own, canvas.SafeArea());
        Assert.Equal(Vector2.Zero, own!.Transform!.SizeDelta);
    }

    [Fact]
    public void Pick_returns_the_first_hit_of_the_earliest_canvas_and_forgets_destroyed_ones()
    {
        SceneObject? under = null, over = null, top = null;
        host = InterfaceScene.Host(() =>
        {
            var first = InterfaceScene.OverlayCanvas("First");
            under = InterfaceScene.Child(first, "Under", 300f);
            under.AddComponent<Image>();
            over = InterfaceScene.Child(first, "Over");
            over.AddComponent<Image>();
            first.AddComponent<CanvasBehaviour>();
            var second = InterfaceScene.OverlayCanvas("Second");
            top = InterfaceScene.Child(second, "Top", 600f);
            top.AddComponent<Image>();
            second.AddComponent<CanvasBehaviour>().nDepth = 5;
        });

        Assert.Same(over, CanvasBehaviour.Pick(InterfaceScene.ScreenCentre));
        Assert.Same(under, CanvasBehaviour.Pick(new Vector2(240f, 600f)));
        Assert.Same(top, CanvasBehaviour.Pick(new Vector2(240f, 720f)));
        Assert.Null(CanvasBehaviour.Pick(new Vector2(10f, 10f)));

        EngineObject.Destroy(under!.GetComponentInParent<CanvasBehaviour>()!.Owner);
        host.Step();

        Assert.Same(top, CanvasBehaviour.Pick(InterfaceScene.ScreenCentre));
    }

    [Theory]
    [InlineData(240f, 480f, 0f, 0f)]
    [InlineData(0f, 0f, -240f, -480f)]
    [InlineData(-100f, 480f, -340f, 0f)]
    [InlineData(1000f, 2000f, 760f, 1520f)]
    public void ScreenToCanvas_converts_points_inside_and_outside_the_visible_rectangle(float x, float y, float worldX, float worldY)
    {
        var canvas = Build();

        var world = Utility.ScreenToCanvas(canvas, new Vector2(x, y));

        Assert.Equal(worldX, world.x, 2);
        Assert.Equal(worldY, world.y, 2);
    }

    [Fact]
    public void ScreenToCanvas_is_zero_when_the_ray_misses_the_canvas_plane_or_there_is_no_camera()
    {
        var canvas = Build();
        canvas.Canvas()!.RenderMode = RenderMode.WorldSpace;
        canvas.Camera()!.Owner.Node.SetParent(null);
        canvas.Owner.Node.Rotation = Quaternion.Euler(0f, 90f, 0f);

        Assert.Equal(Vector3.Zero, Utility.ScreenToCanvas(canvas, new Vector2(100f, 100f)));
        Assert.Equal(Vector3.Zero, Utility.ScreenToCanvas(null, new Vector2(100f, 100f)));
    }
}
