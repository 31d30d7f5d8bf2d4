namespace Arcade.Game;

/// <summary>
/// Holds a line of waiting cars behind it and releases the front one onto the track at every lift of the
/// finger, at most one every <see cref="ReleaseInterval"/> seconds; the first release also starts play.
/// It removes itself after its last car.
/// </summary>
public class InsertPointBehaviour : TransformBehaviour
{
    const float QueueSpacing = 2f;
    const float ReleaseInterval = 0.3f;
    const float MoveUpTime = 0.3f;

    protected readonly List<CarBehaviour> m_cars = new();
    protected readonly List<CarBehaviour> m_queue = new();
    /// <summary>Cars this insert point still delivers.</summary>
    public int nCount = 1;
    protected float fDelay;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        // Inactive ones too: the stage object hides every car before the insert point is created.
        Owner.GetComponentsInChildren(true, m_cars);
        for (int i = 0; i < m_cars.Count; i++) Utility.Inactive(m_cars[i].Owner);
    }

    /// <summary>Lines up copies of the first template behind the point, <see cref="QueueSpacing"/> apart.</summary>
    protected override void Start()
    {
        if (m_cars.Count == 0)
        {
            Log.Warning("Insert point " + Owner.Name + " has no car template", this);
            return;
        }
        var template = m_cars[0];
        for (int i = 0; i < nCount; i++) LineUp(template, i);
    }

    void LineUp(CarBehaviour template, int index)
    {
        var back = template.Transform == null ? Vector3.Zero : template.Transform.Forward * (-QueueSpacing * index);
        var copy = Utility.Create(GetPosition() + back, template.Owner);
        if (copy == null) return;
        var car = copy.GetComponent<CarBehaviour>();
        if (car == null) return;
        Utility.Active(copy.Owner);
        m_queue.Add(car);
    }

    public int Count() => nCount;

    public Vector3 GetPosition()
    {
        var node = Transform;
        return node == null ? Vector3.Zero : node.Position;
    }

    protected override void Update()
    {
        if (fDelay > 0f) fDelay -= Time.DeltaTime;
        if (Input.GetMouseButtonUp(0)) Insert();
    }

    /// <summary>One release: starts a waiting stage, then lets the front car go and moves the line up.</summary>
    public void Insert()
    {
        var stage = StageBehaviour.current;
        if (stage != null && !stage.IsPlay() && !stage.IsClear()) stage.OnStart();
        if (nCount <= 0 || fDelay > 0f || stage == null || !stage.IsPlay() || m_queue.Count == 0) return;
        Release(m_queue[0]);
        m_queue.RemoveAt(0);
        nCount -= 1;
        if (nCount == 0) Utility.Destroy(Owner);
        fDelay = ReleaseInterval;
        MoveUp();
    }

    static void Release(CarBehaviour car)
    {
        if (car == null) return;
        car.Active();
        var body = car.GetComponent<RigidBody3D>();
        if (body == null) body = car.Owner.AddComponent<RigidBody3D>();
        body.IsKinematic = true;
    }

    void MoveUp()
    {
        for (int i = 0; i < m_queue.Count; i++)
        {
            var car = m_queue[i];
            if (car == null) continue;
            var ahead = i == 0 ? null : m_queue[i - 1];
            var target = ahead == null ? GetPosition() : ahead.GetPosition();
            car.Owner.AddComponent<TranslateBehaviour>().ON(target, MoveUpTime, EndAction.COMPONENT_DESTROY);
        }
    }
}
