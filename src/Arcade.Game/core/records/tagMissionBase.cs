namespace Arcade.Game;

/// <summary>A mission goal: the count to reach and, through <see cref="GetColor"/>, its kind.</summary>
[Serializable]
public class tagMissionBase
{
    public int value;

    public virtual int GetColor() => 0;
}
