/*
 * Plain holder for an integer position and size; values are stored unchecked, so negative sizes
 * are kept.
 */
namespace Arcade.Engine;

[Serializable]
public struct RectInt
{
    public int x;
    public int y;
    public int width;
    public int height;

    public RectInt(int x, int y, int width, int height) { this.x = x; this.y = y; this.width = width; this.height = height; }

    public override readonly string ToString() => $"(x:{x}, y:{y}, width:{width}, height:{height})";
}
