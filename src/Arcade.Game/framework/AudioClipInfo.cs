namespace Arcade.Game;

/// <summary>One clip the sound manager loads: the name callers play it by, and its resource path.</summary>
public record AudioClipInfo(string Name, string Path, int Type = 0);
