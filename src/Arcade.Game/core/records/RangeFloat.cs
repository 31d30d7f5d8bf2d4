/*
 * A serializable pair of bounds, stored as given without ordering them.
 */
namespace Arcade.Game;

[Serializable]
public struct RangeFloat
{
    public float min;
    public float max;

    public RangeFloat(float min, float max)
    {
        this.min = min;
        this.max = max;
    }
}
