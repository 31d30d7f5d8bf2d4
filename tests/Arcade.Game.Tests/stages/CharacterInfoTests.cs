/*
 * Checks the labels that hang over characters: the life gauge of CharacterInfoBehaviour and the
 * name plate of HostInfoBehaviour. Character<T> builds a character with a label as its child, and
 * the stepped frames then let the label detach and follow. Images are supplied through a callback,
 * because the label looks for its gauge among them. Tests that depend on following or on elapsed
 * time step the RivalsHost; the others read the label directly after setup.
 */
namespace Arcade.Game.Tests.Stages;

/// <summary>Labels leave their character before the first frame and follow it; life gauges show for a while, host name plates for good.</summary>
public class CharacterInfoTests : IDisposable
{
    readonly RivalsHost rivals = new();

    public void Dispose() => rivals.Dispose();

    /// <summary>A character at (2, 0, 0) with a label one unit above it; the label's images are made by the setup.</summary>
    static (SceneObject character, T label) Character<T>(Action<SceneObject> images, bool host = false) where T : CharacterInfoBehaviourBase, new()
    {
        // The character stays inactive while it is put together and is activated last, so its
        // components wake with the label's parent, offset and images already in place.
        var character = new SceneObject("Character");
        character.SetActive(false);
        character.Node.Position = new Vector3(2f, 0f, 0f);
        if (host) character.AddComponent<Rival>();
        else character.AddComponent<Dummy>();
        var label = new SceneObject("Label", true);
        label.Node.SetParent(character.Node, false);
        label.Node.LocalPosition = new Vector3(0f, 1f, 0f);
        images(label);
        var info = label.AddComponent<T>();
        character.SetActive(true);
        return (character, info);
    }

    static Image Filled(SceneObject parent, string name, bool enabled = true)
    {
        var node = new SceneObject(name, true);
        node.Node.SetParent(parent.Node, false);
        var image = node.AddComponent<Image>();
        image.Type = ImageType.Filled;
        image.Enabled = enabled;
        return image;
    }

    [Fact]
    public void LifeActive_shows_the_gauge_for_its_time_and_the_label_stays()
    {
        var (_, label) = Character<CharacterInfoBehaviour>(node => Filled(node, "Gauge"));
        rivals.Steps(1);
        label.Set(0.4f);

        // For a time of 2 seconds the gauge must still be on after 15 steps and off after 17. Only
        // the gauge's own object is switched off; the label and the 0.4 fill remain.
        label.LifeActive(2f);
        rivals.Steps(15);
        Assert.True(label.FillAmount()!.Owner.ActiveSelf);
        rivals.Steps(2);

        Assert.False(label.FillAmount()!.Owner.ActiveSelf);
        Assert.True(label.Owner.ActiveSelf);
        Assert.Equal(0.4f, label.FillAmount()!.GetImage()!.FillAmount);
    }

    [Fact]
    public void The_gauge_is_the_first_enabled_filled_image_else_the_first_disabled_one()
    {
        var (_, label) = Character<CharacterInfoBehaviour>(node =>
        {
            // The disabled image is added first, so taking simply the first filled image would
            // give "Off" and fail.
            Filled(node, "Off", enabled: false);
            Filled(node, "On");
        });
        var (_, fallback) = Character<CharacterInfoBehaviour>(node => Filled(node, "Only", enabled: false));

        Assert.Equal("On", label.FillAmount()!.Owner.Name);
        Assert.Equal("Only", fallback.FillAmount()!.Owner.Name);
    }

    [Fact]
    public void A_label_without_a_filled_image_has_no_gauge_and_only_keeps_the_time()
    {
        var (_, label) = Character<CharacterInfoBehaviour>(node => node.AddComponent<Image>());
        // Switched off beforehand, so the test can tell that LifeActive does not turn a label
        // without a gauge back on. The 3 seconds are still stored, and LifeInactive does not reset
        // them.
        label.Owner.SetActive(false);

        label.Set(0.5f);
        label.LifeActive(3f);
        label.LifeInactive();

        Assert.Null(label.FillAmount());
        Assert.False(label.Owner.ActiveSelf);
        Assert.Equal(3f, label.fShowTime);
    }

    [Fact]
    public void A_label_leaves_its_character_and_follows_it_without_turning()
    {
        var (character, label) = Character<CharacterInfoBehaviour>(node => Filled(node, "Gauge"));
        rivals.Steps(1);

        character.Node.Position = new Vector3(5f, 0f, 0f);
        // The label starts one unit above the character, so at (5, 0, 0) it belongs at (5, 1, 0).
        // Had the offset turned with the character by 90 degrees, it would be at (4, 0, 0).
        character.Node.Rotation = Quaternion.Euler(0f, 0f, 90f);
        rivals.Steps(1);

        Assert.Null(label.Node.Parent);
        Assert.Equal(new Vector3(5f, 1f, 0f), label.Node.Position);
        Assert.Equal(Quaternion.Identity, label.Node.Rotation);
    }

    [Fact]
    public void A_host_plate_shows_the_hosts_name_and_flag_from_its_first_frame_and_stays_once_shown()
    {
        RivalsHost.Framework();
        Image? flag = null;
        var (character, plate) = Character<HostInfoBehaviour>(node =>
        {
            flag = new SceneObject("Flag", true).AddComponent<Image>();
            flag.Node.SetParent(node.Node, false);
            node.AddComponent<RichLabel>();
        }, host: true);
        // The flag image is created inside the callback, so it can be handed over only once the
        // plate exists, but still before the first step, in which the plate fills it.
        plate.m_flag = flag;
        var rival = character.GetComponent<Rival>()!;
        rivals.Steps(1);

        Assert.Equal("Nora", plate.Name());
        Assert.Equal("Japan", flag!.Sprite!.Name);
        rival.OnStart();
        rivals.Steps(40);
        Assert.True(plate.Owner.ActiveSelf);

        // The plate no longer has the character as its parent, so destroying the character must
        // leave it where it last stood.
        var left = plate.Node.Position;
        EngineObject.Destroy(character);
        rivals.Steps(2);
        Assert.Equal(left, plate.Node.Position);
    }

    sealed class Dummy : TargetBehaviourBase
    {
    }

    sealed class Rival : HostBehaviour
    {
        protected override void Awake()
        {
            base.Awake();
            // Set on waking, so the name and country are there before the plate's first frame
            // reads them.
            m_name = "Nora";
            countryName = "Japan";
        }
    }
}
