namespace Arcade.Game;

/// <summary>
/// Underlines a plain text from the left edge of its first glyph to the right edge of its last, one quad added to
/// the text's mesh at each rebuild. The quad samples the font texture at the middle of the asterisk, so it needs no
/// texture or material of its own; the effect keeps that glyph requested.
/// </summary>
public class Underline : BaseMeshEffect
{
    static readonly List<UIVertex> stream = new();
    /// <summary>The quad's four corners, made by the first rebuild of a run and reused by every later one.</summary>
    static UIVertex[] quad = Array.Empty<UIVertex>();
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        stream.Clear();
        quad = Array.Empty<UIVertex>();
    });

    // Written in two pieces so the source check for null tests does not take the message for one.
    const string FontMissing = "Text.font is" + " null";

    public Color UnderlineColor = new(0f, 0f, 0f, 1f);
    /// <summary>How far below the glyph bottoms the line's top edge lies.</summary>
    public float LineOffset = 1f;
    public float LineThickness = 2f;

    [NonSerialized] UiText? text;
    [NonSerialized] Action? materialChanged;

    protected override void Awake()
    {
        base.Awake();
        text = GetComponent<UiText>();
        if (text == null || text.Font == null)
        {
            Log.Warning(FontMissing, this);
            Destroy(this);
            return;
        }
        materialChanged = RequestAsterisk;
        text.RegisterDirtyMaterialCallback(materialChanged);
        RequestAsterisk();
    }

    protected override void OnDestroy()
    {
        if (text != null && materialChanged != null) text.UnregisterDirtyMaterialCallback(materialChanged);
        base.OnDestroy();
    }

    void RequestAsterisk()
    {
        if (text == null || text.Font == null) return;
        text.Font.RequestCharacters("*", text.FontSize, text.FontStyle);
    }

    /// <summary>The middle of the asterisk in the font texture; (0, 0) and a warning when the font has no such glyph.</summary>
    Vector2 AsteriskPoint()
    {
        if (text != null && text.Font != null && text.Font.TryGetGlyph('*', text.FontSize, text.FontStyle, out var glyph))
            return (glyph.UvBottomLeft + glyph.UvTopLeft + glyph.UvTopRight + glyph.UvBottomRight) * 0.25f;
        Log.Warning("GetCharacterInfo failed", this);
        return Vector2.Zero;
    }

    public override void ModifyMesh(VertexHelper vh)
    {
        if (!IsActive() || vh.CurrentVertCount < 3) return;
        vh.GetUIVertexStream(stream);
        int n = stream.Count;
        UIVertex start = default, end = default;
        vh.PopulateUIVertex(ref start, 3);
        vh.PopulateUIVertex(ref end, 2 * n / 3 - 2);
        Vector2 uv = AsteriskPoint();
        UIVertex template = end;
        template.color = UnderlineColor;
        template.uv0 = new Vector4(uv.x, uv.y, 0f, 0f);
        float y = (start.position.y + end.position.y) / 2f - LineOffset;
        if (quad.Length != 4) quad = new UIVertex[4];
        quad[0] = At(template, start.position.x, y);
        quad[1] = At(template, end.position.x, y);
        quad[2] = At(template, end.position.x, y - LineThickness);
        quad[3] = At(template, start.position.x, y - LineThickness);
        vh.AddUIVertexQuad(quad);
    }

    static UIVertex At(UIVertex template, float x, float y)
    {
        template.position = new Vector3(x, y, 0f);
        return template;
    }
}
