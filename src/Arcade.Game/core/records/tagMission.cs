namespace Arcade.Game;

/// <summary>A mission goal as the interface scene lists it: its kind as a colour index and the count to reach.</summary>
[Serializable]
public class tagMission : tagMissionBase
{
    public int color;

    public override int GetColor() => color;
}
