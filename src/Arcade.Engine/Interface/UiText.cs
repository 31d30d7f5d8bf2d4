namespace Arcade.Engine;

/// <summary>The engine's plain interface text.</summary>
public sealed class UiText : Graphic
{
    string text = "";
    Font? font;

    /// <summary>None draws in the default font. Setting it calls the material-change callbacks: the glyphs come from its texture.</summary>
    public Font? Font
    {
        get => font;
        set
        {
            font = value;
            SetMaterialDirty();
        }
    }
    public int FontSize = 40;
    public FontStyle FontStyle = FontStyle.Normal;
    public TextAnchor Alignment = TextAnchor.MiddleCenter;
    public float LineSpacing = 1f;
    public bool WrapHorizontal = true;
    public bool BestFit;
    public int MinSize = 10;
    public int MaxSize = 300;

    /// <summary>None is the same as the empty text.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set => text = value ?? "";
    }
}
