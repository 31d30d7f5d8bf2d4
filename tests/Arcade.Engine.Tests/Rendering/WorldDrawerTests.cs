/*
 * Checks which draw calls a frame produces, and in what order, for a scene of cameras, cubes,
 * outlines and particles. Each test passes Record a lambda that builds the scene, then reads the
 * recorded calls back from the fixture, either filtered by kind through Of or as one letter per
 * call through Sequence. In those strings B and E bracket a camera, M is a mesh, O an outline, D a
 * depth clear and P a particle batch. The recording covers the latest frame alone, so a test that
 * changes the scene afterwards must step again before it asserts.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.Drawing;

namespace Arcade.Engine.Tests.Rendering;

public sealed class WorldDrawerTests
{
    static readonly Color Red = new(1f, 0f, 0f, 1f);
    static readonly Color Green = new(0f, 1f, 0f, 1f);
    static readonly Color Blue = new(0f, 0f, 1f, 1f);
    static readonly Color Yellow = new(1f, 1f, 0f, 1f);

    /// <summary>
    /// Keeps draw order, so comparing colours shows both which cubes were drawn and in what
    /// sequence; tests give cubes distinct colours for this reason.
    /// </summary>
    static List<Color> MeshColors(EngineFixture f) => f.Of(DrawCallKind.Mesh).Select(c => c.Color).ToList();

    /// <summary>
    /// Expected order is Back (-1), Front (5), Front Later (5): the tie at depth 5 falls back to
    /// creation order. Off has depth 0 and would sit between Back and Front, so a fourth BE pair
    /// would appear if disabled cameras were not skipped.
    /// </summary>
    [Fact]
    public void Cameras_draw_by_depth_then_creation_each_with_its_own_clear_and_disabled_ones_not_at_all()
    {
        using var f = Record(static () =>
        {
            Eye("Front", depth: 5f, clear: CameraClearFlags.DepthOnly);
            Eye("Back", depth: -1f).BackgroundColor = Red;
            Eye("Front Later", depth: 5f, clear: CameraClearFlags.Nothing);
            Eye("Off", depth: 0f).Enabled = false;
        });

        var begun = f.Of(DrawCallKind.BeginCamera).Select(c => (c.View.Clear, c.View.Background)).ToList();
        Assert.Equal(new[] { CameraClear.SolidColor, CameraClear.DepthOnly, CameraClear.Nothing }, begun.Select(b => b.Clear));
        Assert.Equal(Red, begun[0].Background);
        Assert.Equal("BEBEBE", f.Sequence());
    }

    /// <summary>
    /// The cube must not produce an M: without a camera there is still one begin and end pair,
    /// which exists just to clear the screen.
    /// </summary>
    [Fact]
    public void With_no_camera_the_frame_is_cleared_to_black_once()
    {
        using var f = Record(static () => Cube("Unseen", Red));

        var begun = Assert.Single(f.Of(DrawCallKind.BeginCamera));
        Assert.Equal(CameraClear.SolidColor, begun.View.Clear);
        Assert.Equal(Color.Black, begun.View.Background);
        Assert.Equal("BE", f.Sequence());
    }

    [Fact]
    public void The_view_follows_the_camera_node_and_its_settings()
    {
        using var f = Record(static () =>
        {
            var eye = Eye("Eye");
            eye.Node.Position = new Vector3(1f, 2f, 3f);
            eye.Node.Rotation = Quaternion.Euler(30f, 0f, 0f);
            eye.Orthographic = true;
            eye.OrthographicSize = 7f;
            eye.Rect = new Rect(0f, 0.5f, 1f, 0.5f);
        });

        CameraView view = Assert.Single(f.Of(DrawCallKind.BeginCamera)).View;
        Assert.Equal(new Vector3(1f, 2f, 3f), view.Position);
        Assert.True(view.Orthographic);
        Assert.Equal(7f, view.OrthographicSize);
        Assert.Equal(new Rect(0f, 0.5f, 1f, 0.5f), view.Viewport);
    }

    /// <summary>
    /// A renderer is drawn when the bit 1 &lt;&lt; layer is set in the mask. Layer 8 tests bit 256,
    /// so 257 passes and ~256 fails; layer 0 tests bit 1, so a mask of 256 hides it while -1, with
    /// all bits set, shows it.
    /// </summary>
    [Theory]
    [InlineData(0, -1, true)]
    [InlineData(8, 1 << 8, true)]
    [InlineData(8, (1 << 8) | 1, true)]
    [InlineData(8, ~(1 << 8), false)]
    [InlineData(0, 1 << 8, false)]
    [InlineData(0, 0, false)]
    public void A_camera_draws_only_the_renderers_on_its_culling_layers(int layer, int cullingMask, bool drawn)
    {
        using var f = Record(() =>
        {
            Eye("Eye", cullingMask: cullingMask);
            Cube("Cube", Red, layer: layer);
        });

        Assert.Equal(drawn ? 1 : 0, f.Of(DrawCallKind.Mesh).Count);
    }

    /// <summary>
    /// Both cubes exist for both cameras, yet each BME group holds a single mesh: layer 0 goes to
    /// the depth 0 camera and layer 14 to the depth 1 camera, which gives red and then blue.
    /// </summary>
    [Fact]
    public void Each_camera_culls_for_itself()
    {
        using var f = Record(static () =>
        {
            Eye("World", depth: 0f, cullingMask: Layers.Mask(0));
            Eye("Cars", depth: 1f, clear: CameraClearFlags.DepthOnly, cullingMask: Layers.Mask(14));
            Cube("Ground", Red, layer: 0);
            Cube("Car", Blue, layer: 14);
        });

        Assert.Equal("BMEBME", f.Sequence());
        Assert.Equal(new[] { Red, Blue }, MeshColors(f));
    }

    [Fact]
    public void Renderers_draw_in_the_order_they_were_enabled_and_hidden_or_meshless_ones_are_skipped()
    {
        using var f = Record(static () =>
        {
            Eye("Eye");
            Cube("First", Red);
            // The yellow cubes below are each hidden in a different way: inactive object, disabled
            // renderer, filter without a mesh. Any yellow in the result means one of those checks
            // was lost.
            Cube("Second", Green);
            Cube("Inactive", Yellow).Owner.SetActive(false);
            Cube("Disabled", Yellow).Enabled = false;
            Cube("No mesh", Yellow).Owner.GetComponent<MeshFilter>()!.Mesh = null;
            Cube("Third", Blue);
        });
        // Switching First off and on again moves it to the back of the draw order, so creation
        // order red, green, blue becomes green, blue, red. The extra step records a frame with the
        // new order.
        var first = Scenes.FindAll<MeshRenderer>().Single(r => r.Owner.Name == "First");
        first.Enabled = false;
        first.Enabled = true;
        f.Step();

        Assert.Equal(new[] { Green, Blue, Red }, MeshColors(f));
    }

    /// <summary>
    /// Three cubes cover three mappings: a scaled node must pass its full matrix, a capsule mesh is
    /// drawn with the cylinder primitive and the Whiteout shader selects its own shading, and a
    /// missing material falls back to white with lit shading.
    /// </summary>
    [Fact]
    public void A_mesh_is_drawn_with_its_node_matrix_its_primitive_and_its_material_shading()
    {
        using var f = Record(static () =>
        {
            Eye("Eye");
            var plain = Cube("Plain", Red, new Vector3(1f, 2f, 3f));
            plain.Node.LocalScale = new Vector3(2f, 1f, 1f);
            var ball = Cube("Ball", Green);
            ball.Owner.GetComponent<MeshFilter>()!.Mesh = Mesh.Get(PrimitiveType.Capsule);
            ball.SharedMaterial = new Material(Shader.Find("Custom/Whiteout"));
            Cube("Bare", Blue).SharedMaterial = null;
        });

        var meshes = f.Of(DrawCallKind.Mesh);
        // Relies on FindAll returning Plain first, matching its place as the first recorded mesh.
        var plainNode = Scenes.FindAll<MeshRenderer>()[0].Node;
        Assert.Equal(plainNode.LocalToWorldMatrix, meshes[0].World);
        Assert.Equal((PrimitiveMesh.Cube, MeshShading.Lit), (meshes[0].Mesh, meshes[0].Shading));
        Assert.Equal((PrimitiveMesh.Cylinder, MeshShading.Whiteout), (meshes[1].Mesh, meshes[1].Shading));
        Assert.Equal((Color.White, MeshShading.Lit), (meshes[2].Color, meshes[2].Shading));
    }

    /// <summary>
    /// The outline component sits on Car alone, but Wheel is its child and is outlined too, which
    /// gives MO for Car, MO for Wheel and a bare M for Plain.
    /// </summary>
    [Fact]
    public void A_visible_outline_follows_its_mesh_once_and_covers_the_meshes_below_its_object()
    {
        using var f = Record(static () =>
        {
            Eye("Eye");
            var car = Cube("Car", Red);
            Outline(car.Owner, OutlineMode.OutlineVisible, Yellow, 0.2f);
            Cube("Wheel", Green, parent: car.Owner);
            Cube("Plain", Blue);
        });

        Assert.Equal("BMOMOME", f.Sequence());
        var outlines = f.Of(DrawCallKind.Outline);
        Assert.All(outlines, o => Assert.Equal((Yellow, 0.2f), (o.Color, o.Size)));
        // The second outline must use the wheel's own matrix, not that of the car that carries the
        // outline component.
        Assert.Equal(f.Of(DrawCallKind.Mesh)[1].World, outlines[1].World);
    }

    /// <summary>
    /// Wheel has an outline of its own and a parent with another; its own is nearer, so blue
    /// replaces yellow instead of being added to it. Off adds no third entry because its outline is
    /// disabled.
    /// </summary>
    [Fact]
    public void The_nearest_enabled_outline_wins_and_a_disabled_one_draws_nothing()
    {
        using var f = Record(static () =>
        {
            Eye("Eye");
            var car = Cube("Car", Red);
            Outline(car.Owner, OutlineMode.OutlineVisible, Yellow);
            var wheel = Cube("Wheel", Green, parent: car.Owner);
            Outline(wheel.Owner, OutlineMode.OutlineVisible, Blue);
            var off = Cube("Off", Blue);
            Outline(off.Owner, OutlineMode.OutlineVisible, Red).Enabled = false;
        });

        Assert.Equal(new[] { Yellow, Blue }, f.Of(DrawCallKind.Outline).Select(o => o.Color));
    }

    /// <summary>
    /// Picked is created between the other two but held back until they are drawn. The depth clear
    /// then lets it and its outline cover everything, and its M appears once, after D, so it is not
    /// also drawn in the normal pass.
    /// </summary>
    [Fact]
    public void A_mesh_outlined_over_everything_is_drawn_once_after_the_depth_is_cleared_with_its_outline()
    {
        using var f = Record(static () =>
        {
            Eye("Eye");
            Cube("Before", Red);
            var picked = Cube("Picked", Green);
            Outline(picked.Owner, OutlineMode.OutlineAll, Yellow);
            Cube("After", Blue);
        });

        Assert.Equal("BMMDMOE", f.Sequence());
        Assert.Equal(new[] { Red, Blue, Green }, MeshColors(f));
    }

    /// <summary>
    /// Two visible systems emit 5 and 2 particles and share one P call whose Size carries the
    /// particle count, 7. The 3 particles on layer 8 are masked out; a result of 10 would mean
    /// culling ignored particles.
    /// </summary>
    [Fact]
    public void Live_particles_on_the_camera_layers_go_in_one_batch_after_the_meshes()
    {
        using var f = Record(static () =>
        {
            Eye("Eye", cullingMask: ~Layers.Mask(8));
            Cube("Cube", Red);
            new SceneObject("Sparks").AddComponent<ParticleSystem>().Emit(5);
            new SceneObject("More sparks").AddComponent<ParticleSystem>().Emit(2);
            var hidden = new SceneObject("Hidden") { Layer = 8 };
            hidden.AddComponent<ParticleSystem>().Emit(3);
        });

        Assert.Equal("BMPE", f.Sequence());
        Assert.Equal(7f, f.Of(DrawCallKind.Billboards)[0].Size);
    }
}
