/*
 * Runs ParticleSystem in an engine fixture at 0.1 second steps and checks particle counts and the
 * playing, emitting and alive states. Effect builds a system on an inactive object, applies the
 * test's settings and then activates it, because activation is what starts play on awake. Seconds
 * then moves time forward, and the counts follow from burst times, emission rate, lifetime and
 * pool size.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Rendering.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    const double Tenth = 0.1;

    readonly EngineFixture fx = new();

    /// <summary>
    /// The first frame runs before a test creates its effects, so they see just the time that
    /// Seconds adds.
    /// </summary>
    public ParticleSystemTests() => fx.RunFirstFrame();

    public void Dispose() => fx.Dispose();

    /// <summary>A system that emits only its bursts, configured before its object becomes active.</summary>
    static ParticleSystem Effect(Action<ParticleSystem> configure, SceneObject? parent = null)
    {
        var o = Obj("Effect", parent, active: false);
        var ps = o.AddComponent<ParticleSystem>();
        ps.Main.Loop = false;
        // Ten seconds outlasts the runs that leave it unchanged, so their counts show what was
        // emitted, with no deaths mixed in.
        ps.Main.StartLifetime = 10f;
        ps.Emission.RateOverTime = 0f;
        ps.Emission.Bursts = new[] { new ParticleBurst(0f, 5) };
        // The test's settings come after the defaults, so they win, and before activation, so the
        // first play uses them.
        configure(ps);
        o.SetActive(true);
        return ps;
    }

    /// <summary>
    /// Rounding matters: 0.7 / 0.1 comes out just below 7 in doubles, and a bare cast would lose a
    /// step.
    /// </summary>
    void Seconds(double seconds) => fx.Steps((int)Math.Round(seconds / Tenth), Tenth);

    /// <summary>
    /// Bursts of 5 at 0 s and 7 at 0.5 s give 5 by 0.3 s and 12 by 0.7 s. Looping every second, 2.7
    /// s holds three full sets, 36. A pool of 10 cuts the 12 down to 10.
    /// </summary>
    [Theory]
    [InlineData(5f, false, 1000, 0.3, 5)]
    [InlineData(5f, false, 1000, 0.7, 12)]
    [InlineData(1f, true, 1000, 2.7, 36)]
    [InlineData(5f, false, 10, 0.7, 10)]
    public void Bursts_fire_at_their_times_in_every_cycle_up_to_the_pool_size(float duration, bool loop, int pool, double seconds, int expected)
    {
        var ps = Effect(p =>
        {
            p.Main.Duration = duration;
            p.Main.Loop = loop;
            p.Main.MaxParticles = pool;
            p.Emission.Bursts = new[] { new ParticleBurst(0f, 5), new ParticleBurst(0.5f, 7) };
        });

        Seconds(seconds);

        Assert.Equal(expected, ps.ParticleCount);
    }

    [Fact]
    public void A_finished_system_stays_alive_until_its_last_particle_dies()
    {
        // Emission ends at 0.2 s but particles live for 0.5 s, so at 0.3 s the system no longer
        // emits yet still counts as playing. By 0.7 s the particles are gone and so is that state.
        var ps = Effect(p =>
        {
            p.Main.Duration = 0.2f;
            p.Main.StartLifetime = 0.5f;
        });

        Seconds(0.3);
        Assert.Equal(5, ps.ParticleCount);
        Assert.False(ps.IsEmitting);
        Assert.True(ps.IsPlaying);
        Assert.True(ps.IsAlive);

        Seconds(0.4);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void Stop_ends_emission_and_lets_live_particles_finish()
    {
        var ps = Effect(p =>
        {
            p.Main.Loop = true;
            p.Main.StartLifetime = 1f;
            p.Emission.RateOverTime = 50f;
        });
        Seconds(0.5);
        int live = ps.ParticleCount;
        // The rate gives about 25 in half a second and the opening burst up to 5 more; the range
        // leaves room for step timing.
        Assert.InRange(live, 20, 30);

        ps.Stop();
        // Unlike a system that runs out by itself, a stopped one reports not playing at once, even
        // with live particles.
        Assert.False(ps.IsPlaying);
        Assert.True(ps.IsAlive);
        Seconds(0.3);
        Assert.InRange(ps.ParticleCount, 1, live);

        // Now 1.1 s have passed since Stop, longer than the 1 s lifetime, so even the youngest
        // particle is dead.
        Seconds(0.8);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void Clear_removes_the_particles_but_keeps_playing()
    {
        var ps = Effect(p => p.Emission.Bursts = new[] { new ParticleBurst(0f, 20), new ParticleBurst(0.5f, 3) });
        Seconds(0.2);
        Assert.Equal(20, ps.ParticleCount);

        ps.Clear();
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.IsPlaying);

        // Clear leaves the playback time alone: the burst at 0.5 s still fires, and the one at 0
        // does not fire again.
        Seconds(0.5);
        Assert.Equal(3, ps.ParticleCount);
    }

    [Fact]
    public void Particles_age_on_scaled_time()
    {
        var ps = Effect(p => p.Main.StartLifetime = 0.3f);
        Seconds(0.1);
        Time.TimeScale = 0f;

        // Ten frames pass, far longer than the 0.3 s lifetime, but at time scale 0 no particle
        // ages.
        Seconds(1.0);
        Assert.Equal(5, ps.ParticleCount);

        Time.TimeScale = 1f;
        Seconds(0.4);
        Assert.Equal(0, ps.ParticleCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Play_on_awake_starts_afresh_each_time_the_object_becomes_active(bool playOnAwake)
    {
        var ps = Effect(p => p.Main.PlayOnAwake = playOnAwake);
        Seconds(0.2);
        Assert.Equal(playOnAwake, ps.IsPlaying);
        Assert.Equal(playOnAwake ? 5 : 0, ps.ParticleCount);

        // Deactivating drops the particles at once, so the count after reactivation is 5 from a
        // new start and not 10.
        ps.Owner.SetActive(false);
        Assert.False(ps.IsPlaying);
        Assert.Equal(0, ps.ParticleCount);

        ps.Owner.SetActive(true);
        Seconds(0.2);
        Assert.Equal(playOnAwake ? 5 : 0, ps.ParticleCount);
    }

    [Fact]
    public void Play_and_stop_reach_the_children_unless_told_not_to()
    {
        var parent = Effect(p => p.Main.PlayOnAwake = false);
        var child = Effect(p => p.Main.PlayOnAwake = false, parent.Owner);

        parent.Play();
        Assert.True(child.IsPlaying);

        parent.Stop(withChildren: false);
        Assert.False(parent.IsPlaying);
        Assert.True(child.IsPlaying);

        // The parent has already stopped, yet the call must still go on to the child.
        parent.Stop();
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void A_copy_has_its_own_settings_and_plays_its_own_bursts()
    {
        var template = Effect(p => p.Emission.Bursts = new[] { new ParticleBurst(0f, 4) });
        var copy = EngineObject.Instantiate(template)!;

        copy.Main.Duration = 9f;
        // This edits the array element in place: if the copy shared the template's burst array,
        // the template would emit 6 as well.
        copy.Emission.Bursts[0].Count = 6;
        Seconds(0.2);

        Assert.Equal(5f, template.Main.Duration);
        Assert.Equal(4, template.ParticleCount);
        Assert.Equal(6, copy.ParticleCount);
    }
}
