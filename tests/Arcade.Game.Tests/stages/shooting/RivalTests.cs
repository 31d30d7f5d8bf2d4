/*
 * Boots a headless shooting stage, lets it run a set number of frames and compares what the
 * rivals, their bodies and their plates look like before and after a hit. The rivals are read from
 * the global host list, so the list is only asked for after the boot, and the plate is reached
 * through the rival's host info. Bodies and plates are fetched before the hit, since a dead rival
 * leaves the host list. The tests count 60 frames to a second.
 */
namespace Arcade.Game.Tests.Stages.Shooting;

/// <summary>
/// The rivals of the shooting stages are hosts: each draws its own name and a country with a flag, shows
/// them on a plate that follows it, and once dead lies there grey and limp while its plate stays where it was hit.
/// </summary>
public class RivalTests
{
    public static IEnumerable<object[]> Stages() => ShootingStages.All.Select(s => new object[] { s.Name });

    internal static List<RivalBehaviour> Rivals() => HostBehaviour.GetHosts().OfType<RivalBehaviour>().ToList();

    internal static NamePlateBehaviour Plate(RivalBehaviour rival) => ((RivalLabelBehaviour)rival.HostInfo()!).Plate()!;

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_rival_has_its_own_name_and_a_flag_and_its_plate_shows_them(string name)
    {
        using var host = ShootingConfig.Boot(name);
        var rivals = Rivals();

        Assert.Equal(TargetBehaviourBase.GetLifes(), rivals.Count);
        Assert.Equal(rivals.Count, rivals.Select(r => r.GetName()).Distinct().Count());
        foreach (var rival in rivals)
        {
            var flag = rival.GetCountrySprite();
            Assert.NotNull(flag);
            var plate = Plate(rival);
            Assert.Equal(rival.GetName(), plate.Owner.GetComponentInChildren<RichLabel>()!.Text);
            // Same demands the very sprite instance the rival holds, not merely an equal flag.
            Assert.Same(flag, plate.m_flag!.Sprite);
            Assert.True(plate.Owner.ActiveInHierarchy);
        }
    }

    [Fact]
    public void A_walking_rivals_plate_follows_it_and_stays_where_it_was_hit_after_the_body_is_gone()
    {
        using var host = ShootingConfig.Boot("Shooting02");
        // A patrol component is what tells the walking rival from the standing ones; First throws
        // if the stage has none.
        var walker = Rivals().First(r => r.Owner.GetComponent<PatrolBehaviour>() != null);
        var plate = Plate(walker);
        var before = plate.Transform!.Position;
        host.StepFrames(30);
        var walked = plate.Transform!.Position;

        var body = walker.Owner;
        walker.Hit();
        host.StepFrames(1);
        var hit = plate.Transform!.Position;
        // This sample falls 181 frames after the hit, about 3 s, while the body still lies there.
        // The next 180 frames bring it to 361, just over 6 s and past the removal at five seconds.
        host.StepFrames(180);
        var later = plate.Transform!.Position;
        host.StepFrames(180);

        Assert.True((walked - before).Magnitude > 1f, "the plate keeps over the walking rival");
        Assert.True((later - hit).Magnitude < 1e-3f, "a dead rival's plate stays where it was");
        Assert.True(body.isDestroyed);
        Assert.False(plate.Owner.isDestroyed);
        Assert.True((plate.Transform!.Position - hit).Magnitude < 1e-3f);
        // Single also demands exactly one filled image on the plate; it has to be drained to 0
        // within three decimals.
        Assert.Equal(0f, plate.Owner.GetComponentsInChildren<Image>().Single(i => i.Type == ImageType.Filled).FillAmount, 3);
    }

    [Fact]
    public void A_dead_rival_stays_limp_and_grey_for_five_seconds_and_leaves_the_host_list_at_once()
    {
        using var host = ShootingConfig.Boot("Shooting01");
        var rival = Rivals()[0];

        rival.Hit();
        host.StepFrames(1);
        var hosts = HostBehaviour.GetHosts().Count;
        // 241 frames after the hit are about 4 s, still inside the five seconds the body lies
        // there.
        host.StepFrames(240);

        // Three rivals stand on this stage, so two are left one frame after the hit, long before
        // the body goes.
        Assert.Equal(2, hosts);
        Assert.False(rival.Owner.isDestroyed);
        Assert.All(rival.GetRigidbodies(), b => Assert.False(b.IsKinematic));
        Assert.All(rival.Owner.GetComponentsInChildren<Renderer>(), r => Assert.Equal(MaterialProperty.Gray, r.Materials[0]!.Color));
        Assert.False(StageBehaviour.Get()!.IsComplete());
    }
}
