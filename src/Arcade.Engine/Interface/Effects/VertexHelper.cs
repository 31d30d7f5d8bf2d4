namespace Arcade.Engine;

/// <summary>
/// The mesh of one interface graphic while mesh effects change it: vertices and the triangles over them. A text
/// gives four vertices per glyph (top-left, top-right, bottom-right, bottom-left) and two triangles, 0-1-2 and
/// 2-3-0. The lists are kept and refilled, so a rebuild allocates nothing once they have grown.
/// </summary>
public sealed class VertexHelper
{
    internal readonly List<UIVertex> vertices = new();
    internal readonly List<int> indices = new();

    public int CurrentVertCount => vertices.Count;
    public int CurrentIndexCount => indices.Count;

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public void PopulateUIVertex(ref UIVertex vertex, int i) => vertex = vertices[i];

    public void SetUIVertex(UIVertex vertex, int i) => vertices[i] = vertex;

    public void AddVert(UIVertex vertex) => vertices.Add(vertex);

    public void AddVert(Vector3 position, Color32 color, Vector4 uv0) => vertices.Add(new UIVertex(position, color, uv0));

    public void AddTriangle(int i0, int i1, int i2)
    {
        indices.Add(i0);
        indices.Add(i1);
        indices.Add(i2);
    }

    /// <summary>Four vertices and the two triangles 0-1-2 and 2-3-0 over them.</summary>
    public void AddUIVertexQuad(UIVertex[] quad)
    {
        int start = vertices.Count;
        for (int i = 0; i < 4; i++) vertices.Add(quad[i]);
        AddTriangle(start, start + 1, start + 2);
        AddTriangle(start + 2, start + 3, start);
    }

    /// <summary>Every three entries one triangle of its own vertices.</summary>
    public void AddUIVertexTriangleStream(List<UIVertex> stream)
    {
        int start = vertices.Count;
        for (int i = 0; i < stream.Count; i++)
        {
            vertices.Add(stream[i]);
            indices.Add(start + i);
        }
    }

    /// <summary>Replaces the list's content with the triangles' vertices, three per triangle (six per glyph).</summary>
    public void GetUIVertexStream(List<UIVertex> stream)
    {
        stream.Clear();
        for (int i = 0; i < indices.Count; i++) stream.Add(vertices[indices[i]]);
    }
}
