namespace Arcade.Engine;

/// <summary>One finger on the screen, as seen in this frame.</summary>
public struct Touch
{
    public int FingerId;
    public Vector2 Position;
    public Vector2 DeltaPosition;
    public TouchPhase Phase;
    internal int sourceId;
}
