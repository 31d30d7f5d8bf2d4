/*
 * Puts a phase that counts its Close calls into the application's phase service, resets the
 * service and checks the phase and the service's reference afterwards.
 */
namespace Arcade.Game.Tests.Core;

/// <summary>The phase service closes, destroys and forgets the phase it holds.</summary>
public class PhaseServiceTests : IDisposable
{
    public sealed class CountingPhase : PhaseBehaviour
    {
        public int closes;

        public override void Close() => closes++;
    }

    readonly ServiceHost services = new();

    public void Dispose() => services.Dispose();

    [Fact]
    public void Reset_closes_the_phase_once_then_destroys_and_forgets_it()
    {
        var service = ServiceHost.Application.Phase!;
        var phase = new SceneObject("Phase").AddComponent<CountingPhase>();
        service.phase = phase;

        service.Reset();
        // The second Reset finds no phase, so closes must stay at 1; the step after it lets the
        // destruction take effect.
        service.Reset();
        services.Steps(1);

        Assert.Equal(1, phase.closes);
        Assert.Null(service.phase);
        // The variable still holds the object, which converts to false once the engine has
        // destroyed it.
        Assert.False(phase);
    }

    [Fact]
    public void Reset_without_a_phase_does_nothing()
    {
        var service = ServiceHost.Application.Phase!;

        service.Reset();

        Assert.Null(service.phase);
        Assert.Equal(0, services.Errors);
    }
}
