/*
 * Draws meshes, outlines and billboards for one camera at a time, between BeginCamera and
 * EndCamera. Meshes and outlines collect in the mesh batches, billboards in rlgl's own batch;
 * pending work is flushed before light, matrices, depth or culling change, or it would be drawn
 * under the new state. BeginCamera keeps the camera axes for billboards and the viewport for
 * ClearDepth, and EndCamera returns to the frame-pixel state that interface drawing relies on. An
 * open window must exist before construction, which compiles shaders and uploads meshes.
 */
using NMatrix = System.Numerics.Matrix4x4;
using NVector3 = System.Numerics.Vector3;
using RlShader = Raylib_cs.Shader;
using RlTexture = Raylib_cs.Texture2D;
using Rl = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;
using Raylib_cs;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>The 3D part of a frame: one camera at a time, primitive meshes, their outlines and billboards.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly PrimitiveMeshes meshes = new();
    /// <summary>By <see cref="MeshBatches.ShaderIndex"/>: each shading plain and textured.</summary>
    private readonly RlShader[] shaders = new RlShader[8];
    private readonly MeshBatches batches;
    private readonly RlTexture softDot;
    /// <summary>
    /// World-space axes of the current camera, replaced by each BeginCamera; billboards are spanned
    /// along them.
    /// </summary>
    private Vector3 cameraRight = Vector3.Right;
    private Vector3 cameraUp = Vector3.Up;
    private RectPixels port;
    /// <summary>The shaders that read the light: lit and grey, plain and textured.</summary>
    private static readonly int[] LitShaders =
    {
        MeshBatches.ShaderIndex(MeshShading.Lit, false), MeshBatches.ShaderIndex(MeshShading.Lit, true),
        MeshBatches.ShaderIndex(MeshShading.Grayscale, false), MeshBatches.ShaderIndex(MeshShading.Grayscale, true),
    };
    /// <summary>
    /// Three slots per shader index, so shader 1 uses slots 3 to 5; slots of shaders outside
    /// LitShaders stay unused.
    /// </summary>
    private readonly int[] lightLocations = new int[8 * 3];
    /// <summary>
    /// False until the first SetLight, so that call uploads its values even if they equal the
    /// fields' initial zeros.
    /// </summary>
    private bool lightSet;
    private Vector3 lightDirection;
    private Color lightColor, ambientColor;

    public SceneRenderer()
    {
        foreach (MeshShading shading in Enum.GetValues<MeshShading>())
        {
            shaders[MeshBatches.ShaderIndex(shading, false)] = ShaderWith(MeshShaders.Fragment(shading, false));
            shaders[MeshBatches.ShaderIndex(shading, true)] = ShaderWith(MeshShaders.Fragment(shading, true));
        }
        batches = new MeshBatches(meshes, shaders, Rlgl.GetTextureIdDefault());
        softDot = SoftDot.Create();
        // Locations come before SetLight, which writes through them; the batches must exist by
        // then too, because SetLight flushes them.
        FindLightLocations();
        SetLight(Quaternion.Euler(50f, -30f, 0f) * Vector3.Forward, new Color(0.65f, 0.65f, 0.65f), new Color(0.45f, 0.45f, 0.45f));
    }

    public bool InCamera { get; private set; }

    /// <summary><paramref name="direction"/> is the way the light travels, in world space.</summary>
    public void SetLight(Vector3 direction, Color light, Color ambient)
    {
        // Compared and stored normalised, so directions that differ only in length count as the
        // same light and cost no flush or upload.
        Vector3 d = direction.Normalized;
        if (lightSet && d == lightDirection && light == lightColor && ambient == ambientColor) return;
        // Meshes queued so far belong to the old light, and uniforms act on whatever is drawn
        // after they change.
        batches.Flush();
        lightSet = true;
        lightDirection = d;
        lightColor = light;
        ambientColor = ambient;
        foreach (int index in LitShaders) SetLight(index, d, light, ambient);
    }

    private void SetLight(int index, Vector3 d, Color light, Color ambient)
    {
        RlShader shader = shaders[index];
        Rl.SetShaderValue(shader, lightLocations[index * 3], new NVector3(d.x, d.y, d.z), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(shader, lightLocations[index * 3 + 1], new NVector3(light.r, light.g, light.b), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(shader, lightLocations[index * 3 + 2], new NVector3(ambient.r, ambient.g, ambient.b), ShaderUniformDataType.Vec3);
    }

    /// <summary>The light's uniform locations of each lit shader: direction, colour, ambient.</summary>
    private void FindLightLocations()
    {
        foreach (int index in LitShaders)
        {
            lightLocations[index * 3] = Rl.GetShaderLocation(shaders[index], "lightDirection");
            lightLocations[index * 3 + 1] = Rl.GetShaderLocation(shaders[index], "lightColor");
            lightLocations[index * 3 + 2] = Rl.GetShaderLocation(shaders[index], "ambientColor");
        }
    }

    /// <summary>A new frame: the instance buffers of the last one are free again.</summary>
    public void BeginFrame() => batches.BeginFrame();

    public void BeginCamera(in CameraView view, int frameWidth, int frameHeight)
    {
        if (InCamera) throw new InvalidOperationException("BeginCamera called twice without EndCamera.");
        // Draws pending interface quads while their own matrices and viewport still apply.
        Rlgl.DrawRenderBatchActive();
        RectPixels port = RectPixels.Of(view.Viewport, frameWidth, frameHeight);
        this.port = port;
        cameraRight = view.Rotation * Vector3.Right;
        cameraUp = view.Rotation * Vector3.Up;
        Rlgl.Viewport(port.X, port.Y, port.Width, port.Height);
        Clear(view.Clear, view.Background, port);
        // Taken from the rounded pixel viewport, not the whole frame: the left half of a 1280 ×
        // 720 frame is 640 × 720, an aspect of about 0.89.
        float aspect = (float)port.Width / port.Height;
        Rlgl.SetMatrixProjection(view.Orthographic
            ? RenderMatrices.Orthographic(view.OrthographicSize, aspect, view.NearClip, view.FarClip)
            : RenderMatrices.Perspective(view.FieldOfView, aspect, view.NearClip, view.FarClip));
        Rlgl.SetMatrixModelView(RenderMatrices.View(view.Position, view.Rotation));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        InCamera = true;
    }

    public void DrawMesh(PrimitiveMesh mesh, in Matrix4x4 world, Color color, TextureHandle texture, MeshShading shading)
    {
        RequireCamera();
        batches.Add(mesh, world, color, texture, shading, IsMirrored(world));
    }

    /// <summary>
    /// Inverted hull: the mesh grown by <paramref name="width"/> world units on each side, drawn with
    /// only its far faces, so that it shows as a rim around the mesh drawn in front of it.
    /// </summary>
    public void DrawMeshOutline(PrimitiveMesh mesh, in Matrix4x4 world, Color color, float width)
    {
        // Negating the mirror flag swaps the culled side, leaving the hull's far faces. Unlit
        // without a texture gives the rim one flat colour.
        RequireCamera();
        batches.Add(mesh, Grown(world, PrimitiveMeshes.HalfExtent(mesh), width), color, default, MeshShading.Unlit, !IsMirrored(world));
    }

    /// <summary>
    /// Soft round sprites facing the camera, blended over what is drawn and hidden by nearer meshes,
    /// without hiding one another.
    /// </summary>
    public void DrawBillboards(ReadOnlySpan<Billboard> billboards)
    {
        RequireCamera();
        // Meshes go first so that their depth is in place to hide billboards behind them; rlgl's
        // batch is then emptied before the state changes.
        batches.Flush();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        // Depth is still tested but not written, so a nearer sprite cannot cut out one drawn after
        // it.
        Rlgl.DisableDepthMask();
        for (int i = 0; i < billboards.Length; i++) WriteBillboard(billboards[i]);
        // Must run before the state is restored, or the last sprites would be drawn with depth
        // writes and culling on. The restored depth mask also matters to ClearDepth, since
        // OpenGL's clear obeys it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Forgets the depth of everything drawn so far in this camera, keeping the colour.</summary>
    public void ClearDepth()
    {
        RequireCamera();
        batches.Flush();
        Rlgl.DrawRenderBatchActive();
        Clear(CameraClear.DepthOnly, default, port);
    }

    /// <summary>
    /// Size is the full edge length: a size of 2 reaches 1 world unit from the centre along each
    /// camera axis.
    /// </summary>
    private void WriteBillboard(in Billboard b)
    {
        Vector3 right = cameraRight * (b.Size * 0.5f);
        Vector3 up = cameraUp * (b.Size * 0.5f);
        Raylib_cs.Color c = RaylibConvert.ToBytes(b.Color);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(softDot.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Corner(b.Position - right - up, 0f, 0f);
        Corner(b.Position - right + up, 0f, 1f);
        Corner(b.Position + right + up, 1f, 1f);
        Corner(b.Position + right - up, 1f, 0f);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.x, p.y, p.z);
    }

    public void EndCamera(int frameWidth, int frameHeight)
    {
        RequireCamera();
        // Both flushes need the camera's matrices, viewport and depth test, so they precede the
        // switch back to frame pixels.
        batches.Flush();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.Viewport(0, 0, frameWidth, frameHeight);
        Rlgl.SetMatrixProjection(RenderMatrices.FramePixels(frameWidth, frameHeight));
        Rlgl.SetMatrixModelView(NMatrix.Identity);
        InCamera = false;
    }

    /// <summary>
    /// Needs the window still open, as these are GPU resources; the batches go before the meshes
    /// they were built on.
    /// </summary>
    public void Dispose()
    {
        foreach (RlShader shader in shaders) Rl.UnloadShader(shader);
        batches.Dispose();
        Rl.UnloadTexture(softDot);
        meshes.Dispose();
    }

    private static void Clear(CameraClear clear, Color background, RectPixels port)
    {
        if (clear == CameraClear.Nothing) return;
        // OpenGL's clear ignores the viewport but obeys the scissor, which keeps the rest of the
        // frame untouched.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(port.X, port.Y, port.Width, port.Height);
        if (clear == CameraClear.SolidColor)
        {
            Raylib_cs.Color c = RaylibConvert.ToBytes(background);
            Rlgl.ClearColor(c.R, c.G, c.B, c.A);
            // Clears depth along with colour.
            Rlgl.ClearScreenBuffers();
        }
        else
        {
            // Depth only: keep what earlier cameras drew.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        Rlgl.DisableScissorTest();
    }

    /// <summary>A negative scale turns the triangles over, so the culled side swaps with it.</summary>
    private static bool IsMirrored(in Matrix4x4 m)
    {
        // Determinant of the 3 × 3 part: scale (−1, 1, 1) gives −1 and is mirrored, (−1, −1, 1)
        // gives 1 and is not. A zero scale counts as not mirrored.
        float det = m.m00 * (m.m11 * m.m22 - m.m12 * m.m21)
                  - m.m01 * (m.m10 * m.m22 - m.m12 * m.m20)
                  + m.m02 * (m.m10 * m.m21 - m.m11 * m.m20);
        return det < 0f;
    }

    /// <summary>Scales each local axis so that the mesh's faces move out by <paramref name="width"/> in world units.</summary>
    private static Matrix4x4 Grown(in Matrix4x4 world, Vector3 halfExtent, float width)
    {
        Matrix4x4 m = world;
        // Each column is a local axis in world space and its length is that axis's scale.
        // Multiplying whole columns keeps their directions, and the translation column is left
        // alone, so the mesh grows about its own origin.
        float kx = Growth(halfExtent.x, new Vector3(m.m00, m.m10, m.m20).Magnitude, width);
        float ky = Growth(halfExtent.y, new Vector3(m.m01, m.m11, m.m21).Magnitude, width);
        float kz = Growth(halfExtent.z, new Vector3(m.m02, m.m12, m.m22).Magnitude, width);
        m.m00 *= kx; m.m10 *= kx; m.m20 *= kx;
        m.m01 *= ky; m.m11 *= ky; m.m21 *= ky;
        m.m02 *= kz; m.m12 *= kz; m.m22 *= kz;
        return m;
    }

    /// <summary>
    /// A cube's half extent 0.5 at scale 2 is 1 in the world; width 0.1 gives a factor of 1.1,
    /// moving the face from 1 to 1.1. A flat axis, such as the plane's y, has half extent 0 and
    /// keeps factor 1, which avoids dividing by zero.
    /// </summary>
    private static float Growth(float halfExtent, float axisScale, float width)
    {
        float worldHalf = halfExtent * axisScale;
        return worldHalf > 1e-6f ? 1f + width / worldHalf : 1f;
    }

    private void RequireCamera()
    {
        if (!InCamera) throw new InvalidOperationException("Meshes are drawn between BeginCamera and EndCamera.");
    }

    private static RlShader ShaderWith(string fragment)
    {
        RlShader shader = Rl.LoadShaderFromMemory(MeshShaders.Vertex, fragment);
        if (!Rl.IsShaderValid(shader)) throw new InvalidOperationException("The mesh shader did not compile.");
        return shader;
    }
}
