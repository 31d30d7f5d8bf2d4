namespace Arcade.Game;

/// <summary>
/// Rolls its object onto the goal once play has started; arriving calls the goal. With <see cref="isHold"/>
/// it rolls only while the player holds the screen. It stops where it is when the stage ends.
/// </summary>
public class GoalRunner : TransformBehaviour
{
    public GoalBehaviour? m_goal;
    /// <summary>Seconds of rolling from the start to the goal.</summary>
    public float fDuration = 2.5f;
    public bool isHold;

    protected TranslateBehaviour? m_translate;
    bool isStarted;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_translate = GetComponent<TranslateBehaviour>();
        if (m_translate == null) m_translate = Owner.AddComponent<TranslateBehaviour>();
    }

    protected override void Update()
    {
        if (m_translate == null || m_goal == null) return;
        var stage = StageBehaviour.Get();
        if (stage == null || !stage.IsPlay())
        {
            if (isStarted) m_translate.SetEnable(false);
            return;
        }
        if (!isStarted) Begin(m_translate, m_goal);
        if (isHold) m_translate.SetEnable(IsHeld());
    }

    void Begin(TranslateBehaviour translate, GoalBehaviour goal)
    {
        isStarted = true;
        var node = Transform;
        if (node == null) return;
        var target = goal.GetPosition();
        translate.ON(new Vector3(target.x, node.Position.y, target.z), fDuration, EndAction.NOTHING);
        translate.SetEndCallback(funcArrive, null, null);
    }

    public void funcArrive(object? wParam, object? lParam)
    {
        Enabled = false;
        if (m_goal != null) m_goal.In();
    }

    /// <summary>The primary pointer, a touch or the left mouse button, is down.</summary>
    static bool IsHeld() => Input.TouchCount > 0 || Input.GetMouseButton(0);
}
