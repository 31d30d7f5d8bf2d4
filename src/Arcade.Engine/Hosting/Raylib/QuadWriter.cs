/*
 * Writes quads into rlgl's batch: the texture is bound, colour and normal are set once, then four
 * corners follow, each as uv before position. Nothing reaches the screen until the batch is
 * flushed, so a quad is drawn under the matrices and render state in force at that moment. Solid
 * goes through the overload with two uv extremes, while the TexturedQuad overload takes a separate
 * uv for each corner.
 */
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using Rlgl = Raylib_cs.Rlgl;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>Feeds textured quads into raylib's batch, in frame pixels (origin bottom-left).</summary>
internal static class QuadWriter
{
    /// <summary>Corners in the order bottom-left, top-left, top-right, bottom-right; uv origin bottom-left.</summary>
    public static void Quad(uint textureId, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, RlColor color, float u0, float v0, float u1, float v1)
    {
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(bl.x, bl.y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(tl.x, tl.y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(tr.x, tr.y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(br.x, br.y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static void Quad(uint textureId, in TexturedQuad q, RlColor color)
    {
        // Comes before Begin: a batch without room for four more vertices is drawn first, so the
        // quad stays whole.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Corner(q.P0, q.Uv0);
        Corner(q.P1, q.Uv1);
        Corner(q.P2, q.Uv2);
        Corner(q.P3, q.Uv3);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// The uv goes first because rlgl stores the current texture coordinate when the vertex is
    /// issued.
    /// </summary>
    private static void Corner(Vector2 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.x, uv.y);
        Rlgl.Vertex2f(p.x, p.y);
    }

    /// <summary>An axis-aligned rectangle in the default white texture.</summary>
    public static void Solid(float x0, float y0, float x1, float y1, RlColor color)
        => Quad(Rlgl.GetTextureIdDefault(), new Vector2(x0, y0), new Vector2(x0, y1), new Vector2(x1, y1), new Vector2(x1, y0), color, 0f, 0f, 1f, 1f);
}
