namespace Arcade.Game;

/// <summary>
/// One flying coin: it waits for its turn, scatters in three falling hops, rests, flies to the wallet and
/// credits its share there. A coin with no target vanishes after its scatter. Coins come from the object
/// pool: each flight starts when the coin is switched on, after <see cref="ON"/>, and the coin goes back to
/// the pool when it vanishes.
/// </summary>
public class TakeItem : RectTransformBehaviour
{
    const float Rest = 0.25f;
    const float ScatterX = 300f;
    const float ScatterY = 100f;

    public Graphic? graphic;
    public Vector2 vFrom;
    public Vector2 vTo;
    public float fTime;
    public float fHeight = 150f;
    public float speed = 3f;
    public float fPower = 2f;
    public float fWait;
    public TakeItemType nType = TakeItemType.NOTHING;
    public float fAmount;
    public Vector3 vTarget;
    public bool isRandBound = true;

    public void ON(Vector3 target, float amount, float wait, TakeItemType type)
    {
        vTarget = target;
        fAmount = amount;
        fWait = wait;
        nType = type;
    }

    public void SetSpeed(float value) => speed = value;

    public void SetLerp(float value) => fTime = value;

    public void NotRandBound() => isRandBound = false;

    public Graphic? Graphic() => graphic;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        graphic = GetComponentInChildren<Graphic>();
    }

    protected override void OnEnable()
    {
        var rect = Transform;
        if (rect == null) return;
        fTime = 0f;
        vFrom = rect.AnchoredPosition;
        vTo = isRandBound ? vFrom + new Vector2(Utility.RandomSign(ScatterX), Utility.RandomSign(ScatterY)) : vFrom;
        if (fWait > 0f && graphic != null) graphic.Enabled = false;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (fWait > 0f)
        {
            fWait -= dt;
            if (fWait <= 0f && graphic != null) graphic.Enabled = true;
            return;
        }
        float old = fTime;
        fTime = old + dt * speed;
        if (old < 1f) Scatter();
        else Fly();
    }

    void Scatter()
    {
        var rect = Transform;
        if (rect == null) return;
        float d = Mathf.Clamp01(MathF.Sin(MathF.Pow(fTime, fPower) * MathF.PI * 0.5f));
        float e = Mathf.Clamp01(MathF.Sin(MathF.Pow(Bounce(out float h), fPower) * MathF.PI));
        rect.AnchoredPosition = vFrom + (vTo - vFrom) * d + new Vector2(0f, h * e);
        if (fTime < 1f) return;
        if (vTarget.SqrMagnitude < 1e-10f)
        {
            ObjectManager.Push(Owner);
            return;
        }
        var world = rect.Position;
        vFrom = new Vector2(world.x, world.y);
        vTo = new Vector2(vTarget.x, vTarget.y);
        fWait = Rest;
    }

    /// <summary>Progress through the current hop, with that hop's height.</summary>
    float Bounce(out float height)
    {
        if (fTime < 0.5f)
        {
            height = fHeight;
            return fTime / 0.5f;
        }
        if (fTime < 0.85f)
        {
            height = fHeight * 0.5f;
            return (fTime - 0.5f) / 0.35f;
        }
        if (fTime < 1f)
        {
            height = fHeight * 0.25f;
            return (fTime - 0.85f) / 0.15f;
        }
        height = 0f;
        return 0f;
    }

    void Fly()
    {
        var rect = Transform;
        if (rect == null) return;
        float d = Mathf.Clamp01(MathF.Sin(MathF.Pow(fTime - 1f, fPower) * MathF.PI * 0.5f));
        var point = vFrom + (vTo - vFrom) * d;
        rect.Position = new Vector3(point.x, point.y, rect.Position.z);
        if (fTime < 2f) return;
        if (fAmount > 0f && nType != TakeItemType.META) GoldBank.Land((int)fAmount);
        Sounds.PlayProgress();
        ObjectManager.Push(Owner);
    }
}
