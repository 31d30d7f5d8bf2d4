/*
 * Turns the scene into backend calls once per Draw. The light is set first, then each camera draws
 * its meshes, particles and on-top models between BeginCamera and EndCamera, followed by its
 * canvases; overlays come last. DrawRenderers fills the onTop list that DrawOnTop reads for the
 * same camera, so their order matters. The billboard array is reused between calls and only grows.
 */
namespace Arcade.Engine;

/// <summary>
/// Draws each camera's view: its clear, the meshes on its layers with their shaders and outlines, the
/// particles, the models outlined over everything, then the canvases it owns.
/// </summary>
internal sealed class WorldDrawer
{
    /// <summary>
    /// These four are compared with a material's shader in ShadingOf to choose the backend's
    /// shading; one that is not found stays null.
    /// </summary>
    static readonly Shader? Whiteout = Shader.Find("Custom/Whiteout");
    static readonly Shader? Grayscale = Shader.Find("Custom/Grayscale");
    static readonly Shader? VertexColor = Shader.Find("Unlit/VertexColor");
    static readonly Shader? InterfaceDefault = Shader.Find("UI/Default");

    readonly IRenderBackend backend;
    readonly InterfaceDrawer interfaceDrawer;
    readonly List<Camera> cameras = new();
    /// <summary>
    /// Renderers put off by DrawRenderers for the current camera, each with the outline that was
    /// found for it.
    /// </summary>
    readonly List<(MeshRenderer Renderer, MeshOutline Outline)> onTop = new();
    /// <summary>
    /// Scratch space for particles; entries past the count of the current batch are left over from
    /// earlier ones and are not sent.
    /// </summary>
    Billboard[] billboards = new Billboard[256];

    public WorldDrawer(IRenderBackend backend, InterfaceDrawer interfaceDrawer)
    {
        this.backend = backend;
        this.interfaceDrawer = interfaceDrawer;
    }

    public void Draw()
    {
        SetLight();
        Camera.GetAllCameras(cameras);
        // Without a camera nothing else would clear the frame, and the previous picture could
        // remain under the overlays.
        if (cameras.Count == 0) ClearFrame();
        for (int i = 0; i < cameras.Count; i++)
        {
            DrawCamera(cameras[i]);
            interfaceDrawer.DrawCanvasesOf(cameras[i]);
        }
        interfaceDrawer.DrawOverlays();
    }

    void SetLight()
    {
        var sun = Light.Sun;
        // A scene without a sun gets a fixed direction, pitched 50 degrees and turned -30, and a
        // grey light of 0.65, so its meshes are still shaded.
        Vector3 direction = sun == null ? Quaternion.Euler(50f, -30f, 0f) * Vector3.Forward : sun!.Node.Forward;
        Color light = sun == null ? new Color(0.65f, 0.65f, 0.65f) : sun!.Color * sun.Intensity;
        backend.SetLight(direction, light, RenderSettings.AmbientLight);
    }

    void ClearFrame()
    {
        // Nothing is drawn in this view, so what counts is the solid black clear over the full
        // viewport.
        var view = new CameraView { Rotation = Quaternion.Identity, FieldOfView = 60f, NearClip = 0.3f, FarClip = 10f, Clear = CameraClear.SolidColor, Background = Color.Black, Viewport = new Rect(0f, 0f, 1f, 1f) };
        backend.BeginCamera(view);
        backend.EndCamera();
    }

    void DrawCamera(Camera camera)
    {
        Transform t = camera.Node;
        var view = new CameraView
        {
            Position = t.Position,
            Rotation = t.Rotation,
            Orthographic = camera.Orthographic,
            FieldOfView = camera.FieldOfView,
            OrthographicSize = camera.OrthographicSize,
            NearClip = camera.NearClipPlane,
            FarClip = camera.FarClipPlane,
            Clear = camera.ClearFlags switch
            {
                CameraClearFlags.DepthOnly => CameraClear.DepthOnly,
                CameraClearFlags.Nothing => CameraClear.Nothing,
                _ => CameraClear.SolidColor,
            },
            Background = camera.BackgroundColor,
            Viewport = camera.Rect,
        };
        // The calls up to EndCamera rely on this view. Particles follow the meshes, and the on-top
        // models come last because they clear the depth.
        backend.BeginCamera(view);
        DrawRenderers(camera.CullingMask);
        DrawParticles(camera.CullingMask);
        DrawOnTop();
        backend.EndCamera();
    }

    void DrawRenderers(int cullingMask)
    {
        // Emptied for each camera, otherwise models from the previous camera would be drawn again
        // in this one, whatever its culling mask.
        onTop.Clear();
        var renderers = Renderer.AllEnabled;
        for (int i = 0; i < renderers.Count; i++)
        {
            // The list holds other kinds of renderer too; they are passed over here, as are
            // inactive ones and those on layers the camera leaves out.
            if (renderers[i] is not MeshRenderer r || !r.IsActiveAndEnabled || !OnLayers(r, cullingMask)) continue;
            var mesh = r.Mesh;
            if (mesh == null) continue;
            var outline = OutlineOf(r);
            // A model outlined over everything is drawn once, on top: drawn here too it would only be overdrawn.
            if (outline != null && outline!.OutlineMode == OutlineMode.OutlineAll)
            {
                onTop.Add((r, outline));
                continue;
            }
            Matrix4x4 world = r.Node.LocalToWorldMatrix;
            PrimitiveMesh primitive = ToPrimitive(mesh!.Primitive);
            DrawWithMaterial(r, primitive, world);
            // Other outline modes draw the rim right after the mesh, against the depth of the
            // scene, so nearer objects can hide it.
            if (outline != null) backend.DrawMeshOutline(primitive, world, outline!.OutlineColor, outline.OutlineWidth);
        }
    }

    /// <summary>
    /// The mask has one bit per layer, and a shared bit means the camera sees the object.
    /// </summary>
    static bool OnLayers(Component c, int cullingMask) => (cullingMask & Layers.Mask(c.Owner.Layer)) != 0;

    void DrawWithMaterial(MeshRenderer r, PrimitiveMesh primitive, in Matrix4x4 world)
    {
        var material = r.SharedMaterial;
        if (material == null)
        {
            backend.DrawMesh(primitive, world, Color.White);
            return;
        }
        var texture = material!.MainTexture;
        // A default handle tells the backend to draw in plain colour. Otherwise the GPU copy is
        // brought up to date here, just before its use.
        TextureHandle handle = texture == null ? default : TextureGpu.Of(backend, texture!);
        backend.DrawMesh(primitive, world, material.Color, handle, ShadingOf(material.Shader));
    }

    static MeshShading ShadingOf(Shader? shader)
    {
        // Tested first because the shader fields may be null: a missing shader would then equal
        // Whiteout and be drawn with that shading instead of lit.
        if (shader == null) return MeshShading.Lit;
        if (shader == Whiteout) return MeshShading.Whiteout;
        if (shader == Grayscale) return MeshShading.Grayscale;
        if (shader == VertexColor || shader == InterfaceDefault) return MeshShading.Unlit;
        return MeshShading.Lit;
    }

    /// <summary>The nearest enabled outline on the renderer's object or above it.</summary>
    static MeshOutline? OutlineOf(MeshRenderer r)
    {
        // The walk goes from the renderer's own object to the root, so one outline on a parent
        // covers the whole model beneath it, and a child's own outline wins over the parent's.
        for (Transform? t = r.Node; t is not null; t = t.parent)
        {
            var comps = t.OwnerUnchecked!.components;
            // A disabled or destroyed outline is skipped without ending the search, so one further
            // up can still apply.
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is MeshOutline o && o.enabledFlag && !o.isDestroyed) return o;
        }
        return null;
    }

    /// <summary>Every live particle of the camera's layers, in one batch after the meshes.</summary>
    void DrawParticles(int cullingMask)
    {
        var systems = ParticleSystem.Active;
        int n = 0;
        for (int i = 0; i < systems.Count; i++)
        {
            var ps = systems[i];
            if (ps.ParticleCount == 0 || !ps.IsActiveAndEnabled || !OnLayers(ps, cullingMask)) continue;
            // The running count is where the next system's particles start, which packs all
            // systems into one span.
            n = AddBillboards(ps, n);
        }
        if (n > 0) backend.DrawBillboards(billboards.AsSpan(0, n));
    }

    int AddBillboards(ParticleSystem ps, int n)
    {
        var particles = ps.Particles;
        // Growth at least doubles the array, so it stays rare. With 250 of 256 places used, 10
        // more particles need 260 and the array becomes 512; Resize keeps the 250 already written.
        // It must come before the loop takes references into the array.
        if (n + particles.Length > billboards.Length) Array.Resize(ref billboards, Math.Max(n + particles.Length, billboards.Length * 2));
        bool local = ps.Main.SimulationSpace == ParticleSimulationSpace.Local;
        Matrix4x4 toWorld = ps.Node.LocalToWorldMatrix;
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly Particle p = ref particles[i];
            ref Billboard b = ref billboards[n++];
            // Local particles are stored relative to their system and move with it; the others
            // already hold world positions.
            b.Position = local ? toWorld.MultiplyPoint3x4(p.Position) : p.Position;
            b.Size = ps.SizeOf(p);
            b.Color = ps.ColorOf(p);
        }
        return n;
    }

    /// <summary>Models outlined over everything: drawn again with their rims after the depth so far is forgotten.</summary>
    void DrawOnTop()
    {
        // Returning here also keeps the depth intact when there is nothing to put on top.
        if (onTop.Count == 0) return;
        // With the depth cleared, walls drawn earlier no longer hide these models, while the
        // models still hide one another correctly among themselves.
        backend.ClearDepth();
        for (int i = 0; i < onTop.Count; i++)
        {
            var (r, outline) = onTop[i];
            Matrix4x4 world = r.Node.LocalToWorldMatrix;
            // The mesh is not null: DrawRenderers lists a renderer only after checking it.
            PrimitiveMesh primitive = ToPrimitive(r.Mesh!.Primitive);
            DrawWithMaterial(r, primitive, world);
            backend.DrawMeshOutline(primitive, world, outline.OutlineColor, outline.OutlineWidth);
        }
    }

    /// <summary>
    /// The backend is given a cylinder for a capsule, and a cube for any type not named here.
    /// </summary>
    static PrimitiveMesh ToPrimitive(PrimitiveType type) => type switch
    {
        PrimitiveType.Sphere => PrimitiveMesh.Sphere,
        PrimitiveType.Cylinder or PrimitiveType.Capsule => PrimitiveMesh.Cylinder,
        PrimitiveType.Plane => PrimitiveMesh.Plane,
        PrimitiveType.Quad => PrimitiveMesh.Quad,
        _ => PrimitiveMesh.Cube,
    };
}
