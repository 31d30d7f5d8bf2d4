namespace Arcade.Engine;

/// <summary>What a camera clears in its viewport before drawing.</summary>
internal enum CameraClear
{
    SolidColor,
    DepthOnly,
    Nothing,
}
