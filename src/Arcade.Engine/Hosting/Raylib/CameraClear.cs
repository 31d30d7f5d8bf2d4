namespace Arcade.Engine.Hosting.Raylib;

/// <summary>What a camera clears in its viewport before drawing.</summary>
internal enum CameraClear
{
    SolidColor,
    DepthOnly,
    Nothing,
}
