/*
 * Simulates one particle emitter. ParticleSimulation calls Simulate on every system in the static
 * active list, which EngineOnEnable and EngineOnDisable maintain. A step ages and moves the live
 * particles, then Advance walks the emission cycle and hands counts to Emit, which fills the pool
 * through Spawn. The live particles are the first count entries of the pool. The playing and
 * emitting flags are separate because a non-looping system stops emitting first and counts as
 * playing until its last particle is gone.
 */
namespace Arcade.Engine;

/// <summary>
/// Emits particles from a shape over cycles of <see cref="ParticleMainModule.Duration"/>, moves them on
/// scaled time and draws them as soft camera-facing squares. Stopping ends emission; live particles
/// finish their lifetimes. Deactivating the object clears the system; with
/// <see cref="ParticleMainModule.PlayOnAwake"/> it plays afresh whenever its object becomes active.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    const float Gravity = 9.81f;
    const float ShortestCycle = 0.05f;

    static readonly List<ParticleSystem> active = new();
    /// <summary>
    /// Scratch list for the calls that include children. All systems share it, so its contents mean
    /// something only within one such call.
    /// </summary>
    static readonly List<ParticleSystem> family = new();
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        active.Clear();
        family.Clear();
    });

    ParticleMainModule main = new();
    ParticleEmissionModule emission = new();
    ParticleShapeModule shape = new();
    ParticleColorOverLifetime colorOverLifetime = new();
    ParticleSizeOverLifetime sizeOverLifetime = new();

    [NonSerialized] Particle[] particles = Array.Empty<Particle>();
    /// <summary>
    /// Entries of the pool from 0 to count - 1 are alive; whatever lies beyond is stale and gets
    /// overwritten by Emit.
    /// </summary>
    [NonSerialized] int count;
    [NonSerialized] float cycleTime;
    /// <summary>
    /// Fraction of a particle owed by the emission rate, carried from step to step so that low
    /// rates still emit.
    /// </summary>
    [NonSerialized] float rateDebt;
    [NonSerialized] bool playing;
    [NonSerialized] bool emitting;

    internal static List<ParticleSystem> Active => active;

    public ParticleMainModule Main => main;
    public ParticleEmissionModule Emission => emission;
    public ParticleShapeModule Shape => shape;
    public ParticleColorOverLifetime ColorOverLifetime => colorOverLifetime;
    public ParticleSizeOverLifetime SizeOverLifetime => sizeOverLifetime;

    /// <summary>Between <see cref="Play"/> and <see cref="Stop"/>, or until a non-looping system's last particle dies.</summary>
    public bool IsPlaying => playing;
    public bool IsEmitting => emitting;

    /// <summary>Emitting, or particles left.</summary>
    public new bool IsAlive => emitting || count > 0;

    public int ParticleCount => count;

    /// <summary>
    /// The span views the current pool, so take it afresh after a step, an Emit or a resize instead
    /// of keeping it.
    /// </summary>
    internal ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play(bool withChildren = true)
    {
        if (!withChildren) { PlaySelf(); return; }
        Owner.GetComponentsInChildren(true, family);
        for (int i = 0; i < family.Count; i++) family[i].PlaySelf();
    }

    /// <summary>Ends emission; the particles alive now live out their lifetimes.</summary>
    public void Stop(bool withChildren = true)
    {
        if (!withChildren) { StopSelf(); return; }
        Owner.GetComponentsInChildren(true, family);
        for (int i = 0; i < family.Count; i++) family[i].StopSelf();
    }

    /// <summary>Removes every live particle; playing and emission are left as they are.</summary>
    public void Clear(bool withChildren = true)
    {
        if (!withChildren) { ClearSelf(); return; }
        Owner.GetComponentsInChildren(true, family);
        for (int i = 0; i < family.Count; i++) family[i].ClearSelf();
    }

    void PlaySelf()
    {
        // A playing system is not restarted. A non-looping one that has finished emitting also
        // ignores this until its last particle dies or Stop is called.
        if (playing) return;
        FitPool();
        playing = emitting = true;
        cycleTime = 0f;
        rateDebt = 0f;
    }

    /// <summary>The pool follows <see cref="ParticleMainModule.MaxParticles"/> when the system starts, never while it runs.</summary>
    void FitPool()
    {
        int capacity = Math.Max(0, main.MaxParticles);
        if (particles.Length == capacity) return;
        var pool = new Particle[capacity];
        // When the pool shrinks, the particles past the new capacity are dropped; the rest keep
        // their slots.
        count = Math.Min(count, capacity);
        Array.Copy(particles, pool, count);
        particles = pool;
    }

    void StopSelf() => playing = emitting = false;

    void ClearSelf()
    {
        count = 0;
        rateDebt = 0f;
    }

    internal override void EngineMakeReady() => FitPool();

    internal override void EngineOnEnable()
    {
        active.Add(this);
        if (main.PlayOnAwake) PlaySelf();
    }

    internal override void EngineOnDisable()
    {
        active.Remove(this);
        // Both flags must drop here, or PlaySelf would return early on the next enable and the
        // cycle would not start over.
        StopSelf();
        ClearSelf();
    }

    /// <summary>One step: live particles age and move, then the cycle advances and emits.</summary>
    internal void Simulate(float dt)
    {
        // With scaled time at a standstill nothing ages and no cycle time passes.
        if (dt <= 0f) return;
        // Ageing comes before emission, so particles born in this step stay at their birth
        // position until the next one.
        Age(dt);
        if (emitting) Advance(dt);
        // Ends a non-looping system once its emission is over and the pool has run empty.
        if (playing && !emitting && count == 0) playing = false;
    }

    void Age(float dt)
    {
        Vector3 gravity = GravityInSimulationSpace() * dt;
        int i = 0;
        while (i < count)
        {
            ref Particle p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap, which makes removal cheap but does not
                // preserve order. The index stays put because the moved particle has not been aged
                // yet.
                particles[i] = particles[--count];
                continue;
            }
            // Velocity changes before position, so gravity already acts on this step's movement.
            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    Vector3 GravityInSimulationSpace()
    {
        Vector3 down = new(0f, -Gravity * main.GravityModifier, 0f);
        if (main.GravityModifier == 0f || main.SimulationSpace == ParticleSimulationSpace.World) return down;
        // Particles in local space store local velocities, so the world's down has to be turned
        // into the node's frame.
        return Node.InverseTransformDirection(down);
    }

    /// <summary>Emits over [cycleTime, cycleTime + dt), wrapping into new cycles when looping.</summary>
    void Advance(float dt)
    {
        // The lower bound keeps a zero or negative Duration from looping forever below, as each
        // pass must shorten the remaining time.
        float duration = MathF.Max(ShortestCycle, main.Duration);
        float from = cycleTime, to = cycleTime + dt;
        // One long step can cross several cycles. With duration 1, cycleTime 0.9 and dt 0.3, it
        // emits over [0.9, 1) and then [0, 0.2), leaving cycleTime at 0.2.
        while (to >= duration)
        {
            EmitBetween(from, duration);
            if (!main.Loop)
            {
                emitting = false;
                cycleTime = duration;
                return;
            }
            from = 0f;
            to -= duration;
        }
        EmitBetween(from, to);
        cycleTime = to;
    }

    void EmitBetween(float from, float to)
    {
        // An empty span occurs when a step ends exactly on a cycle boundary; a burst at time 0
        // then waits for the next step.
        if (!emission.Enabled || to <= from) return;
        var bursts = emission.Bursts;
        for (int i = 0; i < bursts.Length; i++)
            if (bursts[i].Time >= from && bursts[i].Time < to) Emit(bursts[i].Count);
        // At rate 10 and steps of 0.016 the debt grows by 0.16; the seventh step reaches 1.12,
        // emits one particle and keeps 0.12.
        rateDebt += MathF.Max(0f, emission.RateOverTime) * (to - from);
        int due = (int)rateDebt;
        rateDebt -= due;
        Emit(due);
    }

    /// <summary>Adds up to <paramref name="n"/> particles now, playing or not; a full pool takes no more.</summary>
    public void Emit(int n)
    {
        // Outside play the pool may be outdated, so a manual Emit adopts the current MaxParticles
        // first.
        if (!playing) FitPool();
        // A negative count adds nothing, and particles that find no room are lost, not postponed.
        n = Math.Min(n, particles.Length - count);
        for (int i = 0; i < n; i++) particles[count++] = Spawn();
    }

    Particle Spawn()
    {
        SampleShape(out Vector3 position, out Vector3 direction);
        Vector3 velocity = direction * main.StartSpeed.Pick();
        if (main.SimulationSpace == ParticleSimulationSpace.World)
        {
            // World-space particles are converted once at birth, so moving the node later does not
            // drag them along.
            position = Node.TransformPoint(position);
            velocity = Node.TransformDirection(velocity);
        }
        return new Particle
        {
            Position = position,
            Velocity = velocity,
            Lifetime = MathF.Max(1e-3f, main.StartLifetime.Pick()),
            Size = main.StartSize.Pick(),
            Color = main.StartColor,
        };
    }

    void SampleShape(out Vector3 position, out Vector3 direction)
    {
        if (!shape.Enabled)
        {
            position = Vector3.Zero;
            direction = Vector3.Forward;
            return;
        }
        switch (shape.ShapeType)
        {
            case ParticleShapeType.Sphere:
                Vector3 inside = Random.InsideUnitSphere;
                position = inside * shape.Radius;
                // A point almost at the centre gives no dependable direction, so a random one
                // replaces it.
                direction = inside.SqrMagnitude > 1e-8f ? inside.Normalized : Random.OnUnitSphere;
                return;
            case ParticleShapeType.Box:
                Vector3 s = shape.BoxSize;
                position = new Vector3(Random.Range(-0.5f, 0.5f) * s.x, Random.Range(-0.5f, 0.5f) * s.y, Random.Range(-0.5f, 0.5f) * s.z);
                direction = Vector3.Forward;
                return;
            // Cone, and any value without a case of its own.
            default:
                Vector2 disc = Random.InsideUnitCircle;
                float spread = MathF.Sin(shape.Angle * Mathf.Deg2Rad);
                position = new Vector3(disc.x * shape.Radius, disc.y * shape.Radius, 0f);
                // The tilt grows with distance from the disc's centre. At Angle 25 the centre
                // heads straight along +Z, half the radius tilts about 13 degrees and the rim the
                // full 25. Normalizing keeps StartSpeed independent of the starting point.
                direction = new Vector3(disc.x * spread, disc.y * spread, MathF.Cos(shape.Angle * Mathf.Deg2Rad)).Normalized;
                return;
        }
    }

    internal Color ColorOf(in Particle p)
    {
        if (!colorOverLifetime.Enabled) return p.Color;
        // Multiplies the colour stored at birth, so a later change of StartColor affects new
        // particles alone.
        return p.Color * Color.Lerp(colorOverLifetime.StartColor, colorOverLifetime.EndColor, p.Age01);
    }

    internal float SizeOf(in Particle p)
    {
        if (!sizeOverLifetime.Enabled) return p.Size;
        // LerpUnclamped would run past EndScale, hence the clamped age. Size 2 with scales 1 to 0
        // gives 1 at half life.
        return p.Size * Mathf.LerpUnclamped(sizeOverLifetime.StartScale, sizeOverLifetime.EndScale, Mathf.Clamp01(p.Age01));
    }
}
