namespace Arcade.Game;

/// <summary>
/// The chest button of the main interface: it shows itself after every fifth cleared stage, and a press
/// opens the chest view for that stage once.
/// </summary>
public class ButtonChest : ButtonBehaviour
{
    /// <summary>The visible button; hidden while no chests are offered.</summary>
    public SceneObject? m_face;

    protected override void Update()
    {
        bool due = ViewChestReward.IsDue(GameBehaviour.stageIndex);
        if (m_face == null || m_face.ActiveSelf == due) return;
        m_face.SetActive(due);
    }

    protected override bool OnPush()
    {
        int stageIndex = GameBehaviour.stageIndex;
        if (!ViewChestReward.IsDue(stageIndex)) return false;
        ViewChestReward.ON(stageIndex);
        return true;
    }
}
