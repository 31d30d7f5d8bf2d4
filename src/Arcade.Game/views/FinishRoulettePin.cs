namespace Arcade.Game;

/// <summary>The pin that swings across the roulette bar: one swing there and back takes 2π / speed seconds.</summary>
public class FinishRoulettePin : RectTransformBehaviour
{
    public FinishRoulette? owner;
    public float fSpeed = 1f;

    public Vector2 GetPosition() => Transform == null ? Vector2.Zero : Transform.AnchoredPosition;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        owner = GetComponentInParent<FinishRoulette>();
    }

    protected override void Update()
    {
        var rect = Transform;
        if (rect == null || owner == null) return;
        var p = rect.AnchoredPosition;
        p.x = MathF.Sin(Time.ScaledTime * fSpeed) * owner.Width() * 0.5f;
        rect.AnchoredPosition = p;
    }
}
