using System.ComponentModel;
using System.Diagnostics;

namespace Arcade.Engine;

/// <summary>Hands an already checked URL to the system's handler.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
