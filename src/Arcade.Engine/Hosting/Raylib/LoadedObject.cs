using System.Runtime.InteropServices;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>What the dynamic loader says about an address: the file of the library it is in, and where that library is loaded.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct LoadedObject
{
    public nint Path;
    public nint Base;
    public nint SymbolName;
    public nint SymbolAddress;
}
