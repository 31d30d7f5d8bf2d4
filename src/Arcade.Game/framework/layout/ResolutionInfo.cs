namespace Arcade.Game;

/// <summary>The layout values of one screen class; a zero leaves that value as the scene has it.</summary>
[Serializable]
public class ResolutionInfo
{
    /// <summary>Anchored position.</summary>
    public Vector2 Pos;
    /// <summary>Uniform local scale.</summary>
    public float Scale;
    /// <summary>Size delta.</summary>
    public Vector2 Size;
    /// <summary>x the left margin, y the right margin.</summary>
    public Vector2 OffsetHorizontal;
    /// <summary>x the top margin, y the bottom margin.</summary>
    public Vector2 OffsetVertical;
}
