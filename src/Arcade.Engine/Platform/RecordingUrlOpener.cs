/*
 * Appends each URL to a list in call order and launches nothing.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Arcade.Engine;

public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Urls { get; } = new();

    public void Open(string url) => Urls.Add(url);
}
