using NMatrix = System.Numerics.Matrix4x4;
using RlShader = Raylib_cs.Shader;
using Raymath = Raylib_cs.Raymath;
using Rl = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// Collects the meshes of a camera into instanced draws, one per mesh, shading, texture and facing,
/// so a scene of a few hundred meshes costs a handful of draw calls. Opaque meshes may be drawn in
/// any order (the depth buffer sorts them) and without blending, which spares reading back every
/// pixel; a translucent or textured one keeps its place: what came before it is drawn first, then it
/// alone, blended.
/// </summary>
internal sealed class MeshBatches : IDisposable
{
    // Raylib binds positions, texture points and normals to 0, 1 and 2; 16 attributes are all a driver must offer.
    public const int ModelLocation = 4;
    public const int NormalLocation = 8;
    public const int ColorLocation = 11;

    private const int GlFloat = 0x1406;
    private const int CullGlFront = 0;
    private const int CullGlBack = 1;
    private const int FloatsPerInstance = 16 + 9 + 4;
    private const int Stride = FloatsPerInstance * sizeof(float);

    private readonly PrimitiveMeshes meshes;
    private readonly RlShader[] shaders;
    private readonly int[] viewProjectionLocations;
    private readonly uint whiteTexture;
    private readonly List<Batch> batches = new();
    private readonly List<InstanceBuffer> buffers = new();
    private int buffersUsed;

    public MeshBatches(PrimitiveMeshes meshes, RlShader[] shaders, uint whiteTexture)
    {
        this.meshes = meshes;
        this.shaders = shaders;
        this.whiteTexture = whiteTexture;
        viewProjectionLocations = new int[shaders.Length];
        for (int i = 0; i < shaders.Length; i++) viewProjectionLocations[i] = Rl.GetShaderLocation(shaders[i], "viewProjection");
    }

    /// <summary>The frame starts: every instance buffer is free again, the last frame having been shown.</summary>
    public void BeginFrame() => buffersUsed = 0;

    public static int ShaderIndex(MeshShading shading, bool textured) => (int)shading * 2 + (textured ? 1 : 0);

    public void Add(PrimitiveMesh mesh, in Matrix4x4 world, Color color, TextureHandle texture, MeshShading shading, bool keepCounterClockwise)
    {
        bool keepsPlace = color.a < 1f || texture.IsValid;
        if (keepsPlace) Flush();
        Batch batch = BatchFor(mesh, shading, texture.IsValid ? texture.Id : whiteTexture, keepCounterClockwise);
        batch.Append(world, color);
        batch.Blended |= keepsPlace;
        if (keepsPlace) Flush();
    }

    /// <summary>Draws everything collected so far with the current view and projection.</summary>
    public void Flush()
    {
        bool any = false;
        for (int i = 0; i < batches.Count; i++) any |= batches[i].Count > 0;
        if (!any) return;
        Rlgl.DrawRenderBatchActive();
        NMatrix viewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        for (int i = 0; i < batches.Count; i++)
        {
            Batch b = batches[i];
            if (b.Count == 0) continue;
            Draw(b, viewProjection);
            b.Count = 0;
            b.Blended = false;
        }
        // Raylib's own drawing expects blending on.
        Rlgl.EnableColorBlend();
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        foreach (InstanceBuffer buffer in buffers) Rlgl.UnloadVertexBuffer(buffer.Id);
        buffers.Clear();
    }

    private Batch BatchFor(PrimitiveMesh mesh, MeshShading shading, uint texture, bool keepCounterClockwise)
    {
        for (int i = 0; i < batches.Count; i++)
        {
            Batch b = batches[i];
            if (b.Mesh == mesh && b.Shading == shading && b.Texture == texture && b.KeepCounterClockwise == keepCounterClockwise) return b;
        }
        var created = new Batch(mesh, shading, texture, keepCounterClockwise);
        batches.Add(created);
        return created;
    }

    private unsafe void Draw(Batch b, NMatrix viewProjection)
    {
        int shader = ShaderIndex(b.Shading, b.Texture != whiteTexture);
        uint buffer = Upload(b);
        if (b.Blended) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        Rlgl.EnableShader(shaders[shader].Id);
        Rlgl.SetUniformMatrix(viewProjectionLocations[shader], viewProjection);
        // Front faces reach the screen clockwise, so OpenGL's (counter-clockwise) front is culled;
        // a mirrored matrix or an inverted hull wants the counter-clockwise ones kept instead.
        Rlgl.SetCullFace(b.KeepCounterClockwise ? CullGlBack : CullGlFront);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(b.Texture);
        Raylib_cs.Mesh mesh = meshes[b.Mesh];
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.EnableVertexBuffer(buffer);
        for (int column = 0; column < 4; column++) Attribute(ModelLocation + column, 4, column * 4);
        for (int column = 0; column < 3; column++) Attribute(NormalLocation + column, 3, 16 + column * 3);
        Attribute(ColorLocation, 4, 25);
        Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, b.Count);
    }

    private static void Attribute(int location, int size, int floatOffset)
    {
        Rlgl.SetVertexAttribute((uint)location, size, GlFloat, false, Stride, floatOffset * sizeof(float));
        Rlgl.SetVertexAttributeDivisor((uint)location, 1);
        Rlgl.EnableVertexAttribute((uint)location);
    }

    /// <summary>
    /// Each draw of a frame gets a buffer of its own: writing one the renderer still reads would make
    /// the driver finish everything drawn so far first.
    /// </summary>
    private unsafe uint Upload(Batch b)
    {
        int bytes = b.Count * Stride;
        if (buffersUsed == buffers.Count) buffers.Add(default);
        InstanceBuffer buffer = buffers[buffersUsed];
        if (buffer.Bytes < bytes)
        {
            if (buffer.Id != 0) Rlgl.UnloadVertexBuffer(buffer.Id);
            int capacity = Math.Max(bytes, 64 * Stride);
            buffer = new InstanceBuffer(Rlgl.LoadVertexBuffer(null, capacity, true), capacity);
            buffers[buffersUsed] = buffer;
        }
        buffersUsed++;
        fixed (float* data = b.Instances) Rlgl.UpdateVertexBuffer(buffer.Id, data, bytes, 0);
        return buffer.Id;
    }

    private readonly record struct InstanceBuffer(uint Id, int Bytes);

    private sealed class Batch
    {
        public Batch(PrimitiveMesh mesh, MeshShading shading, uint texture, bool keepCounterClockwise)
        {
            Mesh = mesh;
            Shading = shading;
            Texture = texture;
            KeepCounterClockwise = keepCounterClockwise;
        }

        public PrimitiveMesh Mesh { get; }
        public MeshShading Shading { get; }
        public uint Texture { get; }
        public bool KeepCounterClockwise { get; }
        public float[] Instances { get; private set; } = new float[16 * FloatsPerInstance];
        public int Count { get; set; }

        /// <summary>Holds a translucent or textured mesh, so is drawn blended.</summary>
        public bool Blended { get; set; }

        /// <summary>The model matrix by columns, the normal matrix (inverse transpose) by columns, the colour.</summary>
        public void Append(in Matrix4x4 m, Color color)
        {
            if ((Count + 1) * FloatsPerInstance > Instances.Length)
            {
                float[] grown = Instances;
                Array.Resize(ref grown, grown.Length * 2);
                Instances = grown;
            }
            Span<float> f = Instances.AsSpan(Count * FloatsPerInstance, FloatsPerInstance);
            f[0] = m.m00; f[1] = m.m10; f[2] = m.m20; f[3] = m.m30;
            f[4] = m.m01; f[5] = m.m11; f[6] = m.m21; f[7] = m.m31;
            f[8] = m.m02; f[9] = m.m12; f[10] = m.m22; f[11] = m.m32;
            f[12] = m.m03; f[13] = m.m13; f[14] = m.m23; f[15] = m.m33;
            WriteNormalMatrix(m, f.Slice(16, 9));
            f[25] = Math.Clamp(color.r, 0f, 1f);
            f[26] = Math.Clamp(color.g, 0f, 1f);
            f[27] = Math.Clamp(color.b, 0f, 1f);
            f[28] = Math.Clamp(color.a, 0f, 1f);
            Count++;
        }

        /// <summary>
        /// The cofactor matrix of the upper 3×3, by columns: the inverse transpose times the determinant,
        /// divided by the determinant's size so that a mirrored matrix turns its normals over.
        /// </summary>
        private static void WriteNormalMatrix(in Matrix4x4 m, Span<float> f)
        {
            var c0 = new Vector3(m.m00, m.m10, m.m20);
            var c1 = new Vector3(m.m01, m.m11, m.m21);
            var c2 = new Vector3(m.m02, m.m12, m.m22);
            Vector3 n0 = Vector3.Cross(c1, c2), n1 = Vector3.Cross(c2, c0), n2 = Vector3.Cross(c0, c1);
            float det = Vector3.Dot(c0, n0);
            float k = det < 0f ? -1f : 1f;
            f[0] = n0.x * k; f[1] = n0.y * k; f[2] = n0.z * k;
            f[3] = n1.x * k; f[4] = n1.y * k; f[5] = n1.z * k;
            f[6] = n2.x * k; f[7] = n2.y * k; f[8] = n2.z * k;
        }
    }
}
