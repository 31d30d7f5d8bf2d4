namespace Arcade.Game;

/// <summary>
/// The alert band and the feather puff of a host's death, made ahead when the hosts come in and shown again
/// for later deaths, so that a death in play allocates nothing. The alerts wait under the play canvas, which
/// stays for the whole game, so they serve every stage; the puffs wait in the stage and go with it.
/// </summary>
public static class DeathEffects
{
    const float AlertTime = 2f;
    const float BurstTime = 1.4f;

    static readonly EffectPool alerts = new(HostBehaviour.DeathAlertPath, AlertTime);
    static readonly EffectPool bursts = new(HostBehaviour.DeathEffectPath, BurstTime);
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        alerts.Clear();
        bursts.Clear();
    });

    /// <summary>One alert and one puff for every host now in play.</summary>
    public static void Reserve(Transform? stage, int hosts)
    {
        var canvas = Canvases.Main;
        if (canvas != null) alerts.Reserve(canvas.Transform, hosts);
        bursts.Reserve(stage, hosts);
    }

    public static Transform? ShowAlert() => alerts.ShowInPlace();

    public static Transform? ShowBurst(Vector3 position) => bursts.Show(position);
}
