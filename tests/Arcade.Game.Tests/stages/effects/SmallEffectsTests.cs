/*
 * Runs small visual effects on a RivalsHost and reads their objects after a number of steps. A
 * step is an eighth of a second here, so Steps(8) covers one second. PopUp and the flicker test
 * build their objects through ServiceHost.Ui, while the rotation test makes a plain scene object.
 */
namespace Arcade.Game.Tests.Stages.EffectsTests;

/// <summary>Pop-ups rise, slow and fade before removing themselves; flickers blink with the clock; rotations turn about the object's own axes.</summary>
public class SmallEffectsTests : IDisposable
{
    readonly RivalsHost rivals = new();

    public void Dispose() => rivals.Dispose();

    static (ComeUp comeUp, Image image) PopUp(float speed)
    {
        ComeUp? comeUp = null;
        Image? image = null;
        // The image sits on a child, so the fade has to reach below the object that carries
        // ComeUp. The callback must have run before the return, as it fills both results.
        ServiceHost.Ui("Score", node =>
        {
            var child = new SceneObject("Label", true);
            child.Node.SetParent(node.Node, false);
            image = child.AddComponent<Image>();
            comeUp = node.AddComponent<ComeUp>();
            comeUp.fSpeed = speed;
        });
        return (comeUp!, image!);
    }

    [Fact]
    public void A_pop_up_fades_out_by_one_second_and_is_gone_after_two()
    {
        var (comeUp, image) = PopUp(0.5f);

        rivals.Steps(8);
        Assert.Equal(0f, image.Color.a, 4);
        Assert.True(comeUp.Node.Position.y > 0.4f);
        rivals.Steps(7);
        // Fifteen steps are 1.875 s, just short of removal; two more pass two seconds. The
        // reference itself never changes, so the component's own equality must report a removed
        // one as null, which Assert.Null would not see.
        Assert.False(comeUp == null);
        rivals.Steps(2);

        Assert.True(comeUp == null);
    }

    [Fact]
    public void A_pop_up_with_no_speed_never_ends_and_rises_at_its_length_per_second()
    {
        var (comeUp, image) = PopUp(0f);

        rivals.Steps(24);

        Assert.False(comeUp == null);
        Assert.Equal(3f, comeUp.Node.Position.y, 3);
        Assert.Equal(1f, image.Color.a);
    }

    [Fact]
    public void Flickers_made_at_different_times_blink_together()
    {
        var first = ServiceHost.Ui("First", node => { node.AddComponent<Image>(); node.AddComponent<Flicker>(); }).GetComponent<Image>()!;
        // The 0.375 s gap would put flickers that counted from their own creation out of step.
        rivals.Steps(3);
        var second = ServiceHost.Ui("Second", node => { node.AddComponent<Image>(); node.AddComponent<Flicker>(); }).GetComponent<Image>()!;

        for (int i = 0; i < 24; i++)
        {
            rivals.Steps(1);
            Assert.Equal(first.Enabled, second.Enabled);
            Assert.Equal(Time.ScaledTime % 2f < 1f, first.Enabled);
        }
    }

    [Fact]
    public void A_rotation_turns_about_the_objects_own_axis()
    {
        var node = new SceneObject("Wheel");
        node.Node.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
        node.AddComponent<Rotation>().vRotation = new Vector3(0f, 0f, 90f);

        rivals.Steps(8);

        // Eight steps at 90 degrees a second make a quarter turn. Multiplying it on the right
        // applies it in the object's tilted frame; the reverse order would turn about the world's
        // axis.
        var expected = Quaternion.Euler(90f, 0f, 0f) * Quaternion.Euler(0f, 0f, 90f);
        Assert.True(Quaternion.Angle(expected, node.Node.LocalRotation) < 0.5f);
    }
}
