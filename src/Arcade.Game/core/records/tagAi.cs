namespace Arcade.Game;

/// <summary>A small state record of a behaviour; the fade component keeps its running action in it.</summary>
[Serializable]
public class tagAi
{
    public int Decision;
    public int AI;
    public int Action;
    public Vector3 vMove;
    public float fMove;
    public float delay;
    public object? obj;

    /// <summary>Stores an enumeration value (or an integer) as <see cref="Action"/>; anything else is ignored.</summary>
    public void SetAction(object? value)
    {
        if (value is Enum named)
        {
            Action = Convert.ToInt32(named);
            return;
        }
        if (value is int number) Action = number;
    }
}
