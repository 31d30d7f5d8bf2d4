/*
 * Plain carrier of four floats, without arithmetic of its own; its text form keeps two decimals
 * whatever the current culture.
 */
using System.Globalization;

namespace Arcade.Engine;

[Serializable]
public struct Vector4
{
    public float x;
    public float y;
    public float z;
    public float w;

    public Vector4(float x, float y, float z, float w) { this.x = x; this.y = y; this.z = z; this.w = w; }

    public override readonly string ToString()
        => string.Format(CultureInfo.InvariantCulture, "({0:F2}, {1:F2}, {2:F2}, {3:F2})", x, y, z, w);
}
