/*
 * Hits rivals directly, without aiming, and follows the consequences in the living count, the
 * bodies and the counter on screen. Each case boots its own stage with three rivals. Rivals()
 * reads the static target list anew at each call, so tests hold on to the rivals and owners they
 * need before a kill removes them. Count and limpness are checked with no frame in between, the
 * removal after a set number of frames.
 */
namespace Arcade.Game.Tests.Stages.Shooting;

/// <summary>
/// The life cycle of the rivals of the first shooting stage (three standing in the open): one death per
/// rival, the count of living rivals that never includes the player or inactive ones, grey and limp when
/// dead (the parts falling on their own colliders), gone five seconds later, and the target counter following along.
/// </summary>
public class TargetTests : IDisposable
{
    readonly HeadlessHost host = ShootingConfig.Boot("Shooting01");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Sorting by name gives each index the same rival whatever order the target list is in.
    /// </summary>
    static List<CharacterBehaviour> Rivals() => TargetBehaviourBase.GetTargets().OfType<CharacterBehaviour>().OrderBy(r => r.Owner.Name).ToList();

    /// <summary>
    /// All is true for an empty list as well, so a rival without bodies would pass as limp.
    /// </summary>
    static bool Limp(CharacterBehaviour rival) => rival.GetRigidbodies().All(b => !b.IsKinematic);

    [Fact]
    public void The_first_hit_kills_the_second_returns_false_and_changes_nothing()
    {
        var rival = Rivals()[0];

        // Taken before the hit, this proves that the rival has bodies and that they were
        // kinematic, so the later limpness comes from the hit.
        bool standing = !Limp(rival);
        Assert.True(rival.Hit());
        var afterFirst = (TargetBehaviourBase.GetLifes(), Limp(rival));
        Assert.False(rival.Hit());

        Assert.True(standing);
        Assert.Equal((2, true), afterFirst);
        Assert.Equal(2, TargetBehaviourBase.GetLifes());
        Assert.False(rival.IsLife(false));
        Assert.All(rival.Owner.GetComponentsInChildren<Collider>(), c => Assert.True(c.Enabled, c.Owner.Name + " falls without its collider"));
    }

    /// <summary>
    /// In the fifth row the three rivals lose one inactive and one killed, leaving 1, and the
    /// player adds nothing. In the last row the rival switched off comes back and counts again,
    /// giving 3.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, false, 3)]
    [InlineData(true, 0, 0, false, 3)]
    [InlineData(false, 1, 0, false, 2)]
    [InlineData(false, 0, 1, false, 2)]
    [InlineData(true, 1, 1, false, 1)]
    [InlineData(false, 1, 0, true, 3)]
    public void Living_rivals_are_counted_without_the_player_inactive_or_killed_ones(bool withPlayer, int inactive, int killed, bool reactivate, int expected)
    {
        var rivals = Rivals();
        if (withPlayer) new SceneObject("Player").AddComponent<PlayerBehaviour>();
        for (int i = 0; i < inactive; i++) rivals[i].Owner.SetActive(false);
        // Kills are taken from the end and inactive ones from the front, so no rival is both.
        for (int i = 0; i < killed; i++) rivals[rivals.Count - 1 - i].Hit();
        if (reactivate) rivals[0].Owner.SetActive(true);

        Assert.Equal(withPlayer, PlayerBehaviour.current != null && PlayerBehaviour.current.IsLife(true));
        Assert.Equal(expected, TargetBehaviourBase.GetLifes());
    }

    [Fact]
    public void An_inactive_rival_cannot_be_hit()
    {
        var rival = Rivals()[0];
        rival.Owner.SetActive(false);

        Assert.False(rival.Hit());
        rival.Owner.SetActive(true);
        // The refused hit leaves no trace: switched on again, the rival is alive.
        Assert.True(rival.IsLife(true));
    }

    [Theory]
    [InlineData(4.9f, false)]
    [InlineData(5.1f, true)]
    public void A_killed_rival_is_grey_and_limp_and_gone_five_seconds_later(float seconds, bool gone)
    {
        var rival = Rivals()[1];
        var owner = rival.Owner;
        rival.Hit();

        // 4.9 s make 294 frames and 5.1 s make 306, on either side of the 300 of five seconds.
        // Rounding keeps a float product just under a whole number from losing a frame.
        host.StepFrames((int)MathF.Round(seconds * 60f));

        Assert.Equal(gone, owner.isDestroyed);
        Assert.Equal(!gone, TargetBehaviourBase.GetTargets().Contains(rival));
        Assert.Equal(2, TargetBehaviourBase.GetLifes());
        // The checks that follow read the body, which no longer exists once it is gone.
        if (gone) return;
        Assert.True(Limp(rival));
        Assert.NotEmpty(owner.GetComponentsInChildren<MeshRenderer>());
        Assert.All(owner.GetComponentsInChildren<MeshRenderer>(), r => Assert.Equal(MaterialProperty.Gray, r.Material!.Color));
        // The parts may sink a little into the ground at height 0, but not drop through it.
        Assert.All(rival.GetRigidbodies(), b => Assert.True(b.Node.Position.y > -0.1f, b.Name + " fell through the ground"));
    }

    [Theory]
    [InlineData(0, "X3", 0)]
    [InlineData(1, "X2", 1)]
    [InlineData(3, "X0", 3)]
    public void The_counter_shows_the_living_rivals_and_greys_the_icons_of_the_fallen_from_the_end(int kills, string text, int grey)
    {
        StageBehaviour.Get()!.OnStart();
        host.StepFrames(2);
        var counter = TargetCounterBehaviour.current!;
        var rivals = Rivals();
        // No frame is stepped after the hits, so the counter has to follow within the hit itself.
        for (int i = 0; i < kills; i++) rivals[i].Hit();

        Assert.Equal(text, counter.m_text!.Text);
        Assert.Equal(3, counter.m_items.Count);
        for (int i = 0; i < 3; i++)
        {
            // With one fallen only icon 2 is grey, since 3 - 1 = 2; with three all are, with none
            // no icon is.
            bool fallen = i >= 3 - grey;
            Assert.Equal(fallen, counter.m_items[i].m_terminated!.ActiveSelf);
            Assert.Equal(fallen ? 149f / 255f : 1f, counter.m_items[i].m_image!.Color.r, 3);
        }
    }
}
