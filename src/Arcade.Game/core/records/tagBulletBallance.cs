using System.Globalization;

namespace Arcade.Game;

[Serializable]
public class tagBulletBallance
{
    public bool enable = true;
    public BulletStaticBehaviour? bulletstaticbehaviour;
    public int nCount;
    public float fRate = 1f;

    /// <summary>The behaviour's text form ("null" without one), then the count and the rate.</summary>
    public override string ToString()
    {
        string behaviour = bulletstaticbehaviour == null ? "null" : bulletstaticbehaviour.ToString();
        return behaviour + " (" + nCount.ToString(CultureInfo.InvariantCulture) + ", " + fRate.ToString(CultureInfo.InvariantCulture) + ")";
    }
}
