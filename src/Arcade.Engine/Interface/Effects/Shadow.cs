namespace Arcade.Engine;

/// <summary>A copy of the graphic's mesh in one colour, offset by a distance and drawn under it.</summary>
public class Shadow : BaseMeshEffect
{
    static readonly List<UIVertex> stream = new();
    static readonly RunState.Token reset = RunState.Register(static () => stream.Clear());

    Color effectColor = new(0f, 0f, 0f, 0.5f);
    Vector2 effectDistance = new(1f, -1f);
    bool useGraphicAlpha = true;

    public Color EffectColor { get => effectColor; set { effectColor = value; SetGraphicDirty(); } }

    /// <summary>The offset in canvas units, y up.</summary>
    public Vector2 EffectDistance { get => effectDistance; set { effectDistance = value; SetGraphicDirty(); } }

    /// <summary>The copy's alpha is the effect colour's times each vertex's own.</summary>
    public bool UseGraphicAlpha { get => useGraphicAlpha; set { useGraphicAlpha = value; SetGraphicDirty(); } }

    public override void ModifyMesh(VertexHelper vh)
    {
        if (!IsActive()) return;
        vh.GetUIVertexStream(stream);
        AddCopies(stream);
        vh.Clear();
        vh.AddUIVertexTriangleStream(stream);
    }

    /// <summary>Puts the offset copies first in the stream and the original vertices after them.</summary>
    protected virtual void AddCopies(List<UIVertex> vertices) => ApplyShadow(vertices, 0, vertices.Count, effectDistance.x, effectDistance.y);

    /// <summary>Turns the vertices in [start, end) into the copy offset by (x, y) and appends the originals.</summary>
    protected void ApplyShadow(List<UIVertex> vertices, int start, int end, float x, float y)
    {
        Color32 color = effectColor;
        for (int i = start; i < end; i++)
        {
            UIVertex original = vertices[i];
            vertices.Add(original);
            UIVertex copy = original;
            copy.position = new Vector3(original.position.x + x, original.position.y + y, original.position.z);
            Color32 c = color;
            if (useGraphicAlpha) c.a = (byte)(c.a * original.color.a / 255);
            copy.color = c;
            vertices[i] = copy;
        }
    }
}
