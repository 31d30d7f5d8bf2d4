namespace Arcade.Engine;

/// <summary>Reads back the frame just rendered (bottom-left origin), for screen capture.</summary>
internal interface IFrameReader
{
    void Read(RectInt pixels, byte[] rgbaBottomRowFirst);
}
