/*
 * Turns a recorded list of draw calls into a list of closures once, in the constructor, and runs
 * that list in order on each Frame call. Build adds camera, depth-clear, quad and text steps as it
 * meets them, but holds meshes and outlines back in groups until a depth clear or the end of a
 * camera flushes them. Matrices, colours and pixel rectangles are worked out while building, so a
 * step only sets state and draws. The steps share OpenGL state and rely on their order: a camera
 * step sets the matrices its groups are drawn with, and the camera's end sets the pixel projection
 * that quads and text use.
 */
using NMatrix = System.Numerics.Matrix4x4;
using NVector2 = System.Numerics.Vector2;
using NVector3 = System.Numerics.Vector3;
using Arcade.Engine;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlMesh = Raylib_cs.Mesh;
using Color = Arcade.Engine.Color;
using DrawCall = Arcade.Engine.DrawCall;
using Image = Raylib_cs.Image;
using Material = Raylib_cs.Material;
using Rectangle = Raylib_cs.Rectangle;
using Shader = Raylib_cs.Shader;
using Texture2D = Raylib_cs.Texture2D;

namespace Arcade.Bench;

/// <summary>
/// One recorded frame of the game replayed through the bare library, as a developer would write it
/// by hand: each camera's meshes grouped by primitive, colour and pass and drawn with a minimal lit
/// shader, either one raylib call a mesh or one instanced call a group, outlines as a grown back-face pass, the interface quads
/// through raylib's batch and the text with its default font, all into a render texture of the frame's
/// size, then that texture to the screen. The groups are made once, when the frame is captured.
/// </summary>
sealed class BareScene : IDisposable
{
    /// <summary>For raylib's instanced call: the model matrix comes with each instance.</summary>
    const string InstancedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = mat3(instanceTransform) * vertexNormal;
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>For one mesh a call: raylib sets the model matrix and the whole transform as uniforms.</summary>
    const string PlainVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = mat3(matModel) * vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The light direction is the way the light travels, hence the minus sign. With a normal of
    /// (0,1,0) and a direction of (0,-1,0) the dot product is 1 and the colour is multiplied by
    /// ambient plus light; a face turned away is held at 0 and keeps the ambient part only.
    /// </summary>
    const string LitFragment = """
        #version 330
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec4 finalColor;
        void main()
        {
            float diffuse = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            finalColor = vec4(colDiffuse.rgb * (ambientColor + lightColor * diffuse), colDiffuse.a);
        }
        """;

    const string UnlitFragment = """
        #version 330
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() { finalColor = colDiffuse; }
        """;

    readonly int width, height;
    /// <summary>
    /// Chooses both the vertex shader in LoadShader and the draw call in DrawGroup. The two must
    /// agree, because each vertex shader takes its model matrix from a different place.
    /// </summary>
    readonly bool instanced;
    readonly RenderTexture2D target;
    readonly Shader lit, unlit;
    readonly Material litMaterial, unlitMaterial;
    /// <summary>
    /// Indexed by the integer value of PrimitiveMesh in FlushGroups, so the order of the array
    /// built in the constructor must match the enum.
    /// </summary>
    readonly RlMesh[] meshes;
    /// <summary>
    /// Keyed by the game's handle id, so quads that share a handle share one upload. Dispose
    /// unloads them.
    /// </summary>
    readonly Dictionary<uint, Texture2D> textures = new();
    /// <summary>
    /// Run from first to last by Frame; the order of the list is the drawing order.
    /// </summary>
    readonly List<Action> steps = new();

    /// <param name="instanced">Each group in one call of raylib's instanced drawing, else one call a mesh.</param>
    public BareScene(IReadOnlyList<DrawCall> calls, (Vector3 Direction, Color Light, Color Ambient) light, int width, int height, bool instanced)
    {
        this.width = width;
        this.height = height;
        this.instanced = instanced;
        // Raylib needs an open window with its OpenGL context before this and the loads below.
        target = Rl.LoadRenderTexture(width, height);
        lit = LoadShader(LitFragment);
        unlit = LoadShader(UnlitFragment);
        // The fragment shader does not normalise this vector, so its length would otherwise scale
        // the brightness.
        Vector3 d = light.Direction.Normalized;
        // Uniform values stay with the shader program, so setting the three light values once here
        // serves every later frame.
        Rl.SetShaderValue(lit, Rl.GetShaderLocation(lit, "lightDirection"), new NVector3(d.x, d.y, d.z), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(lit, Rl.GetShaderLocation(lit, "lightColor"), new NVector3(light.Light.r, light.Light.g, light.Light.b), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(lit, Rl.GetShaderLocation(lit, "ambientColor"), new NVector3(light.Ambient.r, light.Ambient.g, light.Ambient.b), ShaderUniformDataType.Vec3);
        litMaterial = MaterialWith(lit);
        unlitMaterial = MaterialWith(unlit);
        // The same primitives at the same tessellation as the game's.
        meshes = new[]
        {
            Rl.GenMeshCube(1f, 1f, 1f),
            Rl.GenMeshSphere(0.5f, 10, 16),
            Rl.GenMeshCylinder(0.5f, 2f, 16),
            Rl.GenMeshPlane(10f, 10f, 1, 1),
            Rl.GenMeshPlane(1f, 1f, 1, 1),
        };
        // Comes last because the steps copy the mesh and material structs and the size fields set
        // above.
        Build(calls);
    }

    /// <summary>Meshes, outlines, quads and text in the frame; the number of groups the meshes made.</summary>
    public string Summary { get; private set; } = "";

    public unsafe void Frame()
    {
        Rl.BeginTextureMode(target);
        Rl.ClearBackground(RlColor.Black);
        for (int i = 0; i < steps.Count; i++) steps[i]();
        Rl.EndTextureMode();
        Rl.BeginDrawing();
        Rl.ClearBackground(RlColor.Black);
        // OpenGL stores a render texture's rows from the bottom up, while raylib's screen runs
        // from the top down; the negative source height turns the picture upright.
        Rl.DrawTexturePro(target.Texture, new Rectangle(0, 0, width, -height), new Rectangle(0, 0, width, height), NVector2.Zero, 0f, RlColor.White);
        Rl.EndDrawing();
    }

    /// <summary>
    /// Call it while the window is still open, since the unloads go to OpenGL. Frame must not run
    /// afterwards: the steps still hold the ids released here.
    /// </summary>
    public void Dispose()
    {
        foreach (var mesh in meshes) Rl.UnloadMesh(mesh);
        foreach (var texture in textures.Values) Rl.UnloadTexture(texture);
        Rl.UnloadShader(lit);
        Rl.UnloadShader(unlit);
        Rl.UnloadRenderTexture(target);
    }

    unsafe Shader LoadShader(string fragment)
    {
        Shader shader = Rl.LoadShaderFromMemory(instanced ? InstancedVertex : PlainVertex, fragment);
        // Raylib's instanced call reads this slot as the attribute location of the instance
        // matrix. The shader has no matModel uniform for raylib to find by itself, so without this
        // line the transforms would not reach it. Locs is a pointer, so the write also holds for
        // copies of the struct.
        if (instanced) shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Rl.GetShaderLocationAttrib(shader, "instanceTransform");
        return shader;
    }

    static unsafe Material MaterialWith(Shader shader)
    {
        Material material = Rl.LoadMaterialDefault();
        material.Shader = shader;
        return material;
    }

    /// <summary>
    /// For a camera with two red cubes and one black outline, the steps are: set camera, draw the
    /// red group with two transforms, draw the outline group with one, end camera; the group count
    /// is 2. Meshes still waiting when the list ends produce no step, so a camera's meshes must be
    /// followed by a depth clear or a camera end.
    /// </summary>
    void Build(IReadOnlyList<DrawCall> calls)
    {
        var groups = new Dictionary<(PrimitiveMesh Mesh, Color Color, bool Outline), List<NMatrix>>();
        int meshCount = 0, outlines = 0, quads = 0, texts = 0, groupCount = 0, billboards = 0;
        foreach (var call in calls)
        {
            switch (call.Kind)
            {
                case DrawCallKind.BeginCamera:
                    steps.Add(CameraStep(call.View));
                    break;
                case DrawCallKind.Mesh:
                    meshCount++;
                    Group(groups, (call.Mesh, call.Color, false)).Add(Placed(call.Mesh, call.World));
                    break;
                case DrawCallKind.Outline:
                    outlines++;
                    // The growth is applied first, in the game's own mesh axes, which HalfExtent
                    // also uses; Placed then adds the correction for raylib's mesh.
                    Group(groups, (call.Mesh, call.Color, true)).Add(Placed(call.Mesh, Grown(call.World, HalfExtent(call.Mesh), call.Size)));
                    break;
                case DrawCallKind.Billboards:
                    // Size carries a count here, which only feeds the summary; no step is added.
                    billboards += (int)call.Size;
                    break;
                case DrawCallKind.ClearDepth:
                    // Flushing before the clear makes the earlier meshes draw against the old
                    // depth; those recorded later then draw over them.
                    groupCount += FlushGroups(groups);
                    steps.Add(ClearDepthStep);
                    break;
                case DrawCallKind.EndCamera:
                    // The waiting groups need the camera's matrices, which the end step replaces,
                    // so they go into the list first.
                    groupCount += FlushGroups(groups);
                    steps.Add(EndCameraStep);
                    break;
                case DrawCallKind.Quad:
                    quads++;
                    steps.Add(QuadStep(call));
                    break;
                case DrawCallKind.Text:
                    texts++;
                    steps.Add(TextStep(call));
                    break;
            }
        }
        Summary = meshCount + " meshes, " + outlines + " outlines in " + groupCount + " groups, "
            + quads + " quads, " + texts + " texts, " + billboards + " particles (not replayed)";
    }

    static List<NMatrix> Group(Dictionary<(PrimitiveMesh, Color, bool), List<NMatrix>> groups, (PrimitiveMesh, Color, bool) key)
    {
        if (!groups.TryGetValue(key, out var list)) groups[key] = list = new List<NMatrix>();
        return list;
    }

    /// <summary>Opaque groups first, outlines after (their back faces only), as the game's pass does.</summary>
    int FlushGroups(Dictionary<(PrimitiveMesh Mesh, Color Color, bool Outline), List<NMatrix>> groups)
    {
        int n = 0;
        // False sorts before true, which puts the lit groups ahead of the outlines.
        foreach (var ((mesh, color, outline), list) in groups.OrderBy(g => g.Key.Outline))
        {
            NMatrix[] transforms = list.ToArray();
            RlMesh gpuMesh = meshes[(int)mesh];
            Material material = outline ? unlitMaterial : litMaterial;
            RlColor bytes = ToBytes(color);
            bool oneCall = instanced;
            steps.Add(() => DrawGroup(gpuMesh, material, bytes, transforms, outline, oneCall));
            n++;
        }
        // The dictionary is used again for the next flush; left full, it would draw these meshes a
        // second time.
        groups.Clear();
        return n;
    }

    static unsafe void DrawGroup(RlMesh mesh, Material material, RlColor color, NMatrix[] transforms, bool outline, bool oneCall)
    {
        // Maps is a pointer shared by all copies of a material, so the colour left by the previous
        // group is still there and has to be set before each draw.
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        // Our world is left-handed, so front faces reach the screen clockwise: OpenGL's front is culled,
        // and an outline's hull keeps those instead.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(outline ? 1 : 0);
        if (oneCall)
        {
            Rl.DrawMeshInstanced(mesh, material, transforms, transforms.Length);
            return;
        }
        // DrawMesh combines each transform with the projection and view matrices that the camera
        // step left in rlgl.
        for (int i = 0; i < transforms.Length; i++) Rl.DrawMesh(mesh, material, transforms[i]);
    }

    Action CameraStep(CameraView view)
    {
        // Both edges are rounded and then subtracted, so neighbouring viewports meet without a
        // gap: 101 pixels split at 0.5 give 0 to 50 and 50 to 101.
        int x = Pixel(view.Viewport.XMin, width), y = Pixel(view.Viewport.YMin, height);
        // At least one pixel each way, so that an empty viewport cannot cause a division by zero
        // in the aspect ratio.
        int w = Math.Max(1, Pixel(view.Viewport.XMax, width) - x), h = Math.Max(1, Pixel(view.Viewport.YMax, height) - y);
        float aspect = (float)w / h;
        NMatrix projection = view.Orthographic
            ? Orthographic(view.OrthographicSize, aspect, view.NearClip, view.FarClip)
            : Perspective(view.FieldOfView, aspect, view.NearClip, view.FarClip);
        NMatrix viewMatrix = ViewOf(view.Position, view.Rotation);
        CameraClear clear = view.Clear;
        RlColor background = ToBytes(view.Background);
        return () =>
        {
            // Quads and text still waiting in raylib's batch must be drawn before the viewport and
            // matrices change under them.
            Rlgl.DrawRenderBatchActive();
            Rlgl.Viewport(x, y, w, h);
            if (clear != CameraClear.Nothing)
            {
                // An OpenGL clear ignores the viewport but obeys the scissor, which keeps the
                // clear inside this camera's rectangle.
                Rlgl.EnableScissorTest();
                Rlgl.Scissor(x, y, w, h);
                // ClearScreenBuffers clears colour and depth together; with colour writes masked
                // off only the depth changes. The mask is opened again below, or later draws would
                // leave no colour.
                if (clear == CameraClear.DepthOnly) Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearColor(background.R, background.G, background.B, background.A);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                Rlgl.DisableScissorTest();
            }
            Rlgl.SetMatrixProjection(projection);
            Rlgl.SetMatrixModelView(viewMatrix);
            Rlgl.EnableDepthTest();
            Rlgl.EnableBackfaceCulling();
        };
    }

    /// <summary>
    /// Keeps the colours by masking them during the clear. No scissor is set, so the depth of the
    /// whole render texture is cleared, not just the camera's viewport.
    /// </summary>
    static void ClearDepthStep()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    void EndCameraStep()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        // In a projection with y going up, a quad listed bottom-left, top-left, top-right runs
        // clockwise, which OpenGL takes as a back face, so culling would drop it.
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetCullFace(1);
        Rlgl.Viewport(0, 0, width, height);
        // Puts (0,0) at the bottom left and (width, height) at the top right, one unit a pixel.
        // System.Numerics builds matrices for row vectors, hence the transpose.
        Rlgl.SetMatrixProjection(NMatrix.Transpose(NMatrix.CreateOrthographicOffCenter(0f, width, 0f, height, -1f, 1f)));
        Rlgl.SetMatrixModelView(NMatrix.Identity);
    }

    Action QuadStep(DrawCall call)
    {
        // Raylib's default texture is a single white pixel, so a quad without a valid texture
        // comes out in its plain colour.
        uint texture = call.Texture.IsValid ? TextureOf(call.Texture).Id : Rlgl.GetTextureIdDefault();
        RlColor c = ToBytes(call.Color);
        Vector2 bl = call.BottomLeft, tl = call.TopLeft, tr = call.TopRight, br = call.BottomRight;
        return () =>
        {
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Rlgl.TexCoord2f(0f, 0f); Rlgl.Vertex2f(bl.x, bl.y);
            Rlgl.TexCoord2f(0f, 1f); Rlgl.Vertex2f(tl.x, tl.y);
            Rlgl.TexCoord2f(1f, 1f); Rlgl.Vertex2f(tr.x, tr.y);
            Rlgl.TexCoord2f(1f, 0f); Rlgl.Vertex2f(br.x, br.y);
            Rlgl.End();
            Rlgl.SetTexture(0);
        };
    }

    /// <summary>Text in raylib's default font, one textured quad a glyph as the game's; frame pixels go up, raylib's text down.</summary>
    Action TextStep(DrawCall call)
    {
        string text = call.Text ?? "";
        float size = call.Size;
        var at = new NVector2(call.TopLeft.x, call.TopLeft.y);
        RlColor c = ToBytes(call.Color);
        return () =>
        {
            Rlgl.PushMatrix();
            Rlgl.Translatef(at.X, at.Y, 0f);
            // Turns the text over about its top edge, so it runs down from the anchor: with the
            // anchor at 700, a point 20 down in raylib's text lands at 680.
            Rlgl.Scalef(1f, -1f, 1f);
            // The default font has a base size of 10, so a tenth of the size keeps one font pixel
            // between glyphs: 2 at size 20.
            Rl.DrawTextEx(Rl.GetFontDefault(), text, NVector2.Zero, size, size / 10f, c);
            Rlgl.PopMatrix();
        };
    }

    /// <summary>A texture of the same size as the game's (its content does not change the cost).</summary>
    Texture2D TextureOf(TextureHandle handle)
    {
        if (textures.TryGetValue(handle.Id, out var known)) return known;
        Image image = Rl.GenImageColor(handle.Width, handle.Height, RlColor.White);
        Texture2D texture = Rl.LoadTextureFromImage(image);
        // The pixels have been uploaded by now, so the copy in main memory can go.
        Rl.UnloadImage(image);
        textures[handle.Id] = texture;
        return texture;
    }

    /// <summary>Raylib's cylinder stands on its base and its planes lie in XZ; ours are centred, the quad facing -Z.</summary>
    static NMatrix Placed(PrimitiveMesh mesh, in Matrix4x4 world)
    {
        // The correction stands on the right and so acts on the vertex before the world matrix.
        // The cylinder's 0 to 2 in height becomes -1 to 1, and the plane's +Y normal turns to -Z.
        NMatrix m = ToNumerics(world);
        return mesh switch
        {
            PrimitiveMesh.Cylinder => m * Translate(0f, -1f, 0f),
            PrimitiveMesh.Quad => m * RotateX(-MathF.PI / 2f),
            _ => m,
        };
    }

    // Column-vector matrices (M14 is the x translation), the way raylib reads them.
    static NMatrix Translate(float x, float y, float z) => NMatrix.Transpose(NMatrix.CreateTranslation(x, y, z));
    static NMatrix RotateX(float radians) => NMatrix.Transpose(NMatrix.CreateRotationX(radians));

    static NMatrix ToNumerics(in Matrix4x4 m) => new(
        m.m00, m.m01, m.m02, m.m03,
        m.m10, m.m11, m.m12, m.m13,
        m.m20, m.m21, m.m22, m.m23,
        m.m30, m.m31, m.m32, m.m33);

    /// <summary>
    /// Half sizes in the game's orientation, which must follow the dimensions given to the mesh
    /// generators in the constructor. A zero marks a flat axis, which Growth leaves unscaled.
    /// </summary>
    static Vector3 HalfExtent(PrimitiveMesh mesh) => mesh switch
    {
        PrimitiveMesh.Cylinder => new Vector3(0.5f, 1f, 0.5f),
        PrimitiveMesh.Plane => new Vector3(5f, 0f, 5f),
        PrimitiveMesh.Quad => new Vector3(0.5f, 0.5f, 0f),
        _ => new Vector3(0.5f, 0.5f, 0.5f),
    };

    /// <summary>Each local axis scaled so the faces move out by <paramref name="width"/> world units.</summary>
    static Matrix4x4 Grown(Matrix4x4 m, Vector3 half, float width)
    {
        // The length of a matrix column is the world scale of that local axis. The translation
        // column is left alone, so the hull stays centred on its mesh.
        float kx = Growth(half.x, new Vector3(m.m00, m.m10, m.m20).Magnitude, width);
        float ky = Growth(half.y, new Vector3(m.m01, m.m11, m.m21).Magnitude, width);
        float kz = Growth(half.z, new Vector3(m.m02, m.m12, m.m22).Magnitude, width);
        m.m00 *= kx; m.m10 *= kx; m.m20 *= kx;
        m.m01 *= ky; m.m11 *= ky; m.m21 *= ky;
        m.m02 *= kz; m.m12 *= kz; m.m22 *= kz;
        return m;
    }

    /// <summary>
    /// A half size of 0.5 at scale 2 is 1 in the world, so a width of 0.05 gives 1.05. The
    /// threshold avoids dividing by almost nothing on a flat or collapsed axis.
    /// </summary>
    static float Growth(float half, float axisScale, float width)
    {
        float worldHalf = half * axisScale;
        return worldHalf > 1e-6f ? 1f + width / worldHalf : 1f;
    }

    /// <summary>Left-handed view space (+Z ahead) straight to OpenGL's clip space.</summary>
    static NMatrix ViewOf(Vector3 position, Quaternion rotation)
    {
        // The rows are the camera's axes, and the last column moves its position to the origin. An
        // unrotated camera at z = -10 sees the world origin at depth 10.
        Vector3 right = rotation * Vector3.Right, up = rotation * Vector3.Up, forward = rotation * Vector3.Forward;
        return new NMatrix(
            right.x, right.y, right.z, -Vector3.Dot(right, position),
            up.x, up.y, up.z, -Vector3.Dot(up, position),
            forward.x, forward.y, forward.z, -Vector3.Dot(forward, position),
            0f, 0f, 0f, 1f);
    }

    static NMatrix Perspective(float fieldOfView, float aspect, float near, float far)
    {
        // The field of view is the full vertical angle in degrees, so pi/360 gives half of it in
        // radians: 60 degrees gives f of about 1.732. The last matrix row copies view z into w,
        // positive ahead. With near 1 and far 3, depth 1 maps to -1 and depth 3 to 1. Near and far
        // must differ.
        float f = 1f / MathF.Tan(fieldOfView * (MathF.PI / 360f));
        float depth = far - near;
        return new NMatrix(f / aspect, 0f, 0f, 0f, 0f, f, 0f, 0f, 0f, 0f, (far + near) / depth, -2f * far * near / depth, 0f, 0f, 1f, 0f);
    }

    static NMatrix Orthographic(float halfHeight, float aspect, float near, float far)
    {
        // Near and far map to -1 and 1 without a perspective divide: with 1 and 3, z becomes z -
        // 2. A half height of 5 at aspect 2 shows x from -10 to 10.
        float depth = far - near;
        return new NMatrix(1f / (halfHeight * aspect), 0f, 0f, 0f, 0f, 1f / halfHeight, 0f, 0f, 0f, 0f, 2f / depth, -(far + near) / depth, 0f, 0f, 0f, 1f);
    }

    static int Pixel(float t, int size) => (int)MathF.Round(Math.Clamp(t, 0f, 1f) * size);

    static RlColor ToBytes(Color c) => new(Channel(c.r), Channel(c.g), Channel(c.b), Channel(c.a));

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest step, so 0.5 gives 128; the clamp keeps the
    /// result within a byte.
    /// </summary>
    static byte Channel(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
