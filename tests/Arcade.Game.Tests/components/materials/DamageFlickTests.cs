/*
 * Checks the hit blink and the grey-out by looking at the shader and colour of the renderers'
 * first material slots. Scene builds a two-part target and a separate bystander on one shared
 * material, the tests start an effect through ON, GrayOut or an enabled component, and Run
 * advances time in small steps. Because the material is common to all three renderers, a change
 * written to it directly would show up on the bystander or on the shared field, which several
 * tests compare afterwards.
 */
namespace Arcade.Game.Tests.Components.Materials;

/// <summary>
/// The hit blink turns a target's renderers white every other 0.05 s and ends restored, and the dead are greyed,
/// both on each renderer's own material copies: another renderer sharing the material is left alone.
/// </summary>
public class DamageFlickTests : IDisposable
{
    const double Frame = 0.01;

    readonly RivalsHost rivals = new();
    readonly Material shared = Material.Lit(Utility.Color(200, 60, 60, 1f));

    public void Dispose() => rivals.Dispose();

    /// <summary>A target of two parts and a bystander, all three on the same material.</summary>
    (SceneObject target, MeshRenderer part, MeshRenderer bystander) Scene(bool flickEnabled = false)
    {
        // The target is assembled while inactive, so both parts exist and the Enabled flag is set
        // before the flick first becomes active.
        var target = new SceneObject("Target");
        target.SetActive(false);
        var body = Part(target, "Body");
        Part(target, "Head");
        var flick = target.AddComponent<DamageFlick>();
        flick.Enabled = flickEnabled;
        target.SetActive(true);
        var bystander = Part(null, "Bystander");
        return (target, body, bystander);
    }

    /// <summary>
    /// A null parent leaves the part at the root of the scene, which keeps the bystander out of the
    /// target's hierarchy.
    /// </summary>
    MeshRenderer Part(SceneObject? parent, string name)
    {
        var part = new SceneObject(name);
        if (parent != null) part.Node.SetParent(parent.Node, false);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = shared;
        return renderer;
    }

    /// <summary>
    /// Looks at slot 0 alone, so a test that cares about further slots has to read them itself.
    /// </summary>
    static bool White(Renderer renderer) => renderer.SharedMaterials[0]!.Shader == Shaders.whiteout;

    void Run(double seconds) => rivals.Host.Step(seconds);

    /// <summary>
    /// The samples fit 20 × time left taken to a whole number by rounding, not by cutting off: 0.06
    /// s in, 0.24 s is left and 4.8 counts as 5, which is odd and not white; 0.11 s in, 3.8 counts
    /// as 4, which is white.
    /// </summary>
    [Theory]
    [InlineData(0.001, true)]
    [InlineData(0.06, false)]
    [InlineData(0.11, true)]
    [InlineData(0.16, false)]
    [InlineData(0.26, false)]
    [InlineData(0.21, true)]
    public void After_ON_0_3_the_target_is_white_while_twenty_times_the_time_left_is_even(double after, bool white)
    {
        var (target, body, _) = Scene();
        target.GetComponent<DamageFlick>()!.ON(0.3f);

        int frames = (int)Math.Round(after / Frame);
        for (int i = 0; i < frames; i++) Run(Frame);
        // 0.001 / 0.01 rounds to zero frames, and without any frame the blink would not have been
        // drawn yet, so one tiny step is run.
        if (frames == 0) Run(0.0001);

        Assert.Equal(white, White(body));
    }

    [Fact]
    public void The_blink_ends_restored_and_switches_itself_off()
    {
        var (target, body, _) = Scene();
        var flick = target.GetComponent<DamageFlick>()!;
        flick.ON(0.3f);

        // 40 frames of 0.01 s make 0.4 s, safely past the 0.3 s blink.
        for (int i = 0; i < 40; i++) Run(Frame);

        Assert.False(White(body));
        Assert.Equal(shared.Shader, body.SharedMaterials[0]!.Shader);
        Assert.False(flick.Enabled);
        // One entry for each renderer below the target, Body and Head.
        Assert.Equal(2, flick.m_properties.Count);
    }

    [Fact]
    public void A_flash_on_one_renderer_leaves_another_on_the_same_material_alone()
    {
        var (target, body, bystander) = Scene();
        target.GetComponent<DamageFlick>()!.ON(0.3f);
        Run(Frame);

        Assert.True(White(body));
        Assert.False(White(bystander));
        Assert.Equal(Shader.Find("Standard"), shared.Shader);
    }

    /// <summary>
    /// GrayOut must give the body its own material, hence the NotSame check: grey on the shared
    /// instance would also colour the bystander.
    /// </summary>
    [Fact]
    public void The_greyed_dead_keep_the_shared_material_and_the_bystander_its_colour()
    {
        var (target, body, bystander) = Scene();
        var colour = shared.Color;
        var dead = target.AddComponent<GreyTarget>();

        dead.GrayOut();

        Assert.Equal(MaterialProperty.Gray, body.SharedMaterials[0]!.Color);
        Assert.Equal(colour, shared.Color);
        Assert.Equal(colour, bystander.SharedMaterials[0]!.Color);
        Assert.NotSame(shared, body.SharedMaterials[0]);
    }

    /// <summary>
    /// The second slot is filled after the property was set up, so Restore has no earlier shader
    /// for it: slot 0 gets its own back while slot 1 stays on the white-out shader.
    /// </summary>
    [Fact]
    public void Materials_added_after_creation_keep_the_white_out_and_an_object_without_renderers_blinks_nothing()
    {
        var (target, body, _) = Scene();
        var property = body.Owner.GetComponent<MaterialProperty>()!;
        var materials = body.Materials;
        body.SharedMaterials = new Material?[] { materials[0], new Material(shared) };

        property.SetColor(Color.Green);
        property.Restore();

        Assert.False(White(body));
        Assert.Equal(Shaders.whiteout, body.SharedMaterials[1]!.Shader);
        var empty = new SceneObject("Empty").AddComponent<DamageFlick>();
        Assert.Empty(empty.m_properties);
    }

    /// <summary>
    /// Nothing calls ON here; becoming active with Enabled set starts the blink. The first frame
    /// leaves about 0.99 s, and 20 × 0.99 = 19.8 counts as 20, so it is white. In all 111 frames
    /// run, 1.11 s, which outlasts the second.
    /// </summary>
    [Fact]
    public void An_enabled_flick_blinks_for_one_second_when_its_object_first_shows()
    {
        var (target, body, _) = Scene(flickEnabled: true);

        Run(Frame);
        bool whiteAtStart = White(body);
        for (int i = 0; i < 110; i++) Run(Frame);

        Assert.True(whiteAtStart);
        Assert.False(White(body));
        Assert.False(target.GetComponent<DamageFlick>()!.Enabled);
    }

    /// <summary>
    /// Adds nothing of its own: GrayOut is inherited, and the subclass gives AddComponent a type to
    /// create.
    /// </summary>
    sealed class GreyTarget : TargetBehaviourBase
    {
    }
}
