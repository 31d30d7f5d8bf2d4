namespace Arcade.Engine;

/// <summary>Evaluates every active and enabled animation controller once per frame, in the order they went live.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    static readonly List<AnimationController> live = new();
    static readonly List<AnimationController> batch = new();
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        live.Clear();
        batch.Clear();
    });

    public static void Add(AnimationController controller) => live.Add(controller);

    public static void Remove(AnimationController controller) => live.Remove(controller);

    public override void Animate()
    {
        // A pose may switch objects on or off, and with them controllers.
        batch.AddRange(live);
        float dt = Time.DeltaTime;
        for (int i = 0; i < batch.Count; i++) Evaluate(batch[i], dt);
        batch.Clear();
    }

    static void Evaluate(AnimationController controller, float dt)
    {
        if (controller.isDestroyed || !controller.IsActiveAndEnabled) return;
        try { controller.Evaluate(dt); }
        catch (Exception e) { Hooks.Report(e, controller, "Animate"); }
    }
}
