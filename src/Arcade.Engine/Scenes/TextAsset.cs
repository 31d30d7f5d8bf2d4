/*
 * Holds text under an asset name; Bytes encodes it as UTF-8 on each read.
 */
using System.Text;

namespace Arcade.Engine;

public sealed class TextAsset : EngineObject
{
    public TextAsset(string name, string text) : base(name)
    {
        Text = text;
    }

    public string Text { get; }
    public byte[] Bytes => Encoding.UTF8.GetBytes(Text);
}
