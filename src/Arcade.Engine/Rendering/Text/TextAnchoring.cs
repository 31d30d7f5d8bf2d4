namespace Arcade.Engine;

/// <summary>Where a text block starts inside its rectangle for each of the nine anchors (frame pixels, y up).</summary>
internal static class TextAnchoring
{
    public static float LineLeft(TextAnchor a, float left, float width, float lineWidth) => a switch
    {
        TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => left + (width - lineWidth) * 0.5f,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => left + width - lineWidth,
        _ => left,
    };

    public static float BlockTop(TextAnchor a, float top, float bottom, float blockHeight) => a switch
    {
        TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => (top + bottom + blockHeight) * 0.5f,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => bottom + blockHeight,
        _ => top,
    };
}
