namespace Arcade.Engine;

/// <summary>The 32 layer names of the project; the game looks layers up by name.</summary>
public static class Layers
{
    static readonly string[] names = new string[32];

    static Layers() => Use(DefaultNames());

    public static string[] DefaultNames()
    {
        var n = new string[32];
        n[0] = "Default"; n[1] = "TransparentFX"; n[2] = "Ignore Raycast"; n[4] = "Water"; n[5] = "UI";
        n[8] = "Block"; n[9] = "Gate"; n[10] = "Field"; n[11] = "Target"; n[12] = "Finish"; n[13] = "Road";
        n[14] = "Car"; n[15] = "Goal"; n[16] = "Dragbox"; n[17] = "Platform";
        return n;
    }

    internal static void Use(string?[] table)
    {
        for (int i = 0; i < 32; i++) names[i] = i < table.Length ? table[i] ?? "" : "";
    }

    /// <summary>The layer number for a name, or −1 when no layer has that name.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        for (int i = 0; i < 32; i++) if (string.Equals(names[i], name, StringComparison.Ordinal)) return i;
        return -1;
    }

    public static string LayerToName(int layer) => layer >= 0 && layer < 32 ? names[layer] : "";

    public static int Mask(int layer) => 1 << (layer & 31);
}
