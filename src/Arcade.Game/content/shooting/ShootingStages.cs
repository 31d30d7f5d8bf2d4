namespace Arcade.Game;

/// <summary>
/// The shooting stages, in order of difficulty: three rivals standing in the open; rivals walking to and
/// fro among standing ones; rivals half hidden behind sandbags and crates, with one walking between them,
/// against the clock. Hitting every rival clears a stage; the timed one fails when the clock runs out.
/// </summary>
public static class ShootingStages
{
    public const float TimeLimit = 45f;

    public static readonly IReadOnlyList<(string Name, Action Build)> All = new (string, Action)[]
    {
        ("Shooting01", Standing),
        ("Shooting02", Walking),
        ("Shooting03", Cover),
    };

    /// <summary>Three rivals in the open at different depths.</summary>
    static void Standing()
    {
        ShootingField.Build("Shooting01")
            .Stand(-3.5f, 12f, 20f).Stand(0.5f, 18f).Stand(4f, 14f, -25f)
            .Finish();
    }

    /// <summary>Two rivals walking across the field, two more standing.</summary>
    static void Walking()
    {
        ShootingField.Build("Shooting02")
            .Stand(-5f, 20f, 15f).Walk(-4f, 4f, 14f, 1.2f).Walk(5f, -1f, 22f, 1.6f).Stand(5.5f, 10f, -30f)
            .Crate(-1.5f, 9f, 1.1f).Crate(2.5f, 16f, 0.9f)
            .Finish();
    }

    /// <summary>Rivals behind sandbags and crates show only their chests and heads; one walks behind the wall; the clock runs.</summary>
    static void Cover()
    {
        ShootingField.Build("Shooting03")
            .Sandbags(-4f, 11f, 3f).Stand(-4f, 11.8f)
            .Sandbags(3.5f, 16f, 3.2f).Stand(3f, 16.8f, -15f)
            .Crate(0f, 20f, 1.3f).Stand(0.2f, 21f, 10f)
            .Sandbags(0f, 13f, 4.5f).Walk(-1.8f, 1.8f, 13.9f, 1f)
            .Stand(-6.5f, 24f, 30f)
            .TimeLimit(TimeLimit)
            .Finish();
    }
}
