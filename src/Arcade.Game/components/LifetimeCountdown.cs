namespace Arcade.Game;

/// <summary>
/// Counts a delay down in game time and acts once it runs out; a delay of 0 or less at creation takes the
/// duration of the particle effect on the object, read only then.
/// </summary>
public abstract class LifetimeCountdown : ScriptComponent
{
    public float delay;

    protected override void Awake()
    {
        if (delay > 0f) return;
        var particles = GetComponentInChildren<ParticleSystem>();
        if (particles != null) delay = particles.Main.Duration;
    }

    protected override void Update()
    {
        delay -= Time.DeltaTime;
        if (delay <= 0f) Expire();
    }

    protected abstract void Expire();
}
