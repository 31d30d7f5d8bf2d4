namespace Arcade.Game;

/// <summary>One day of the weekly calendar: its number, its gold, the highlight and the claimed mark.</summary>
public class WeeklyRewardDaily : SceneNodeBehaviour
{
    public int nDaily;
    public SceneObject? m_active;
    public SceneObject? m_check;
    public int nGold;

    /// <summary>Pays the day's gold from the position as flying coins.</summary>
    public virtual bool Take(Vector3 position)
    {
        GoldBank.Take(position, nGold);
        return true;
    }

    /// <summary>An already claimed day.</summary>
    public void Check()
    {
        Utility.Active(m_check);
        Utility.Active(m_active);
    }

    /// <summary>The day that can be claimed now.</summary>
    public void Active() => Utility.Active(m_active);

    public bool IsChecked() => m_check != null && m_check.ActiveSelf;
}
