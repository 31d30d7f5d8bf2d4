namespace Arcade.Engine;

/// <summary>A contact reported by the platform, identified by the platform's own id.</summary>
public struct RawTouch
{
    public int SourceId;
    public Vector2 Position;
    public bool Canceled;

    public RawTouch(int sourceId, Vector2 position, bool canceled = false)
    {
        SourceId = sourceId;
        Position = position;
        Canceled = canceled;
    }
}
