namespace Arcade.Engine;

/// <summary>What a recorded draw call did.</summary>
internal enum DrawCallKind
{
    BeginCamera,
    Mesh,
    Outline,
    Billboards,
    ClearDepth,
    EndCamera,
    Quad,
    Text,
}
